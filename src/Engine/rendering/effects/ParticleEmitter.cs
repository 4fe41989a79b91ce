namespace Sixfold.Engine;

/// <summary>Where particles are born, in the emitter's own space, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, heading along the direction, give or take the spread.</summary>
    Cone,

    /// <summary>Within the radius, heading outwards.</summary>
    Sphere,

    /// <summary>On the surface of the sphere, heading outwards; a negative speed gathers them in.</summary>
    Shell,

    /// <summary>On a flat disc, heading along the direction.</summary>
    Disc,

    /// <summary>On a flat circle, heading along the direction.</summary>
    Circle,

    /// <summary>On a flat circle, heading outwards.</summary>
    Radial,

    /// <summary>Within the box, heading along the direction.</summary>
    Box,
}

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat.</summary>
    Ground,

    /// <summary>Standing, and turned to the camera about the vertical.</summary>
    Upright,

    /// <summary>Pointing the way it flies.</summary>
    Motion,
}

/// <summary>Emits and draws particles. Sizes and distances grow with the object's scale.</summary>
public sealed partial class ParticleEmitter : EffectRenderer
{
    private float startedAt;
    private bool isStarted;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether emission starts over after each <see cref="Duration"/>.</summary>
    public bool Loops { get; set; } = true;

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the emitter travels: an unbroken trail behind a fast shot.</summary>
    public float RatePerUnit { get; set; }

    /// <summary>Particles at the start of each duration.</summary>
    public int Burst { get; set; }

    /// <summary>Starts as if it had been playing for a lifetime already.</summary>
    public bool StartsFull { get; set; }

    /// <summary>A marker: one lasting particle on the object, which swells to its end size and back in each lifetime.</summary>
    public bool IsSteady { get; set; }

    /// <summary>Whether particles move with the object after their birth.</summary>
    public bool Follows { get; set; }

    public EmitterShape From { get; set; }

    public float Radius { get; set; }

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Where the emitter's shape lies, relative to the object.</summary>
    public Vector3 Offset { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees by which a heading may stray.</summary>
    public float Spread { get; set; }

    public float Speed { get; set; }

    public float Lifetime { get; set; } = 1;

    /// <summary>The fraction by which speed, size and lifetime may fall short, at random.</summary>
    public float Variety { get; set; } = 0.3f;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second about the emitter's vertical.</summary>
    public float Orbit { get; set; }

    /// <summary>The speed of aimless drifting, as of embers.</summary>
    public float Wander { get; set; }

    public ParticleShape Shape { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>A particle's width. Changing it also changes those alive.</summary>
    public float StartSize { get; set; } = 0.3f;

    /// <summary>The size at the end of life, as a multiple of the start size.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Length as a multiple of width.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Sets a particle on its foot instead of its middle, so that it grows out of the ground.</summary>
    public bool IsRooted { get; set; }

    /// <summary>Draws particles as if they were so much nearer the camera, where the body they wrap does not hide them.</summary>
    public float Nearer { get; set; }

    /// <summary>The fraction of life spent growing from nothing.</summary>
    public float GrowIn { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Gives each particle a random angle and sense of spin.</summary>
    public bool Tumbles { get; set; }

    /// <summary>Degrees by which a particle that does not tumble may stand askew.</summary>
    public float Lean { get; set; }

    /// <summary>Changing it also changes the particles alive.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color? MidColor { get; set; }

    public Color? EndColor { get; set; }

    /// <summary>The fraction of life spent appearing.</summary>
    public float FadeIn { get; set; } = 0.1f;

    /// <summary>The fraction of life spent vanishing.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public bool IsPlaying => isStarted && (Loops || IsSteady || Time.Now - startedAt < Delay + Duration + Lifetime);

    /// <summary>Starts emission from its beginning. Particles that are alive stay.</summary>
    public void Play()
    {
        isStarted = true;
        startedAt = Time.Now;
        Restart();
    }

    /// <summary>Ends emission and lets the particles live out their time.</summary>
    public void Stop() => isStarted = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
        isStarted = false;
        if (PlaysOnEnable)
        {
            Play();
        }
    }
}
