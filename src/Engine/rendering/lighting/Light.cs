namespace Sixfold.Engine;

/// <summary>Whether a light shines from a place or along a direction.</summary>
public enum LightKind
{
    Point,
    Directional,
}

/// <summary>Whether a light casts live shadows.</summary>
public enum LightShadows
{
    None,
    Soft,
}

/// <summary>A live light. One directional light and the few point lights that matter most are used in each frame.</summary>
public sealed class Light : Component
{
    /// <summary>The enabled lights of active objects.</summary>
    public static List<Light> All { get; } = [];

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has died away.</summary>
    public float Range { get; set; } = 5;

    /// <summary>The fraction by which a point light wavers, like a flame.</summary>
    public float Flicker { get; set; }

    /// <summary>Whether a directional light casts live shadows, where the quality level has them.</summary>
    public LightShadows Shadows { get; set; }

    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
