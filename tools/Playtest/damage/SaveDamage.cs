using System.Text;

namespace Sixfold.Playtest;

/// <summary>The ways in which a player's machine spoils a save file.</summary>
public enum Harm
{
    HalfWritten,
    RandomBytes,
    Emptied,
    Junk,
    WrongKind,
    Deleted,

    // What another version of the game may write, under a checksum that matches.
    UnknownLevel,
    UnknownUnit,
    UnitOffTheBoard,
    OtherKinds,
    UnreadableKind,
    WindowsLineEndings,

    // Values beyond what the game can hold, under a checksum that matches: see RangeDamage.
    BackpackCountBelowZero,
    BackpackCountHuge,
    BoostHuge,
    BoostBelowZero,
    RealNotANumber,
    LevelsWonBeyondTheCampaign,
    GoldBelowZero,
    BattleSwitchHuge,
    UnknownQuality,
    ItemLevelHuge,
    EffectCountHuge,
    GroundEffectCountHuge,
    LifeHuge,
    RoundHuge,
    GoldPickedUpHuge,
    CooldownWrapsAround,
    EffectRoundsWrapAround,
    PatrolWaitWrapsAround,
    EffectAmountHuge,
}

/// <summary>What happens to the data folder as a whole.</summary>
public enum FolderHarm
{
    None,
    ReadOnly,
    FullDisk,
}

/// <summary>Spoils the save files of a data folder, as a half-finished write, a failing disk or a hand edit would.</summary>
internal static class SaveDamage
{
    public const string Preferences = Engine.Preferences.FileName;
    public const string Snapshot = FilePrefs.FileName;

    public static readonly string[] Files = [Preferences, Preferences + ".bak", Snapshot, Snapshot + ".bak"];

    /// <summary>The level that another version's save names, which this version does not have.</summary>
    public const string UnknownLevel = "C1Q9R9";

    public static bool IsPreferences(string file) => file.StartsWith(Preferences, StringComparison.Ordinal);

    /// <summary>Whether the harm can happen to the file: units stand only in the snapshot, gold in the preferences.</summary>
    public static bool AppliesTo(string file, Harm harm) => harm switch
    {
        _ when RangeDamage.Handles(harm) => RangeDamage.AppliesTo(IsPreferences(file), harm),
        Harm.UnknownUnit or Harm.UnitOffTheBoard => !IsPreferences(file),
        Harm.UnreadableKind or Harm.UnknownLevel => IsPreferences(file),
        _ => true,
    };

    /// <summary>The file is changed, but nothing in it is lost: what it held still reads.</summary>
    public static bool KeepsWhatItHolds(Harm harm) =>
        harm is Harm.Junk or Harm.OtherKinds or Harm.WindowsLineEndings or Harm.UnknownLevel or Harm.UnknownQuality;

    /// <summary>Well-formed entries that no part of the game knows, as a later version might leave, in bytes.</summary>
    public static int JunkBytes { get; set; } = 50 << 20;

    public static void Apply(string folder, string file, Harm harm, Rng rng)
    {
        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
        {
            return;
        }

        var bytes = File.ReadAllBytes(path);
        switch (harm)
        {
            case Harm.Deleted:
                File.Delete(path);
                return;
            case Harm.HalfWritten:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                return;
            case Harm.RandomBytes:
                File.WriteAllBytes(path, [.. bytes.Select(_ => (byte)rng.Range(0, 256))]);
                return;
            case Harm.Emptied:
                File.WriteAllBytes(path, []);
                return;
        }

        var text = Encoding.UTF8.GetString(bytes);
        File.WriteAllText(path, (IsPreferences(file), harm) switch
        {
            (var isPreferences, _) when RangeDamage.Handles(harm) => RangeDamage.Apply(text, isPreferences, harm),
            (_, Harm.WindowsLineEndings) => text.Replace("\n", "\r\n") + (IsPreferences(file) ? "" : "\r\n"),
            (true, Harm.Junk) => PreferencesWith(text, JunkLines()),
            (true, Harm.OtherKinds) => PreferencesWith(text, "", GoldAsText, BattleAsReal),
            (true, Harm.UnreadableKind) => PreferencesWith(text, "", GoldAsWords),
            (true, Harm.UnknownLevel) => PreferencesWith(text, "", BattleElsewhere),
            (true, _) => PreferencesWith(text, "", GoldAsBadInteger),
            (false, Harm.Junk) => SnapshotWith(text, JunkRecords),
            (false, Harm.UnknownUnit) => SnapshotWith(text, UnknownHero),
            (false, Harm.UnitOffTheBoard) => SnapshotWith(text, HeroOffTheBoard),
            (false, Harm.OtherKinds) => SnapshotWith(text, table => StoreHPAs(table, hp => $"{hp}")),
            (false, _) => SnapshotWith(text, table => StoreHPAs(table, _ => "many")),
        });
    }

    /// <summary>Makes the folder refuse every write. Without a way to do that here, false.</summary>
    public static bool Spoil(string folder, FolderHarm harm)
    {
        const string FullDevice = "/dev/full";
        if (OperatingSystem.IsWindows() || (harm == FolderHarm.FullDisk && !File.Exists(FullDevice)))
        {
            return harm == FolderHarm.None;
        }

        switch (harm)
        {
            case FolderHarm.FullDisk:
                // A write to this device fails as one to a full disk does.
                foreach (var file in new[] { Preferences, Snapshot })
                {
                    File.CreateSymbolicLink(Path.Combine(folder, file + ".tmp"), FullDevice);
                }

                return true;
            case FolderHarm.ReadOnly:
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                if (!IsWritable(folder))
                {
                    return true;
                }

                // The superuser writes through the mode; not through the immutable flag.
                return Shell("chattr", "+i", folder) && !IsWritable(folder);
            default:
                return true;
        }
    }

    public static void Mend(string folder, FolderHarm harm)
    {
        if (harm == FolderHarm.ReadOnly && !OperatingSystem.IsWindows())
        {
            Shell("chattr", "-i", folder);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        foreach (var link in Directory.GetFiles(folder, "*.tmp"))
        {
            File.Delete(link);
        }
    }

    private static bool IsWritable(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Shell(string program, params string[] arguments)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start(program, arguments);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static string JunkLines()
    {
        var junk = new StringBuilder();
        for (var index = 0; junk.Length < JunkBytes; index++)
        {
            junk.Append($"t\tLater Version Key {index}\t{new string('x', 40)}\n");
        }

        return junk.ToString();
    }

    /// <summary>The entries of a preference file, with more of them or changed ones, under a checksum that matches.</summary>
    internal static string PreferencesWith(string text, string extra, params Func<string, string?>[] changes)
    {
        var body = text[..(text.TrimEnd('\n').LastIndexOf('\n') + 1)] + extra;
        body = string.Join('\n', body.Split('\n').Select(line => changes.Select(change => change(line)).FirstOrDefault(
            changed => changed is not null) ?? line));
        return body + $"end\t{SafeFile.Checksum(body)}\n";
    }

    /// <summary>A line with an integer that does not parse, which the file's own check finds.</summary>
    private static string? GoldAsBadInteger(string line) => Entry(line, " Gold Total", "i", "lots");

    private static string? GoldAsText(string line) =>
        Entry(line, " Gold Total", "t", line[(line.LastIndexOf('\t') + 1)..]);

    /// <summary>Text where the game reads an integer: found only when the gold is read.</summary>
    private static string? GoldAsWords(string line) => Entry(line, " Gold Total", "t", "lots");

    private static string? BattleAsReal(string line) => Entry(line, " Is Battle in Progress", "r", "1.0");

    private static string? BattleElsewhere(string line) => Entry(line, " Battle Level in Progress", "t", UnknownLevel);

    internal static string? Entry(string line, string suffix, string kind, string value)
    {
        var fields = line.Split('\t');
        return fields.Length == 3 && fields[1].StartsWith("Slot ", StringComparison.Ordinal)
            && fields[1].EndsWith(suffix, StringComparison.Ordinal)
            ? $"{kind}\t{fields[1]}\t{value}"
            : null;
    }

    private static void UnknownHero(Dictionary<string, object> table)
    {
        var key = FirstHeroTile(table) + " Unit Name";
        table[key] = "Frost Wyrm";
    }

    /// <summary>The first hero's keys moved to a tile beyond the board's last, as on a larger board.</summary>
    private static void HeroOffTheBoard(Dictionary<string, object> table)
    {
        var from = FirstHeroTile(table);
        var tiles = table.Keys.Count(key => key.EndsWith(" Occupied Status", StringComparison.Ordinal));
        var to = $"{from[..(from.LastIndexOf(' ') + 1)]}{tiles + 4}";
        foreach (var key in table.Keys.Where(key => key.StartsWith(from + " ", StringComparison.Ordinal)).ToList())
        {
            table[to + key[from.Length..]] = table[key];
            table.Remove(key);
        }

        table[from + " Occupied Status"] = 0;
    }

    /// <summary>The prefix of the keys of the tile on which the first hero stands, such as "Slot 1 Tile 40".</summary>
    internal static string FirstHeroTile(Dictionary<string, object> table) => table.Keys
        .Where(key => key.EndsWith(" Unit Num", StringComparison.Ordinal) && table[key] is 0)
        .Select(key => key[..^" Unit Num".Length]).First(tile => table.GetValueOrDefault(tile + " Unit Faction ID") is 0);

    internal static string SnapshotWith(string text, Action<Dictionary<string, object>> change)
    {
        var table = KeepbookFormat.Deserialize(text);
        change(table);
        return KeepbookFormat.Serialize(table);
    }

    private static void JunkRecords(Dictionary<string, object> table)
    {
        for (var (index, size) = (0, 0); size < JunkBytes; index++, size += 80)
        {
            table[$"Later Version Key {index}"] = new string('x', 40);
        }
    }

    private static void StoreHPAs(Dictionary<string, object> table, Func<object, string> text)
    {
        foreach (var key in table.Keys.Where(key => key.EndsWith(" Unit HP", StringComparison.Ordinal)).ToList())
        {
            table[key] = text(table[key]);
        }
    }
}
