using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>The headless game with the real renderer looking on, which draws only when it is asked to.</summary>
internal sealed class WindowedGame(GameWindow window, int seed) : HeadlessGame(seed, null, Screen.Width, Screen.Height)
{
    public GameWindow Window => window;

    /// <summary>A window whose picture has that size. Windows keep within the screen: a smaller one is refused.</summary>
    public static GameWindow OpenWindow(Resolution size)
    {
        var opened = new GameWindow(size);
        if (Display.Current != size)
        {
            opened.Dispose();
            throw new ArgumentException($"The screen has room for a picture of {Device.Describe(Display.Current)}, not "
                + $"{Device.Describe(size)}: give Xvfb a larger one, as in -screen 0 {size.Width + 100}x{size.Height + 100}x24.");
        }

        return opened;
    }

    public void Draw()
    {
        window.Draw();
        window.Present();
    }

    protected override void Tick()
    {
        base.Tick();
        EffectRenderer.AdvanceAll();
    }
}
