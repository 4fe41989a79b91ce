namespace Sixfold.Engine;

/// <summary>What a tween does when it gets to its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>How a tween's value follows its time.</summary>
public enum Ease
{
    Linear,
    InOut,
    Out,

    /// <summary>Goes quickly to the end value, holds it, and comes back: for messages.</summary>
    Flash,
}

/// <summary>Moves a value between two ends in real time. It plays while it is enabled and disables itself at the end.</summary>
public abstract class Tween : Component
{
    private const float FlashEdge = 0.12f;

    private bool forward = true;
    private float waited;

    public event Action? Finished;

    public float Duration { get; set; } = 0.25f;

    /// <summary>Seconds before it leaves its start.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; set; }
    public Ease Ease { get; set; } = Ease.InOut;

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress { get; private set; }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Plays from where it is.</summary>
    public void Play(bool forwards)
    {
        forward = forwards;
        Enabled = true;
        JumpTo(Progress);
    }

    /// <summary>Goes back to the start, facing forward.</summary>
    public void Rewind()
    {
        forward = true;
        waited = 0;
        JumpTo(0);
    }

    public void JumpTo(float progress)
    {
        var t = Progress = Maths.Clamp01(progress);
        Apply(Ease switch
        {
            Ease.InOut => Maths.Smooth(t),
            Ease.Out => 1 - (1 - t) * (1 - t),
            Ease.Flash => Math.Min(Math.Min(t, 1 - t) / FlashEdge, 1),
            _ => t,
        });
    }

    protected abstract void Apply(float amount);

    protected override void OnUpdate()
    {
        if (forward && Progress == 0 && waited < Delay)
        {
            waited += Time.RealDelta;
            JumpTo(0);
            return;
        }

        var step = Duration > 0 ? Time.RealDelta / Duration : 1;
        var progress = Progress + (forward ? step : -step);
        var arrived = forward ? progress >= 1 : progress <= 0;
        JumpTo(arrived && Style == TweenStyle.Loop ? progress - MathF.Floor(progress) : progress);
        if (arrived && Style == TweenStyle.PingPong)
        {
            forward = !forward;
        }
        else if (arrived && Style == TweenStyle.Once)
        {
            waited = 0;
            Enabled = false;
            Finished?.Invoke();
        }
    }
}

/// <summary>A tween of one value of its object.</summary>
public abstract class Tween<T> : Tween where T : struct
{
    public T From { get; set; }
    public T To { get; set; }

    /// <summary>The object's present value.</summary>
    public abstract T Value { get; set; }

    /// <summary>Sends the object from its present value to another, reusing its tween of that kind.</summary>
    protected static TTween Begin<TTween>(SceneObject target, float seconds, T to) where TTween : Tween<T>, new()
    {
        var tween = target.Get<TTween>() ?? target.Add<TTween>();
        (tween.From, tween.To) = (tween.Value, to);
        (tween.Duration, tween.Delay, tween.Style, tween.Ease) = (seconds, 0, TweenStyle.Once, Ease.Linear);
        tween.Rewind();
        tween.PlayForward();
        return tween;
    }

    protected abstract T Blend(float amount);

    // The end value is handed over as it is, since callers compare against it.
    protected sealed override void Apply(float amount) => Value = amount >= 1 ? To : Blend(amount);
}
