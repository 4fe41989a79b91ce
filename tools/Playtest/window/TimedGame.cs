using System.Diagnostics;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>The game set up as the real program sets it up, but with a fixed step. It notes how long each frame takes.</summary>
internal sealed class TimedGame : HeadlessGame
{
    private readonly GameWindow window;
    private readonly float[] samples = new float[Mixer.SampleRate / Time.FramesPerSecond * Mixer.Channels];

    public TimedGame(int seed, GameWindow window) : base(seed)
    {
        this.window = window;
        SafeFile.CommitsInBackground = true;
        Precompiler.Start().Wait();
    }

    /// <summary>In milliseconds, drawing included.</summary>
    public List<double> Frames { get; } = new(1 << 17);

    /// <summary>Drawing every frame of a long battle would take as long as playing it. A scene's first is always drawn.</summary>
    public int FramesPerPicture { get; set; } = 1;

    public long StopDrawingAt { get; set; } = long.MaxValue;

    /// <summary>Rests after each frame, as the program does. That is when the runtime's optimiser catches up.</summary>
    public bool Rests { get; init; }

    /// <summary>Sounds are made and mixed, as if there were a device.</summary>
    public bool IsHeard
    {
        get => Mixer.IsLive;
        init => Mixer.IsLive = value;
    }

    protected override void Tick()
    {
        var start = Stopwatch.GetTimestamp();
        var scene = Stage.SceneName;
        base.Tick();
        EffectRenderer.AdvanceAll();
        if (scene != Stage.SceneName || (Time.Frame % FramesPerPicture == 0 && Time.Frame <= StopDrawingAt))
        {
            window.Draw();
            window.Present();
        }

        Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (IsHeard)
        {
            Mixer.Render(samples);
        }

        if (Rests)
        {
            Thread.Sleep(1);
        }
    }
}
