namespace Sixfold.Game;

/// <summary>Tells the player, once, what damaged save files have cost and where they were kept.</summary>
/// <remarks>
/// Entries are often first read as a scene is left (loading a slot reads its switches), so what is found then waits for the
/// next scene, and what was shown but not put away when its scene ended is shown again there.
/// </remarks>
public sealed class DamageNotice : Component
{
    public const string Title = "Your Saves";

    public SceneObject notice = null!;
    public Label message = null!;

    /// <summary>What the notice shows and the player has not yet put away.</summary>
    private readonly List<string> unanswered = [];

    protected override void OnUpdate()
    {
        if (!notice.IsActive)
        {
            unanswered.Clear();
        }

        if (SafeFile.Losses.Count > 0 && !SceneFlow.IsLeaving)
        {
            unanswered.AddRange(SafeFile.Losses);
            SafeFile.Losses.Clear();
            message.Text = string.Join("\n\n", unanswered);
            notice.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        if (notice.IsActive && unanswered.Count > 0)
        {
            SafeFile.Losses.InsertRange(0, unanswered);
        }
    }
}
