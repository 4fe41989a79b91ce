namespace Sixfold.Scenes;

/// <summary>Shows a label for as long as there is something to say on it.</summary>
internal sealed class Notice(Label label, Func<string?> text) : Component
{
    protected override void OnLateUpdate()
    {
        var shown = text();
        label.Object.SetActive(shown is not null);
        label.Text = shown ?? "";
    }
}
