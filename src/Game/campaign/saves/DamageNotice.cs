namespace Sixfold.Game;

/// <summary>Tells the player, once, what damaged save files have cost and where they were kept.</summary>
public sealed class DamageNotice : Component
{
    public const string Title = "Your Saves";

    public SceneObject notice = null!;
    public Label message = null!;

    protected override void OnUpdate()
    {
        if (SafeFile.Losses.Count > 0)
        {
            message.Text = string.Join("\n\n", SafeFile.Losses);
            SafeFile.Losses.Clear();
            notice.SetActive(true);
        }
    }
}
