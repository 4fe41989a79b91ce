namespace Sixfold.Scenes;

/// <summary>The models of the weapons and shields that items show in a hero's hand. The grip is at the origin.</summary>
public static class Gear
{
    private static readonly Dictionary<string, Mesh> Meshes = [];

    public static bool Has(string name) => FigureData.HasGear(name);

    /// <summary>A template whose own object carries the renderer, so that it takes the item's tint.</summary>
    public static SceneObject Template(string name)
    {
        var mesh = Meshes.GetValueOrDefault(name) ?? (Meshes[name] = MeshOf(FigureData.Gear(name, null)));
        return MeshRenderer.Attach(null, name, mesh).Object;
    }

    private static Mesh MeshOf(GearRecipe gear) => new(mesh =>
    {
        var paints = Paints.Plain.WithOwn(gear.Own, gear.Source);
        gear.Draw(mesh, paints);
        gear.Draw(mesh, paints, asInk: true);
    });
}
