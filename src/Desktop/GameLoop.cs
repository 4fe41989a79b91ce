/*
 * Starts a session and then repeats one cycle until App.IsQuitting: pump events, tick the game by
 * the real time since the last frame, advance the effects, draw, present and sleep until the next
 * frame is due. The sound device opens before the first scene loads and is disposed after
 * App.Stop, when the method returns.
 */
using System.Diagnostics;
using Sixfold.Game;
using Sixfold.Scenes;

namespace Sixfold.Desktop;

/// <summary>Runs the game in a window, by the real clock.</summary>
internal static class GameLoop
{
    private const double FrameSeconds = 1.0 / Time.FramesPerSecond;

    public static void Play(GameWindow window, LaunchOptions options)
    {
        SafeFile.CommitsInBackground = true;
        Log.Info($"{GameWindow.Title} {App.Version}, seed {options.Seed}, drawing with {window.Device}");
        using var audio = AudioDevice.Open();
        GameContent.Register();
        var isKnown = Catalogue.HasScene(options.Scene);
        if (!isKnown)
        {
            Log.Error($"There is no scene named \"{options.Scene}\", so the game starts as usual.");
        }

        Stage.Load(isKnown ? options.Scene : SceneNames.Startup);

        var clock = Stopwatch.StartNew();
        var (lastFrame, due) = (0.0, 0.0);
        while (!App.IsQuitting)
        {
            window.PumpEvents();
            // A minimised window neither ticks nor draws. The thread blocks until an event comes,
            // then goes round again to pump it.
            if (window.IsMinimised)
            {
                Preferences.Save();
                GameWindow.WaitForEvent();
                continue;
            }

            var now = clock.Elapsed.TotalSeconds;
            App.Tick((float)(now - lastFrame));
            lastFrame = now;
            EffectRenderer.AdvanceAll();
            window.Draw();
            window.Present();

            // Keeping to a schedule, not to a delay, stops the sleep's overshoot from adding up.
            due = Math.Max(due + FrameSeconds, now);
            // A frame that overruns its slot sleeps for zero seconds. The schedule then restarts
            // from now, so lost time is not made up by a rush of short frames.
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - clock.Elapsed.TotalSeconds)));
        }

        App.Stop();
    }
}
