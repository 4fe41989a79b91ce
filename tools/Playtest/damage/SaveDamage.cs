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

    public static bool IsPreferences(string file) => file.StartsWith(Preferences, StringComparison.Ordinal);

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
            (true, Harm.Junk) => PreferencesWith(text, JunkLines()),
            (true, _) => PreferencesWith(text, "", wrongKind: true),
            (false, Harm.Junk) => SnapshotWith(text, JunkRecords),
            (false, _) => SnapshotWith(text, StoreHPAsText),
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

    /// <summary>The entries of a preference file, with more of them or a wrong value, under a checksum that matches.</summary>
    private static string PreferencesWith(string text, string extra, bool wrongKind = false)
    {
        var body = text[..(text.TrimEnd('\n').LastIndexOf('\n') + 1)] + extra;
        if (wrongKind)
        {
            body = string.Join('\n', body.Split('\n').Select(line => line.Contains(" Gold Total\t", StringComparison.Ordinal)
                ? line[..line.LastIndexOf('\t')] + "\tlots"
                : line));
        }

        return body + $"end\t{SafeFile.Checksum(body)}\n";
    }

    private static string SnapshotWith(string text, Action<Dictionary<string, object>> change)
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

    private static void StoreHPAsText(Dictionary<string, object> table)
    {
        foreach (var key in table.Keys.Where(key => key.EndsWith(" Unit HP", StringComparison.Ordinal)).ToList())
        {
            table[key] = $"{table[key]}";
        }
    }
}
