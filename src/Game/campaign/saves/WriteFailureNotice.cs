namespace Sixfold.Game;

/// <summary>Tells the player, once in a run, that the game cannot save.</summary>
/// <remarks>Not while a scene is being left, and again in the next scene if it was not put away before its own ended.</remarks>
public sealed class WriteFailureNotice : Component
{
    private static bool hasBeenShown;

    public SceneObject notice = null!;

    protected override void OnUpdate()
    {
        if (SafeFile.HasFailedToWrite && !hasBeenShown && !SceneFlow.IsLeaving)
        {
            hasBeenShown = true;
            notice.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        if (notice.IsActive)
        {
            hasBeenShown = false;
        }
    }
}
