namespace Sixfold.Engine;

/// <summary>The fading sheet that a blade sweeps out. It shows only where the tip moves fast.</summary>
public sealed class WeaponTrail : EffectRenderer
{
    private readonly List<Sample> samples = [];
    private float clock;
    private float stoppedAt;
    private float fadeSeconds;

    /// <summary>The two ends of the blade, in the object's own space.</summary>
    public Vector3 Hilt { get; set; }

    public Vector3 Tip { get; set; } = Vector3.UnitY;

    public Color Color { get; set; } = new(0.85f, 0.92f, 1, 0.7f);

    public float Lifetime { get; set; } = 0.2f;

    /// <summary>The tip's speed at which the trail is at its strongest; at half of it there is none.</summary>
    public float FullSpeed { get; set; } = 7;

    public bool IsActive { get; private set; } = true;

    public void Activate() => IsActive = true;

    /// <summary>Switches the trail off at once.</summary>
    public void Deactivate() => StopSmoothly(0);

    public void StopSmoothly(float seconds)
    {
        IsActive = false;
        (stoppedAt, fadeSeconds) = (clock, seconds);
    }

    public override void Advance(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        clock += seconds;
        while (samples.Count > 0 && (clock - samples[0].At > Lifetime || Presence <= 0))
        {
            samples.RemoveAt(0);
        }

        if (IsActive)
        {
            var world = Transform.WorldMatrix;
            var tip = Vector3.Transform(Tip, world);
            var speed = samples.Count > 0 ? Vector3.Distance(tip, samples[^1].Tip) / seconds : 0;
            samples.Add(new Sample(Vector3.Transform(Hilt, world), tip, clock, Maths.Clamp01(speed / FullSpeed * 2 - 1)));
        }
    }

    public override void Draw(EffectBatch batch)
    {
        for (var i = 1; i < samples.Count; i++)
        {
            if (samples[i - 1].Strength + samples[i].Strength > 0)
            {
                batch.Ribbon(ParticleShape.Sweep, Edge(samples[i - 1]), Edge(samples[i]));
            }
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        samples.Clear();
    }

    private float Presence => IsActive ? 1 : fadeSeconds > 0 ? MathF.Max(0, 1 - (clock - stoppedAt) / fadeSeconds) : 0;

    private RibbonEdge Edge(Sample sample)
    {
        var strength = sample.Strength * Presence * (1 - (clock - sample.At) / Lifetime);
        return new RibbonEdge(sample.Hilt, sample.Tip, EffectBatch.Premultiply(Color * Tint, Glow) * strength);
    }

    private readonly record struct Sample(Vector3 Hilt, Vector3 Tip, float At, float Strength);
}
