/*
 * Drives an iterator of waits. Each Step advances it and turns the yielded Wait into the
 * conditions that IsDue checks. When the steps end or throw, the sequence is done and resumes its
 * waiter at once.
 */
namespace Sixfold.Engine;

/// <summary>What a timed sequence waits for: a frame, game seconds or another sequence.</summary>
public readonly struct Wait
{
    private Wait(float duration, Sequence? other) => (Duration, Other) = (duration, other);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal Sequence? Other { get; }

    public static implicit operator Wait(Sequence other) => new(0, other);

    /// <summary>Zero or less waits one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);
}

/// <summary>A running series of steps with waits between them; see <see cref="Component.Run"/>.</summary>
public sealed class Sequence : Asset
{
    private readonly IEnumerator<Wait> steps;
    private Sequence? awaited;
    private Sequence? waiter;
    private int lastFrame;
    private double resumeAt;

    internal Sequence(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>
    /// At scale 0 the clock stands still, so waits in seconds hold while waits of a frame still
    /// end.
    /// </summary>
    internal bool IsDue => !IsDone && Time.Frame > lastFrame && Time.Clock >= resumeAt && awaited is not { IsDone: false };

    public void Stop() => IsDone = true;

    internal void Step()
    {
        lastFrame = Time.Frame;
        awaited = null;
        if (MoveNext())
        {
            resumeAt = Time.Clock + steps.Current.Duration;
            awaited = steps.Current.Other;
            // Only the latest waiter is remembered; an earlier one resumes through its own IsDue.
            awaited?.waiter = this;
            return;
        }

        IsDone = true;
        // The waiter may have been stopped or have moved on to another wait. Stepping it here
        // spares it a frame's delay.
        if (waiter is { IsDone: false } && waiter.awaited == this)
        {
            waiter.Step();
        }
    }

    private bool MoveNext()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"a sequence of {Owner}");
            return false;
        }
    }
}
