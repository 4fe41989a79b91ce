namespace Sixfold.Game;

/// <summary>A handler for the button that opens the quest menu. It has no effect: the quest panel is always shown.</summary>
public sealed class OnQuestButton : Component
{
    public SceneObject? questMenu;

    public void OnPlayerClick()
    {
    }
}
