namespace Sixfold.Scenes;

/// <summary>The colours and the shape by which a school of ability is known.</summary>
/// <param name="Core">The colour of a young particle.</param>
/// <param name="Edge">The colour that it cools to.</param>
/// <param name="Mote">The school's own particle.</param>
/// <param name="Gravity">How its motes fall; negative rises.</param>
/// <param name="Glow">1 shines, 0 is matter.</param>
internal sealed record SchoolStyle(Color Core, Color Edge, ParticleShape Mote, float Gravity, float Glow)
{
    public static readonly Dictionary<string, SchoolStyle> All = new()
    {
        ["steel"] = Of(0xfff4d8, 0xe0a050, ParticleShape.Spark, 7, 1),
        ["fire"] = Of(0xffd860, 0xe83808, ParticleShape.Flame, -3, 0.7f),
        ["frost"] = Of(0xe4f8ff, 0x48a0f0, ParticleShape.Shard, 3, 0.6f),
        ["lightning"] = Of(0xffffff, 0x78a8ff, ParticleShape.Spark, 0, 1),
        ["holy"] = Of(0xfff8d0, 0xf0b838, ParticleShape.Star, -1.5f, 0.9f),
        ["shadow"] = Of(0xa060e8, 0x200838, ParticleShape.Smoke, -1, 0.2f),
        ["poison"] = Of(0xc0f048, 0x388018, ParticleShape.Drop, 2.5f, 0.3f),
        ["nature"] = Of(0xc8f890, 0x30a048, ParticleShape.Crescent, 0.6f, 0.4f),
        ["arcane"] = Of(0xf8d0ff, 0xa040f0, ParticleShape.Star, 0, 0.9f),
        ["blood"] = Of(0xe02828, 0x600810, ParticleShape.Drop, 9, 0),
        ["earth"] = Of(0xc8a470, 0x604830, ParticleShape.Square, 11, 0),
    };

    /// <summary>An emitter of this school's motes.</summary>
    public ParticleEmitter Motes(float size, float lifetime)
    {
        var emitter = Plain(Mote, size * (Mote is ParticleShape.Flame or ParticleShape.Smoke ? 2.2f : 1), lifetime);
        emitter.Gravity = Gravity;
        emitter.EndScale = Mote == ParticleShape.Smoke ? 1.6f : 0.4f;
        emitter.Facing = Mote is ParticleShape.Spark or ParticleShape.Shard ? ParticleFacing.Motion : ParticleFacing.Camera;
        emitter.Stretch = Mote == ParticleShape.Spark ? 2.5f : 1;
        emitter.Tumbles = Mote is ParticleShape.Smoke or ParticleShape.Crescent or ParticleShape.Square;
        emitter.Spin = emitter.Tumbles ? 140 : 0;
        return emitter;
    }

    /// <summary>An emitter of any shape in this school's colours.</summary>
    public ParticleEmitter Plain(ParticleShape shape, float size, float lifetime) => new()
    {
        Shape = shape,
        StartSize = size,
        Lifetime = lifetime,

        // On a lit floor the core alone would wash out to white.
        StartColor = Color.Lerp(Core, Edge, 0.45f),
        EndColor = Edge,
        Glow = Glow,
    };

    private static SchoolStyle Of(int core, int edge, ParticleShape mote, float gravity, float glow) =>
        new(Color.Hex(core), Color.Hex(edge), mote, gravity, glow);
}
