namespace Sixfold.Engine;

/// <summary>A scene's background, ambient light and fog.</summary>
public sealed class Atmosphere : Component
{
    private static Atmosphere? current;

    /// <summary>The scene's atmosphere, or a neutral one if it has none.</summary>
    public static Atmosphere Current => current ??= new Atmosphere();

    /// <summary>The current scene's fog switch.</summary>
    public static bool Fog
    {
        get => Current.HasFog;
        set => Current.HasFog = value;
    }

    public Color Background { get; set; } = new(0.03f, 0.03f, 0.045f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Color SkyLight { get; set; } = new(0.46f, 0.5f, 0.6f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color GroundLight { get; set; } = new(0.26f, 0.23f, 0.22f);

    /// <summary>Whether things fade into the background colour between the two fog distances.</summary>
    public bool HasFog { get; set; }

    public float FogStart { get; set; } = 20;

    public float FogEnd { get; set; } = 60;

    /// <summary>The ground, in x and z, over which lamps and the shade of static meshes are baked; empty for none.</summary>
    public Rect BakedArea { get; set; }

    /// <summary>How much of a place is seen, from 1 down to 0 where it is lost in the background. Baked.</summary>
    public Func<Vector2, float>? Visibility { get; set; }

    protected override void OnEnable() => current = this;

    protected override void OnDisable() => current = current == this ? null : current;
}
