namespace Sixfold.Game;

/// <summary>A handler for the button that closes the quest menu. It has no effect either.</summary>
public sealed class CloseQuestMenu : Component
{
    public SceneObject? questMenu;

    public void OnPlayerClick()
    {
    }
}
