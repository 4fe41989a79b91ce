using static Sixfold.Engine.ParticleShape;

namespace Sixfold.Scenes;

/// <summary>The colours and the shapes by which a school of ability is known.</summary>
/// <param name="Core">The colour of a particle's heart.</param>
/// <param name="Body">The colour of a young particle.</param>
/// <param name="Edge">The colour that it cools to.</param>
/// <param name="Mote">The school's own particle.</param>
/// <param name="Gravity">How its motes fall; negative rises.</param>
/// <param name="Glow">1 shines, 0 is matter. Floors are bright, so much of it would wash the colour out.</param>
internal sealed record SchoolStyle(Color Core, Color Body, Color Edge, ParticleShape Mote, float Gravity, float Glow)
{
    public static readonly SchoolStyle Steel = Of(0xffffff, 0xffd890, 0xf08828, Spark, 7, 0.3f);
    public static readonly SchoolStyle Fire = Of(0xffe870, 0xff7a14, 0xc8200a, Flame, -4, 0.2f);
    public static readonly SchoolStyle Frost = Of(0xf4fdff, 0x78d4ff, 0x3084e8, Snowflake, 2, 0.1f);
    public static readonly SchoolStyle Lightning = Of(0xffffff, 0x9cc0ff, 0x4858ff, Spark, 0, 0.4f);
    public static readonly SchoolStyle Holy = Of(0xfffce8, 0xffd24a, 0xf0a020, Spark, -2, 0.35f);
    public static readonly SchoolStyle Shadow = Of(0x12041e, 0x8a3ce0, 0x30105a, Flame, -2, 0.05f);
    public static readonly SchoolStyle Poison = Of(0xf0ff90, 0xa8e01c, 0x4a8c10, Bubble, -1, 0.05f);
    public static readonly SchoolStyle Nature = Of(0xd8ff98, 0x58d048, 0x1c8040, Leaf, 1.5f, 0);
    public static readonly SchoolStyle Arcane = Of(0xffecff, 0xec58ff, 0x7a30f0, Star, 0, 0.25f);
    public static readonly SchoolStyle Blood = Of(0xff5848, 0xd01420, 0x680810, Drop, 11, 0);
    public static readonly SchoolStyle Earth = Of(0xd8b880, 0x80582c, 0x4c341c, Stone, 13, 0);

    // No school, but drawn like one.
    public static readonly SchoolStyle Healing = Of(0xf0ffe8, 0x48f070, 0x18b858, Plus, -1, 0.15f);
    public static readonly SchoolStyle Dust = Of(0xd0c8b8, 0xb0a898, 0x605a58, Smoke, -1, 0);
    public static readonly SchoolStyle Soot = Of(0x504848, 0x383234, 0x201c20, Smoke, -2, 0);

    public static readonly Dictionary<string, SchoolStyle> All = new()
    {
        ["steel"] = Steel,
        ["fire"] = Fire,
        ["frost"] = Frost,
        ["lightning"] = Lightning,
        ["holy"] = Holy,
        ["shadow"] = Shadow,
        ["poison"] = Poison,
        ["nature"] = Nature,
        ["arcane"] = Arcane,
        ["blood"] = Blood,
        ["earth"] = Earth,
    };

    /// <summary>An emitter of this school's motes.</summary>
    public ParticleEmitter Motes(float size, float lifetime)
    {
        var emitter = Cored(Mote, size * (Mote is Flame or Spark ? 1.6f : 1), lifetime);
        (emitter.Gravity, emitter.EndScale, emitter.FadeOut) = (Gravity, 0.45f, 0.3f);
        if (Gravity >= 0 && Mote is Spark or Drop)
        {
            (emitter.Facing, emitter.Stretch) = (ParticleFacing.Motion, Mote == Spark ? 2 : -1.3f);
        }

        return Mote is Snowflake or Leaf or Star or Stone ? emitter.Tumbling(260) : emitter;
    }

    /// <summary>An emitter of billows that spread and thin out.</summary>
    public ParticleEmitter Cloud(float size, float lifetime)
    {
        var cloud = Plain(Smoke, size, lifetime).Faint(0.7f).Tumbling(60);
        (cloud.Gravity, cloud.EndScale, cloud.FadeOut) = (Math.Min(Gravity, 0), 1.7f, 0.7f);
        return cloud;
    }

    /// <summary>An emitter of any shape in this school's colours.</summary>
    public ParticleEmitter Plain(ParticleShape shape, float size, float lifetime) =>
        new() { Shape = shape, StartSize = size, Lifetime = lifetime, StartColor = Body, EndColor = Edge, Glow = Glow };

    /// <summary>As <see cref="Plain"/>, with a heart of the core's colour.</summary>
    public ParticleEmitter Cored(ParticleShape shape, float size, float lifetime)
    {
        var emitter = Plain(shape, size, lifetime);
        emitter.CoreColor = Core;
        return emitter;
    }

    private static SchoolStyle Of(int core, int body, int edge, ParticleShape mote, float gravity, float glow) =>
        new(Color.Hex(core), Color.Hex(body), Color.Hex(edge), mote, gravity, glow);
}
