namespace Sixfold.Game;

// Restoring a battle from the preference store.
public sealed partial class GameControlTB
{
    /// <summary>A saved battle is being rebuilt, so an empty side decides nothing.</summary>
    public bool battleLoadedFromSave;

    /// <summary>
    /// Rebuilds the board from preference keys shaped like a snapshot's. The round, HP and AP are not among them.
    /// </summary>
    public void LoadBattleInProgress() => BattleScreen?.saveMgr?.Rebuild(SnapshotSource.PreferenceStore);
}
