using System.Globalization;

namespace Sixfold.Game;

/// <summary>Writes a snapshot of the battle after every computer turn, and rebuilds the battle from it.</summary>
public sealed partial class InGameSaveManager : Component
{
    public const string SnapshotLostMessage = Unreadable + StartsAfresh;
    public const string StartsAfresh = " The level starts afresh.";
    public const string SnapshotFromBackupMessage = "The saved battle was damaged." + GoesOnFromBackup;
    public const string GoesOnFromBackup = " It goes on from the copy saved before it, a turn earlier.";

    private const string Unreadable = "The saved battle could not be read.";

    /// <summary>What the player is told once the battle is under way: that the snapshot was lost, or an older one used.</summary>
    private string? notice;

    /// <summary>Until the rebuild, the board shows the level's opening, which must not replace the snapshot.</summary>
    private bool awaitingRestore;

    public void ClearBattleInProgressData()
    {
        foreach (var perk in Perks())
        {
            FilePrefs.SetInt(PrefKeys.PerkLockStatus(perk.ID), 0);
        }
    }

    /// <summary>
    /// Whether the table holds the active slot's battle on this board, with every value of its kind and every unit one that
    /// can be rebuilt. A snapshot that lacks a tile or a unit's vitals, has text where a number belongs or a value beyond its
    /// key's rule, is of another level, names a unit that this version does not know or puts one on a tile that the board
    /// lacks, cannot be resumed.
    /// </summary>
    public static bool IsSnapshotWhole(IReadOnlyDictionary<string, object> table) => FaultOf(table) is null;

    /// <summary>What keeps the table's battle from being resumed, in words for the player; null when nothing does.</summary>
    public static string? FaultOf(IReadOnlyDictionary<string, object> table)
    {
        var slot = PrefKeys.InSlot(" ");
        var entries = table.Where(entry => entry.Key.StartsWith(slot, StringComparison.Ordinal)).ToList();
        if (entries.Exists(entry => !IsOfItsKind(entry)))
        {
            return Unreadable;
        }

        if (BeyondItsRule(entries) is { } beyond)
        {
            return beyond;
        }

        // The backup still holds the last battle's snapshot until this battle has been saved twice.
        if (table.GetValueOrDefault(PrefKeys.BattleLevelInProgress) is string level && level != Stage.SceneName)
        {
            return "The saved battle was fought on another level.";
        }

        var hasParty = false;
        var tileCount = GridManager.GetAllTiles().Count;
        for (var index = 0; index < tileCount; index++)
        {
            var keys = PrefKeys.Tile(index);
            if (IntegerOf(table, keys.OccupiedStatus) is not { } occupied)
            {
                return Unreadable;
            }

            if (occupied == 1)
            {
                string[] needed = [keys.UnitName, keys.FactionID, keys.HP, keys.AP, keys.UnitNum, keys.YRotation, keys.Courage];
                if (!Array.TrueForAll(needed, table.ContainsKey))
                {
                    return Unreadable;
                }

                if (StoredValue.As<string>(table[keys.UnitName]) is string name && UnitResources.Find(name) is null)
                {
                    return $"The saved battle holds {ColorTags.Escape(name)}, whom this version does not know.";
                }

                hasParty |= IntegerOf(table, keys.FactionID) is Faction.PartyID;
            }
        }

        if (OffTheBoard(table, tileCount))
        {
            return "The saved battle puts a unit on a tile that this version's board lacks.";
        }

        return hasParty && IntegerOf(table, PrefKeys.RoundCounter) is > 0 ? null : Unreadable;
    }

    /// <summary>Names the first entry that holds what the game cannot hold there; null when there is none.</summary>
    private static string? BeyondItsRule(IEnumerable<KeyValuePair<string, object>> entries)
    {
        foreach (var entry in entries)
        {
            if (!PrefKeys.Rules.Admits(entry.Key, Read(entry)!))
            {
                var shown = ColorTags.Escape(Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
                return $"The saved battle holds {shown} for \"{ColorTags.Escape(entry.Key)}\", which is beyond what this version "
                    + "of the game can hold.";
            }
        }

        return null;
    }

    // Settled at creation, because every unit asks whether a battle is in progress when it starts.
    protected override void OnCreate()
    {
        if (!BattleInProgress.Exists)
        {
            return;
        }

        var isThisLevel = BattleInProgress.Scene == Stage.SceneName;
        var slot = PrefKeys.InSlot(" ");

        // Found before the backup's entries take the place of the file's.
        var beyond = isThisLevel
            ? BeyondItsRule(FilePrefs.Entries.Where(entry => entry.Key.StartsWith(slot, StringComparison.Ordinal)
                && IsOfItsKind(entry)))
            : null;
        if (isThisLevel && FilePrefs.Settle(slot, IsSnapshotWhole, out var isFromBackup))
        {
            awaitingRestore = true;
            notice = !isFromBackup ? null : beyond is null ? SnapshotFromBackupMessage : beyond + GoesOnFromBackup;

            // The snapshot says where everyone stands.
            GameControlTB.instance.enableUnitPlacement = false;
        }
        else
        {
            notice = isThisLevel ? (FaultOf(FilePrefs.Entries) ?? Unreadable) + StartsAfresh : null;
            BattleInProgress.Exists = false;
        }
    }

    protected override void OnUpdate()
    {
        if (notice is not null && UILumo.instance.startButtonPressed)
        {
            UILumo.DisplayMessage(notice);
            notice = null;
        }
    }

    private static List<PerkTB> Perks() => PerkManagerTB.instance.Exists() ? PerkManagerTB.GetAllPerks() : [];

    /// <summary>
    /// Whether the value is of its key's kind, or reads as it, as another version may have stored it. A key with no rule of
    /// its kind holds an integer.
    /// </summary>
    private static bool IsOfItsKind(KeyValuePair<string, object> entry) => Read(entry) is not null;

    /// <summary>The value as its key's kind; null when it does not read as that kind.</summary>
    private static object? Read(KeyValuePair<string, object> entry) => PrefKeys.Rules.Of(entry.Key)?.Kind switch
    {
        StoredKind.Text => entry.Value as string,
        StoredKind.Real => StoredValue.As<float>(entry.Value),
        _ => StoredValue.As<int>(entry.Value),
    };

    private static int? IntegerOf(IReadOnlyDictionary<string, object> table, string key) =>
        table.GetValueOrDefault(key) is { } stored ? StoredValue.As<int>(stored) as int? : null;

    /// <summary>Whether a unit stands on a tile beyond the board's last, as on a larger board of another version.</summary>
    private static bool OffTheBoard(IReadOnlyDictionary<string, object> table, int tileCount)
    {
        var (prefix, suffix) = (PrefKeys.Tile(0).Prefix[..^1], " Occupied Status");
        return table.Any(entry => StoredValue.As<int>(entry.Value) is 1 && entry.Key.StartsWith(prefix, StringComparison.Ordinal)
            && entry.Key.EndsWith(suffix, StringComparison.Ordinal)
            && int.TryParse(entry.Key[prefix.Length..^suffix.Length], CultureInfo.InvariantCulture, out var index)
            && index >= tileCount);
    }
}
