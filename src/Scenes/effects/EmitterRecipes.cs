namespace Sixfold.Scenes;

/// <summary>The motions that effects are put together from.</summary>
internal static class EmitterRecipes
{
    private const float JustAboveGround = 0.12f;
    private const float BodyDepth = 2.6f;

    /// <summary>One particle that grows and fades.</summary>
    public static ParticleEmitter Swelling(this ParticleEmitter emitter, float growth)
    {
        (emitter.Burst, emitter.Loops, emitter.Variety, emitter.EndScale, emitter.FadeOut) = (1, false, 0, growth, 0.55f);
        return emitter;
    }

    /// <summary>Thrown in all directions at once.</summary>
    public static ParticleEmitter Scattering(this ParticleEmitter emitter, int count, float speed, float radius = 0.2f)
    {
        (emitter.Burst, emitter.Loops, emitter.From, emitter.Radius) = (count, false, EmitterShape.Sphere, radius);
        (emitter.Speed, emitter.Drag, emitter.Variety) = (speed, 2.5f, 0.5f);
        return emitter;
    }

    /// <summary>Thrown outwards along the ground.</summary>
    public static ParticleEmitter Spreading(this ParticleEmitter emitter, int count, float speed)
    {
        emitter.Scattering(count, speed, radius: 0.6f);
        (emitter.From, emitter.Variety, emitter.Gravity) = (EmitterShape.Radial, 0.25f, Math.Min(0, emitter.Gravity) / 2);
        return emitter.At(0.5f);
    }

    /// <summary>So many, one after another, all over a round patch.</summary>
    public static ParticleEmitter Dotted(this ParticleEmitter emitter, float count, float radius, float speed = 0)
    {
        const float Seconds = 0.25f;
        emitter.Rising(count / Seconds, speed, radius, Seconds).Filling();
        (emitter.Burst, emitter.Variety) = (1, 0.35f);
        return emitter;
    }

    /// <summary>Shooting up out of the ground.</summary>
    public static ParticleEmitter Standing(this ParticleEmitter emitter, float stretch, float lean = 0)
    {
        emitter.Lean = lean;
        (emitter.IsRooted, emitter.Stretch, emitter.GrowIn, emitter.FadeIn, emitter.FadeOut) = (true, stretch, 0.12f, 0, 0.3f);
        return emitter;
    }

    /// <summary>Turns a passing effect into a smaller and calmer one that goes on.</summary>
    public static ParticleEmitter Lasting(this ParticleEmitter emitter)
    {
        (emitter.Loops, emitter.Burst, emitter.StartsFull, emitter.Nearer) = (true, 0, true, 0);
        (emitter.Speed, emitter.Gravity) = (emitter.Speed / 3, emitter.Gravity / 6);
        (emitter.StartSize, emitter.Lifetime) = (emitter.StartSize * 0.65f, emitter.Lifetime * 1.5f);
        emitter.Rate *= emitter.Duration / emitter.Lifetime;
        return emitter;
    }

    /// <summary>Rising from a circle on the ground; for so many seconds, or without end.</summary>
    public static ParticleEmitter Rising(
        this ParticleEmitter emitter, float rate, float speed, float radius, float? seconds = null)
    {
        (emitter.Rate, emitter.Speed, emitter.From, emitter.Radius) = (rate, speed, EmitterShape.Circle, radius);
        (emitter.Loops, emitter.Duration, emitter.Gravity) = (seconds is null, seconds ?? 1, Math.Min(0, emitter.Gravity));
        return emitter;
    }

    /// <summary>One lasting particle that breathes.</summary>
    public static ParticleEmitter Steady(this ParticleEmitter emitter)
    {
        (emitter.IsSteady, emitter.Follows, emitter.EndScale, emitter.Variety) = (true, true, 1.1f, 0);
        return emitter;
    }

    public static ParticleEmitter Flat(this ParticleEmitter emitter, float spin = 0)
    {
        (emitter.Facing, emitter.Spin) = (ParticleFacing.Ground, spin);
        return emitter.At(JustAboveGround);
    }

    public static ParticleEmitter Tumbling(this ParticleEmitter emitter, float spin = 0)
    {
        (emitter.Tumbles, emitter.Spin) = (true, spin);
        return emitter;
    }

    /// <summary>Pointing the way it moves.</summary>
    public static ParticleEmitter Pointing(this ParticleEmitter emitter)
    {
        emitter.Facing = ParticleFacing.Motion;
        return emitter;
    }

    /// <summary>Shown over the figure that it plays on.</summary>
    public static ParticleEmitter InFront(this ParticleEmitter emitter)
    {
        emitter.Nearer = BodyDepth;
        return emitter;
    }

    /// <summary>Left along the path of a shot, so many to the unit.</summary>
    public static ParticleEmitter Trailing(this ParticleEmitter emitter, float density, float spread = 0)
    {
        (emitter.RatePerUnit, emitter.From, emitter.Radius, emitter.Speed) = (density, EmitterShape.Sphere, spread, spread * 4);
        (emitter.FadeIn, emitter.EndScale) = (0, 0.25f);
        return emitter;
    }

    public static ParticleEmitter Filling(this ParticleEmitter emitter)
    {
        emitter.From = EmitterShape.Disc;
        return emitter;
    }

    public static ParticleEmitter Swirling(this ParticleEmitter emitter, float degreesPerSecond)
    {
        (emitter.Orbit, emitter.Follows) = (degreesPerSecond, true);
        return emitter;
    }

    public static ParticleEmitter At(this ParticleEmitter emitter, float height)
    {
        emitter.Offset = new Vector3(0, height, 0);
        return emitter;
    }

    public static ParticleEmitter Faint(this ParticleEmitter emitter, float alpha)
    {
        (emitter.StartColor, emitter.EndColor) = (emitter.StartColor.WithAlpha(alpha), emitter.EndColor?.WithAlpha(alpha));
        return emitter;
    }
}
