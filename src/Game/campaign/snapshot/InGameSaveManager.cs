namespace Sixfold.Game;

/// <summary>Writes a snapshot of the battle after every computer turn, and rebuilds the battle from it.</summary>
public sealed partial class InGameSaveManager : Component
{
    public const string SnapshotLostMessage = "The saved battle could not be read. The level starts afresh.";

    private bool snapshotLost;

    /// <summary>Until the rebuild, the board shows the level's opening, which must not replace the snapshot.</summary>
    private bool awaitingRestore;

    public void ClearBattleInProgressData()
    {
        foreach (var perk in Perks())
        {
            FilePrefs.SetInt(PrefKeys.PerkLockStatus(perk.ID), 0);
        }
    }

    // Settled at creation, because every unit asks whether a battle is in progress when it starts.
    protected override void OnCreate()
    {
        if (!BattleInProgress.Exists)
        {
            return;
        }

        var isThisLevel = BattleInProgress.Scene == Stage.SceneName;
        if (isThisLevel && IsSnapshotWhole())
        {
            awaitingRestore = true;

            // The snapshot says where everyone stands.
            GameControlTB.instance.enableUnitPlacement = false;
        }
        else
        {
            snapshotLost = isThisLevel;
            BattleInProgress.Exists = false;
        }
    }

    protected override void OnUpdate()
    {
        if (snapshotLost && UILumo.instance.startButtonPressed)
        {
            snapshotLost = false;
            UILumo.DisplayMessage(SnapshotLostMessage);
        }
    }

    private static List<PerkTB> Perks() => PerkManagerTB.instance.Exists() ? PerkManagerTB.GetAllPerks() : [];

    private static bool IsSnapshotWhole()
    {
        var hasParty = false;
        var tileCount = GridManager.GetAllTiles().Count;
        for (var index = 0; index < tileCount; index++)
        {
            var keys = PrefKeys.Tile(index);
            if (!FilePrefs.Has(keys.OccupiedStatus))
            {
                return false;
            }

            if (FilePrefs.GetInt(keys.OccupiedStatus) == 1)
            {
                if (!FilePrefs.Has(keys.UnitName) || !FilePrefs.Has(keys.FactionID) || !FilePrefs.Has(keys.HP))
                {
                    return false;
                }

                hasParty |= FilePrefs.GetInt(keys.FactionID) == Faction.PartyID;
            }
        }

        return hasParty && FilePrefs.GetInt(PrefKeys.RoundCounter) > 0;
    }
}
