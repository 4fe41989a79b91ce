namespace Sixfold.Game;

/// <summary>The heart of a loading scene: loads the scene that was handed over and shows the progress.</summary>
public sealed class LevelLoaderAsynch : Component
{
    public ProgressBar progressBar = null!;
    public SceneLoad? asynch;
    public bool isBonusLoader;

    protected override void OnStart() =>
        asynch = Stage.LoadAsync(Preferences.GetString(isBonusLoader ? PrefKeys.BonusLevelToLoad : PrefKeys.LevelToLoad));

    protected override void OnUpdate()
    {
        if (asynch is not null)
        {
            progressBar.Value = asynch.IsDone ? 1 : asynch.Progress;
        }
    }
}
