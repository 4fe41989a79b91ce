/*
 * Builds the cases in which a save stands in its place but the game cannot take it as it is. Cases
 * yields them lazily, each with a Misfit whose Change edits the named files once it is handed a
 * data folder. Most edits go through SaveDamage, which rewrites the file under a matching
 * checksum, so that the content itself is what must be refused. BeforeLaunch works only after
 * Change, because it finds its files by the mode that Change set on them.
 */
namespace Sixfold.Playtest;

/// <summary>
/// A save that reads, or stands where a save belongs, but does not fit: a battle whose units this level cannot hold, a
/// save that is not a file the game can read, a slot without heroes. It names the files that it changes and what the
/// player must be told.
/// </summary>
internal sealed record Misfit(string[] Files, Action<string> Change, string MustTell, Func<string, bool>? IsKept = null)
{
    private static string Snapshot => SaveDamage.Snapshot;

    private static string Preferences => SaveDamage.Preferences;

    public static IEnumerable<DamageCase> Cases()
    {
        // Both copies get the same fault, so that no whole backup can stand in for the newest and
        // the complaint itself must reach the player.
        string[] bothSnapshots = [Snapshot, SafeFile.BackupOf(Snapshot)];
        (string Name, Action<Dictionary<string, object>> Change, string Told)[] units =
        [
            ("an enemy of a side the level lacks", table => table[FirstEnemyTile(table) + " Unit Faction ID"] = 7,
                "of a side that this level does not have"),
            ("a hero of a side the level lacks", table => table[SaveDamage.FirstHeroTile(table) + " Unit Faction ID"] = 7,
                "of a side that this level does not have"),
            ("a hero in place 7", table => table[SaveDamage.FirstHeroTile(table) + " Unit Num"] = 7, "which a party of 6 lacks"),
            ("a hero in place -1", table => table[SaveDamage.FirstHeroTile(table) + " Unit Num"] = -1,
                "which a party of 6 lacks"),
            ("one hero on two tiles", HeroTwice, "on two tiles"),
            ("no enemy left", NoEnemy, "holds no unit on one of the battle's sides"),
            ("an enemy without life", table => table[FirstEnemyTile(table) + " Unit HP"] = 0, "with no life left"),
        ];
        foreach (var (name, change, told) in units)
        {
            yield return OnEach($"{Snapshot} and its backup: {name}", bothSnapshots, OnSnapshot(change), told);
        }

        // Only the newest copy is harmed here, so the message about the backup is expected
        // instead. The change is taken by position: units[0] must stay the enemy that the name
        // speaks of.
        yield return OnEach($"{Snapshot}: an enemy of a side the level lacks", [Snapshot],
            OnSnapshot(units[0].Change), InGameSaveManager.GoesOnFromBackup.Trim());
        // The three numbers must match those that UnknownIds writes.
        yield return OnEach($"{Snapshot}: effects and perks of numbers this version lacks", [Snapshot],
            OnSnapshot(UnknownIds), "and goes on without them: ability 9001, perk 9004, pickup 9002.");
        yield return Of($"{Snapshot} half written, its backup of another level", bothSnapshots, folder =>
        {
            // The backup still reads but names a level that does not exist, while the newest is
            // cut short, so neither copy can resume the battle.
            OnSnapshot(table => table[PrefKeys.BattleLevelInProgress] = SaveDamage.UnknownLevel)(
                Path.Combine(folder, SafeFile.BackupOf(Snapshot)));
            var newest = Path.Combine(folder, Snapshot);
            // The range throws if the snapshot has fewer than 100 characters.
            File.WriteAllText(newest, File.ReadAllText(newest)[..100]);
        }, "The copy saved before it was fought on another level. The level starts afresh.");
        yield return OnEach($"{Preferences} and its backup: a slot of six places without a hero",
            [Preferences, SafeFile.BackupOf(Preferences)],
            path => File.WriteAllText(path, SaveDamage.PreferencesWith(File.ReadAllText(path), "", NoHero)),
            SaveManager.PartyMissing);

        // Windows gets none of these: Obstruction makes its pipe with mkfifo and its unreadable
        // file with Unix modes.
        foreach (var file in OperatingSystem.IsWindows() ? [] : new[] { Preferences, Snapshot })
        {
            foreach (var kind in Obstruction.Kinds)
            {
                // The last function checks that the obstruction is still there with its content,
                // so a game that replaced or deleted it is caught.
                var misfit = new Misfit([file], folder => Obstruction.Put(Path.Combine(folder, file), kind),
                    $"{file} {Obstruction.Words(kind)}", folder => Obstruction.IsUntouched(Path.Combine(folder, file), kind));
                yield return new($"{file} as {kind}", [], Misfit: misfit);
            }
        }
    }

    /// <summary>Until the headless host ends: the superuser reads any file, so the opening itself is made to fail.</summary>
    public void BeforeLaunch(string folder)
    {
        // For an ordinary user the file's empty mode already makes the opening fail.
        if (!Environment.IsPrivilegedProcess)
        {
            return;
        }

        foreach (var file in Files.Where(file => Obstruction.IsUnreadable(Path.Combine(folder, file))))
        {
            Obstruction.FailOpening(Path.Combine(folder, file));
        }
    }

    private static DamageCase Of(string name, string[] files, Action<string> changeFolder, string told) =>
        new(name, [], Misfit: new(files, changeFolder, told));

    private static DamageCase OnEach(string name, string[] files, Action<string> changePath, string told) =>
        Of(name, files, folder => Array.ForEach(files, file => changePath(Path.Combine(folder, file))), told);

    /// <summary>Changes each snapshot of the files under a checksum that matches, as another version would write it.</summary>
    private static Action<string> OnSnapshot(Action<Dictionary<string, object>> change) => path =>
        File.WriteAllText(path, SaveDamage.SnapshotWith(File.ReadAllText(path), change));

    /// <summary>
    /// A tile without a faction entry counts as an enemy's too, since null is not 0. Throws when no
    /// tile qualifies.
    /// </summary>
    private static string FirstEnemyTile(Dictionary<string, object> table) => OccupiedTiles(table)
        .First(tile => table.GetValueOrDefault(tile + " Unit Faction ID") is not 0);

    private static IEnumerable<string> OccupiedTiles(Dictionary<string, object> table) => table
        .Where(entry => entry.Key.EndsWith(" Occupied Status", StringComparison.Ordinal) && entry.Value is 1)
        .Select(entry => entry.Key[..^" Occupied Status".Length]);

    /// <summary>
    /// Copies the first hero's entries to a free tile and leaves the old ones: "Slot 1 Tile 40 Unit
    /// HP" also becomes "Slot 1 Tile 12 Unit HP" if tile 12 is free.
    /// </summary>
    private static void HeroTwice(Dictionary<string, object> table)
    {
        var hero = SaveDamage.FirstHeroTile(table);
        var free = table.Keys.Where(key => key.EndsWith(" Occupied Status", StringComparison.Ordinal) && table[key] is 0)
            .Select(key => key[..^" Occupied Status".Length]).First();
        // The space after the prefix keeps "Tile 4" from matching "Tile 40". The list is made
        // first because adding keys during enumeration throws.
        foreach (var key in table.Keys.Where(key => key.StartsWith(hero + " ", StringComparison.Ordinal)).ToList())
        {
            table[free + key[hero.Length..]] = table[key];
        }
    }

    /// <summary>
    /// Clears only the occupied status; the enemies' other entries stay in the table.
    /// </summary>
    private static void NoEnemy(Dictionary<string, object> table)
    {
        foreach (var tile in OccupiedTiles(table).Where(tile => table[tile + " Unit Faction ID"] is not 0).ToList())
        {
            table[tile + " Occupied Status"] = 0;
        }
    }

    private static void UnknownIds(Dictionary<string, object> table)
    {
        var (hero, enemy) = (SaveDamage.FirstHeroTile(table), FirstEnemyTile(table));
        // Perks belong to the slot, not to a tile: "Slot 1 Tile 40" gives "Slot 1".
        var slot = hero[..hero.IndexOf(" Tile", StringComparison.Ordinal)];
        (table[hero + " Unit Active Ability Effect Count"], table[hero + " Unit Active Ability 0ID"]) = (1, 9001);
        (table[enemy + " Unit Collectible Effect Count"], table[enemy + " Unit Collectible Effect0ID"]) = (1, 9002);
        table[slot + " Perk Num 9004 Lock Status"] = 1;
    }

    /// <summary>
    /// Empties one place of slot 1 by giving its class entry the value for no class. Null leaves
    /// the line as it was, so the slot's other entries survive.
    /// </summary>
    private static string? NoHero(string line)
    {
        var fields = line.Split('\t');
        return fields.Length == 3 && fields[1].StartsWith("Slot 1 Unit", StringComparison.Ordinal)
            && fields[1].EndsWith(" Class", StringComparison.Ordinal)
            ? $"t\t{fields[1]}\t{PrefKeys.NoClass}"
            : null;
    }
}
