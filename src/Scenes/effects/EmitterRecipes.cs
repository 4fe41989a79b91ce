namespace Sixfold.Scenes;

/// <summary>The motions that effects are put together from.</summary>
internal static class EmitterRecipes
{
    private const float JustAboveGround = 0.12f;

    /// <summary>One particle that grows and fades.</summary>
    public static ParticleEmitter Swelling(this ParticleEmitter emitter, float growth)
    {
        (emitter.Burst, emitter.Loops, emitter.Variety, emitter.EndScale, emitter.FadeOut) = (1, false, 0, growth, 0.7f);
        return emitter;
    }

    /// <summary>Thrown in all directions at once.</summary>
    public static ParticleEmitter Scattering(this ParticleEmitter emitter, int count, float speed, float radius = 0.2f)
    {
        (emitter.Burst, emitter.Loops, emitter.From, emitter.Radius) = (count, false, EmitterShape.Sphere, radius);
        (emitter.Speed, emitter.Drag, emitter.Variety) = (speed, 2.5f, 0.5f);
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
