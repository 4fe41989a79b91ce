/*
 * Turns a prop's light data into a lamp object, with flames if it has them, and supplies preset
 * particle emitters to other scenery. Light picks the colour from the theme, has Lamp make a baked
 * light under the holder and, for a flame, scales that lamp and lets Burn add a halo, flames and
 * sparks to it. Rising, Motes and Halo just create an emitter, which the caller adds to an object
 * and may adjust.
 */
namespace Sixfold.Scenes;

/// <summary>The lamps, flames and drifting specks of the scenery.</summary>
internal static class Glows
{
    /// <summary>Gives a prop its light, as a child of the holder, whose space the frame leads to.</summary>
    public static void Light(SceneObject holder, Matrix4x4 frame, PropLight light, LevelTheme theme)
    {
        var color = light.IsFire ? theme.Fire : theme.Magic;
        // The position goes through the prop's frame, so the lamp follows the prop's turn and
        // scale; intensity and range are passed on unchanged.
        var lamp = Lamp(holder, Vector3.Transform(light.Position, frame), color, light.Intensity, light.Range);
        if (light.FlameSize > 0)
        {
            // The length of the frame's x axis is its scale, whatever the yaw: a flame of size 0.5
            // in a frame scaled by 2 gives a lamp scale of 1. This relies on the frame scaling
            // evenly in all directions.
            lamp.Transform.LocalScale = new Vector3(light.FlameSize * frame.X.Length());
            Burn(lamp, color);
        }
    }

    public static SceneObject Lamp(SceneObject holder, Vector3 position, Color color, float intensity, float range)
    {
        var lamp = new SceneObject("Lamp", holder);
        lamp.Transform.LocalPosition = position;
        lamp.Add(new BakedLamp { Color = color, Intensity = intensity, Range = range });
        return lamp;
    }

    /// <summary>Specks that rise slowly from a round patch.</summary>
    public static ParticleEmitter Rising(Color color, float radius, float rate, ParticleShape shape = ParticleShape.Flare) =>
        new()
        {
            From = EmitterShape.Disc,
            Radius = radius,
            Rate = rate,
            Speed = 0.6f,
            Lifetime = 2,
            Wander = 0.15f,
            StartsFull = true,
            Shape = shape,
            StartSize = 0.18f,
            StartColor = color,
            FadeIn = 0.25f,
        };

    /// <summary>Dust, spores or fireflies in the air over an area.</summary>
    public static ParticleEmitter Motes(Color color, Vector3 centre, Vector3 size, float rate) => new()
    {
        From = EmitterShape.Box,
        Offset = centre,
        BoxSize = size,
        Rate = rate,
        Speed = 0.1f,
        Lifetime = 6,
        Wander = 0.25f,
        StartsFull = true,
        Shape = ParticleShape.Flare,
        StartSize = 0.16f,
        Variety = 0.5f,
        StartColor = color,
        FadeIn = 0.4f,
    };

    /// <summary>
    /// The caller sets the strength of the glow through the colour's alpha, as Burn does with 0.38.
    /// </summary>
    public static ParticleEmitter Halo(Color color, float size, Vector3 offset = default) => new()
    {
        IsSteady = true,
        Offset = offset,
        StartSize = size,
        EndScale = 1.08f,
        Lifetime = 1.3f,
        StartColor = color,
    };

    private static void Burn(SceneObject fire, Color color)
    {
        fire.Add(Halo(color.WithAlpha(0.38f), 3.2f, Vector3.UnitY * 0.15f));
        // At 15 a second for 0.6 seconds each, about 9 flames burn at once. They pass from a paler
        // tint through the fire's colour to its square, which darkens weak channels most: 1 ends
        // at 0.8, but 0.5 at 0.2.
        fire.Add(new ParticleEmitter
        {
            Rate = 15,
            Radius = 0.16f,
            Speed = 1.1f,
            Gravity = -1,
            Lifetime = 0.6f,
            Spread = 8,
            StartsFull = true,
            Glow = 0.75f,
            Shape = ParticleShape.Flame,
            StartSize = 0.85f,
            EndScale = 0.3f,
            Stretch = 1.3f,
            FadeIn = 0.2f,
            StartColor = Color.Lerp(color, Color.White, 0.45f),
            MidColor = color,
            EndColor = color * color * 0.8f,
        });
        // Sparks start faster than the flames and live 1.5 seconds against 0.6, so they outlast
        // them; about 4 are in the air at a time.
        fire.Add(new ParticleEmitter
        {
            Rate = 2.5f,
            Radius = 0.2f,
            Speed = 1.6f,
            Lifetime = 1.5f,
            Spread = 15,
            Wander = 0.4f,
            StartsFull = true,
            Shape = ParticleShape.Flare,
            StartSize = 0.16f,
            EndScale = 0.4f,
            StartColor = color,
        });
    }
}
