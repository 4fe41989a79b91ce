using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>The headless game with the real renderer looking on, which draws only when it is asked to.</summary>
internal sealed class WindowedGame(GameWindow window, int seed) : HeadlessGame(seed, null, Screen.Width, Screen.Height)
{
    public GameWindow Window => window;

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
