namespace Sixfold.Engine;

/// <summary>
/// Something the player can click. `Centre` is in pixels from the bottom left; `Object` is null in immediate mode.
/// </summary>
public sealed record Clickable(string Text, string Name, Vector2 Centre, bool Interactable, SceneObject? Object)
{
    public bool IsCalled(string captionOrName) => Text == captionOrName || Name == captionOrName;
}
