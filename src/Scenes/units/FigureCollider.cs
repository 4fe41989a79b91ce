namespace Sixfold.Scenes;

/// <summary>
/// Makes a click on a figure count for the tile it stands on and not for the one behind it, by giving that tile a body and a
/// head to be hit for as long as the unit is seen there.
/// </summary>
internal sealed class FigureCollider : Component
{
    /// <summary>The very top of a figure is a plume, a horn or an ear, and one clicks past those.</summary>
    private const float SolidShare = 0.85f;
    private const float RadiusPerHeight = 0.27f;
    private const float SmallestRadius = 0.5f;

    /// <summary>Small enough to leave most of every tile behind a giant free to be clicked.</summary>
    private const float LargestRadius = 0.7f;
    private const float GreatestHeight = 3.4f;

    private UnitTB? unit;
    private float? measuredHeight;
    private Tile? fittedTile;
    private List<Collider> shapes = [];

    protected override void OnCreate() => unit = Get<UnitTB>();

    protected override void OnLateUpdate()
    {
        var isSeenStanding = unit!.occupiedTile?.unit == unit && unit.Object.Layer != LayerManager.GetLayerUnitAIInvisible();
        MoveTo(isSeenStanding ? unit.occupiedTile : null);
    }

    protected override void OnDisable() => MoveTo(null);

    /// <summary>The highest point of a part of the figure and of all that hangs on it, but for what the hands hold.</summary>
    private static float TopOf(Transform part)
    {
        var top = part.Object.Get<MeshRenderer>()?.Mesh is { } mesh
            ? part.ToWorld(mesh.Centre with { Y = mesh.Max.Y }).Y
            : part.Position.Y;

        // A loop and not a query: a query over numbers has code of its own, which the first figure would wait for.
        foreach (var child in part.Children)
        {
            if (child.Object.Name is not (FigureModel.RightGrip or FigureModel.LeftGrip))
            {
                top = Math.Max(top, TopOf(child));
            }
        }

        return top;
    }

    private void MoveTo(Tile? tile)
    {
        if (tile == fittedTile)
        {
            return;
        }

        shapes.ForEach(shape => shape.Remove());
        shapes = tile.Exists() ? AddShapes(tile) : [];
        fittedTile = tile;
    }

    private List<Collider> AddShapes(Tile tile)
    {
        var height = measuredHeight ??= Math.Min(GreatestHeight, (TopOf(Transform) - Transform.Position.Y) * SolidShare);
        var radius = Math.Clamp(height * RadiusPerHeight, SmallestRadius, LargestRadius);

        // A tile's object is scaled to its cell, and pitched so that its z axis points up.
        var scale = tile.Transform.WorldScale.X;
        var neck = Math.Max(radius, height - radius) / scale;
        var body = new PrismCollider { LiesAlongZ = true, Radius = radius / scale, Height = neck, Centre = new(0, 0, neck / 2) };
        var head = new SphereCollider { Radius = radius / scale, Centre = new(0, 0, neck) };
        return [tile.Object.Add(body), tile.Object.Add(head)];
    }
}
