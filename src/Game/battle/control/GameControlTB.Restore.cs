namespace Sixfold.Game;

// Restoring a battle from the preference store.
public sealed partial class GameControlTB
{
    /// <summary>A saved battle is being rebuilt, so an empty side decides nothing.</summary>
    public bool battleLoadedFromSave;
}
