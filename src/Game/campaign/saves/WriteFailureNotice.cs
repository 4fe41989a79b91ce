namespace Sixfold.Game;

/// <summary>Tells the player, once in a run, that the game cannot save.</summary>
public sealed class WriteFailureNotice : Component
{
    private static bool hasBeenShown;

    public SceneObject notice = null!;

    protected override void OnUpdate()
    {
        if (SafeFile.HasFailedToWrite && !hasBeenShown)
        {
            hasBeenShown = true;
            notice.SetActive(true);
        }
    }
}
