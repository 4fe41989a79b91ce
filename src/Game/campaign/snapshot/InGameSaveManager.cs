namespace Sixfold.Game;

/// <summary>Writes a snapshot of the battle after every computer turn, and rebuilds the battle from it.</summary>
public sealed partial class InGameSaveManager : Component
{
    public const string SnapshotLostMessage = "The saved battle could not be read. The level starts afresh.";
    public const string SnapshotFromBackupMessage =
        "The saved battle was damaged. It goes on from the copy saved before it, a turn earlier.";

    /// <summary>The tile keys that hold text or reals. All others of the snapshot, but its level's name, hold integers.</summary>
    private static readonly TileKeys Suffixes = new("");

    private static readonly string[] TextSuffixes =
    [
        Suffixes.CollectableName, Suffixes.UnitName, Suffixes.SpawnInGame, Suffixes.FactionSwitched,
        Suffixes.EnemyToKillStatus, Suffixes.EscortStatus, Suffixes.KeyUnitStatus,
    ];

    private static readonly string[] RealSuffixes = [Suffixes.YRotation, Suffixes.Courage, .. TileKeys.AmountSuffixes];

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
    /// Whether the table holds the active slot's battle on this board, with every value of its kind. A snapshot that lacks a
    /// tile or a unit's vitals, or has text where a number belongs, cannot be resumed.
    /// </summary>
    public static bool IsSnapshotWhole(IReadOnlyDictionary<string, object> table)
    {
        var slot = PrefKeys.InSlot(" ");
        if (table.Where(entry => entry.Key.StartsWith(slot, StringComparison.Ordinal)).Any(entry => !IsOfItsKind(entry)))
        {
            return false;
        }

        var hasParty = false;
        var tileCount = GridManager.GetAllTiles().Count;
        for (var index = 0; index < tileCount; index++)
        {
            var keys = PrefKeys.Tile(index);
            if (table.GetValueOrDefault(keys.OccupiedStatus) is not int occupied)
            {
                return false;
            }

            if (occupied == 1)
            {
                string[] needed = [keys.UnitName, keys.FactionID, keys.HP, keys.AP, keys.UnitNum, keys.YRotation, keys.Courage];
                if (!Array.TrueForAll(needed, table.ContainsKey))
                {
                    return false;
                }

                hasParty |= table[keys.FactionID] is Faction.PartyID;
            }
        }

        return hasParty && table.GetValueOrDefault(PrefKeys.RoundCounter) is > 0;
    }

    // Settled at creation, because every unit asks whether a battle is in progress when it starts.
    protected override void OnCreate()
    {
        if (!BattleInProgress.Exists)
        {
            return;
        }

        var isThisLevel = BattleInProgress.Scene == Stage.SceneName;
        if (isThisLevel && FilePrefs.Settle(PrefKeys.InSlot(" "), IsSnapshotWhole, out var isFromBackup))
        {
            awaitingRestore = true;
            notice = isFromBackup ? SnapshotFromBackupMessage : null;

            // The snapshot says where everyone stands.
            GameControlTB.instance.enableUnitPlacement = false;
        }
        else
        {
            notice = isThisLevel ? SnapshotLostMessage : null;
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

    private static bool IsOfItsKind(KeyValuePair<string, object> entry) =>
        entry.Key == PrefKeys.BattleLevelInProgress || EndsWithAny(entry.Key, TextSuffixes) ? entry.Value is string
        : EndsWithAny(entry.Key, RealSuffixes) ? entry.Value is float
        : entry.Value is int;

    private static bool EndsWithAny(string key, string[] suffixes) =>
        Array.Exists(suffixes, suffix => key.EndsWith(suffix, StringComparison.Ordinal));
}
