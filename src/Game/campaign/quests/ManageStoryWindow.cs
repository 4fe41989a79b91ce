namespace Sixfold.Game;

/// <summary>Shows the camp's story window until the player has dismissed it once.</summary>
public sealed class ManageStoryWindow : Component
{
    public SceneObject storyWindow = null!;

    public void OnPlayerClick()
    {
        PrefFlag.Set(PrefKeys.C1StoryTold, true);
        storyWindow.SetActive(false);
    }

    protected override void OnStart() => storyWindow.SetActive(PrefFlag.IsFalse(PrefKeys.C1StoryTold));
}
