namespace Sixfold.Scenes;

/// <summary>The bodies of the units.</summary>
public static class Figures
{
    private static readonly Mesh Pawn = new(b => b
        .Paint(Color.Hex(0x9098a8)).Frustum(Vector3.Zero, 0.55f, 0.3f, 1.5f).Sphere(new Vector3(0, 1.8f, 0), 0.38f));

    public static bool Has(string figure) => true;

    /// <summary>A bare figure that idles.</summary>
    public static SceneObject Build(string figure) => MeshRenderer.Attach(null, figure, Pawn).Object;

    /// <summary>Gives a unit template its body, animation driver, aim and shoot points. Its abilities are already listed.</summary>
    public static void Dress(UnitTB unit, string figure)
    {
        Build(figure).Transform.SetParent(unit.Transform, keepWorld: false);
        unit.Object.Add<UnitTBAnimation>();
        unit.targetPointT = new SceneObject("aim", unit.Object) { Transform = { LocalPosition = new Vector3(0, 1.2f, 0) } }.Transform;
        unit.shootPoints = [unit.targetPointT];
    }
}
