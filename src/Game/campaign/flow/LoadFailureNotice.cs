namespace Sixfold.Game;

/// <summary>Tells the player, on the screen he was taken back to, which scene could not be opened and why.</summary>
public sealed class LoadFailureNotice : Component
{
    public SceneObject notice = null!;
    public Label message = null!;

    /// <summary>The name by which the player knows a scene, such as a level's title; null where that is its own name.</summary>
    public static Func<string, string?> TitleOf { get; set; } = _ => null;

    public static string Describe(SceneFailure failure)
    {
        var why = failure.Reason == SceneFailure.NoSuchScene
            ? "this version of the game has no level or screen of that name, which a save of another version may hold"
            : $"something went wrong while it was being made (the log in {App.DataFolder} tells what)";
        return $"\"{TitleOf(failure.Scene) ?? failure.Scene}\" could not be opened: {why}. You are back where you were, and "
            + "your saves are kept as they are.";
    }

    protected override void OnUpdate()
    {
        if (Stage.Failures.Count > 0 && !Stage.IsLoading)
        {
            message.Text = string.Join("\n\n", Stage.Failures.Select(Describe).Distinct());
            Stage.Failures.Clear();
            notice.SetActive(true);
        }
    }
}
