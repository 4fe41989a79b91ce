namespace Sixfold.Engine;

/// <summary>The names of the ways in which a surface can be drawn.</summary>
public static class Shaders
{
    /// <summary>Lit. Opaque unless the material's or the renderer's colour is translucent.</summary>
    public const string Diffuse = "Diffuse";

    /// <summary>Unlit, and blended by alpha.</summary>
    public const string Translucent = "Translucent";

    /// <summary>Unlit, and added to what lies behind.</summary>
    public const string Additive = "Particles/Additive";
}

/// <summary>How a mesh is drawn. Materials are shared: to change one object alone, use its renderer's own material.</summary>
public sealed class Material(string name = "Material") : Asset
{
    public const string TintProperty = "_TintColor";

    /// <summary>Shows a mesh in its own colours.</summary>
    public static readonly Material Lit = new("Lit");

    public string Name { get; } = name;

    public string Shader { get; set; } = Shaders.Diffuse;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colours further under the additive shader.</summary>
    public Color AdditiveTint { get; set; } = Color.White;

    /// <summary>Light added to a lit surface, as in the flash of a hit.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>At 1 a lit surface keeps its colours in any light, as a figure must; at 0 it is as dark as its place.</summary>
    public float Prominence { get; set; } = 1;

    /// <summary>The fraction by which a blended surface's opacity slowly ebbs and returns.</summary>
    public float Pulse { get; set; }

    /// <summary>Blended surfaces are drawn by rising order, then from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Draws a blended surface even where something stands in front of it.</summary>
    public bool ShowsThrough { get; set; }

    public void SetColor(string property, Color color)
    {
        if (property == TintProperty)
        {
            AdditiveTint = color;
        }
        else
        {
            Log.Warning($"Material {Name} has no colour named {property}");
        }
    }

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}
