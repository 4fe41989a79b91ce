namespace Sixfold.Engine;

/// <summary>A component that is drawn, while it is enabled, by every camera that sees its object's layer.</summary>
public abstract class Renderer : Component
{
    [NotCopied]
    private bool ownsMaterial;

    /// <summary>The enabled renderers of active objects.</summary>
    public static HashSet<Renderer> All { get; } = [];

    /// <summary>The material, which other renderers may share.</summary>
    public Material Material
    {
        get;
        set
        {
            field = value;
            ownsMaterial = false;
        }
    } = Material.Lit;

    /// <summary>The material, made private to this renderer so that it can be changed.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
            {
                Material = Material.Copy();
                ownsMaterial = true;
            }

            return Material;
        }
    }

    /// <summary>Multiplies the colours of this renderer alone; an alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
