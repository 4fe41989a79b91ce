namespace Sixfold.Game;

/// <summary>Forwards its scene to a fixed one.</summary>
public sealed class LevelToLoad : Component
{
    public string levelToLoad = "";

    protected override void OnStart() => SceneFlow.Open(levelToLoad);
}
