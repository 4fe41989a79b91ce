/*
 * Makes the particle emitters that stir one pit cell, two for water or lava and none for other
 * fills. The caller must still set each emitter's Offset and add it to the scene.
 */
namespace Sixfold.Scenes;

/// <summary>What keeps the water or the lava of a pit in motion.</summary>
internal static class Liquids
{
    /// <summary>The emitters for one cell.</summary>
    public static ParticleEmitter[] Stirring(LevelTheme theme)
    {
        var (foam, heat) = (Color.Lerp(theme.Liquid, Color.White, 0.7f), Color.Lerp(theme.Liquid, Color.Hex(0xffe060), 0.7f));
        return theme.Pit switch
        {
            PitFill.Water =>
            [
                Afloat(ParticleShape.Ring, foam.WithAlpha(0.32f), size: 0.3f, growth: 5, seconds: 2.6f),
                Afloat(ParticleShape.Spark, foam, size: 0.4f, growth: 1, seconds: 0.9f),
            ],
            PitFill.Lava =>
            [
                Afloat(ParticleShape.Soft, heat.WithAlpha(0.8f), size: 1.4f, growth: 1.5f, seconds: 2.8f),
                Afloat(ParticleShape.Bubble, heat, size: 0.15f, growth: 4, seconds: 1.3f),
            ],
            _ => [],
        };
    }

    /// <summary>
    /// Dividing by the lifetime keeps about 0.9 to 1.6 particles alive per emitter, however long
    /// they last: at 2.6 seconds the rate is 0.35 to 0.62 a second. The draw comes from the shared
    /// decor generator, so it leaves the ground builder's own sequence untouched.
    /// </summary>
    private static ParticleEmitter Afloat(ParticleShape shape, Color color, float size, float growth, float seconds) => new()
    {
        From = EmitterShape.Disc,
        Radius = 1,

        // Neighbouring cells must not beat in step.
        Rate = Rng.Decor.Range(0.9f, 1.6f) / seconds,
        Lifetime = seconds,
        StartsFull = true,
        Shape = shape,
        Facing = ParticleFacing.Ground,
        StartSize = size,
        EndScale = growth,
        StartColor = color,
        Glow = 0.3f,
        FadeIn = 0.3f,
        FadeOut = 0.6f,
    };
}
