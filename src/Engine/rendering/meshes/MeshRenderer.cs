namespace Sixfold.Engine;

/// <summary>Draws a mesh at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Marks scenery that never moves: it shades the ground in the scene's baked light.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Adds a child object that shows a mesh.</summary>
    public static MeshRenderer Attach(SceneObject? parent, string name, Mesh mesh, Material? material = null)
    {
        var child = new SceneObject(name, parent) { Layer = parent?.Layer ?? 0 };
        return child.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Lit });
    }
}
