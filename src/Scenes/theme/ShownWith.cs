namespace Sixfold.Scenes;

/// <summary>Shows another object for as long as its own is shown.</summary>
internal sealed class ShownWith : Component
{
    public SceneObject Companion { get; init; } = null!;

    protected override void OnEnable() => Companion.SetActive(true);

    protected override void OnDisable() => Companion.SetActive(false);
}
