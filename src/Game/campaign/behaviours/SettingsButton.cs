/*
 * Shows the assigned pause panel when its click handler is called.
 */
namespace Sixfold.Game;

/// <summary>Opens a pause panel.</summary>
public sealed class SettingsButton : Component
{
    public SceneObject pauseMenu = null!;

    public void OnPlayerClick() => pauseMenu.SetActive(true);
}
