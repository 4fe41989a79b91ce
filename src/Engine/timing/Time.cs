namespace Sixfold.Engine;

/// <summary>The clocks: game time, which is scaled and stops at scale 0, and real time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>A longer frame counts as this long, so that a hitch does not make things jump.</summary>
    public const float LongestFrame = 0.1f;

    private static double realClock;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)Clock;

    public static float RealNow => (float)realClock;

    public static int Frame { get; private set; }

    internal static double Clock { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        realClock += RealDelta;
        Clock += Delta;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Clock, realClock, Frame) = (1, 0, 0, 0, 0, 0);
}
