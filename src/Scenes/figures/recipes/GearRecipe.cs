namespace Sixfold.Scenes;

/// <summary>Something to hold, or an ornament that other shapes use.</summary>
internal sealed class GearRecipe : DataRecord
{
    public required Shape[] Shapes { get; set; }

    /// <summary>The moves of whoever holds it in the right hand.</summary>
    public string Right { get; set; } = "";

    /// <summary>The moves of whoever holds it in the left hand.</summary>
    public string Left { get; set; } = "";

    /// <summary>How far from the grip its trail ends; it leaves none at zero.</summary>
    public float Trail { get; set; }

    public string Own { get; set; } = "steel";

    public void Draw(MeshBuilder mesh, Paints paints, bool asInk = false) =>
        Array.ForEach(Shapes, shape => shape.Draw(mesh, paints, asInk));
}
