/*
 * Quits the program on a click: at once, or, when a fade screen exists, after that screen has been
 * up for 4.5 seconds.
 */
namespace Sixfold.Game;

/// <summary>The quit button.</summary>
public sealed class CloseApplicationOnClick : Component
{
    private const float FadeSeconds = 4.5f;

    public SceneObject? fadeOutScreen;

    public void OnClick()
    {
        if (fadeOutScreen.Exists())
        {
            Run(WaitForSomeAndCloseApplication(FadeSeconds));
        }
        else
        {
            App.Quit();
        }
    }

    public IEnumerable<Wait> WaitForSomeAndCloseApplication(float waitTime) =>
        SceneFlow.FadeThen(fadeOutScreen, waitTime, App.Quit);
}
