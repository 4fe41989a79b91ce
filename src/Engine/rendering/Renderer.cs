namespace Sixfold.Engine;

/// <summary>A component that is drawn, while it is enabled, by every camera that sees its object's layer.</summary>
public abstract class Renderer : Component
{
    private Renderer? materialOwner;

    /// <summary>The enabled renderers of active objects.</summary>
    public static HashSet<Renderer> All { get; } = [];

    /// <summary>The material, which other renderers may share.</summary>
    public Material Material
    {
        get;
        set
        {
            field = value;
            materialOwner = null;
        }
    } = Material.Lit;

    /// <summary>The material, made private to this renderer so that it can be changed.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (materialOwner != this)
            {
                Material = Material.Copy();
                materialOwner = this;
            }

            return Material;
        }
    }

    /// <summary>Multiplies the colours of this renderer alone; an alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = new(1, 1, 1, 1);

    protected override void OnCreate()
    {
        // A copy of a template starts out sharing the template's material, even a private one.
        materialOwner = null;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
