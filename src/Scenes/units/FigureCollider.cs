namespace Sixfold.Scenes;

/// <summary>
/// Makes a click on a figure count for the tile it stands on and not for the one behind it, by giving that tile a body and a
/// head to be hit for as long as the unit is seen there.
/// </summary>
internal sealed class FigureCollider : Component
{
    /// <summary>Shots aim at the chest, and the top of the head is about this much higher.</summary>
    private const float HeightPerAimHeight = 1.6f;
    private const float RadiusPerHeight = 0.25f;
    private const float SmallestRadius = 0.45f;

    /// <summary>Narrow enough to leave a part of every tile behind a giant free to be clicked.</summary>
    private const float LargestRadius = 0.65f;

    private UnitTB? unit;
    private Tile? fittedTile;
    private List<Collider> shapes = [];

    protected override void OnCreate() => unit = Get<UnitTB>();

    protected override void OnLateUpdate()
    {
        bool isSeenStanding = unit!.occupiedTile?.unit == unit && unit.Object.Layer != LayerManager.GetLayerUnitAIInvisible();
        MoveTo(isSeenStanding ? unit.occupiedTile : null);
    }

    protected override void OnDisable() => MoveTo(null);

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
        float height = (unit!.GetTargetT().Position.Y - Transform.Position.Y) * HeightPerAimHeight;
        float radius = Math.Clamp(height * RadiusPerHeight, SmallestRadius, LargestRadius);

        // A tile's object is scaled to its cell, and pitched so that its z axis points up.
        float scale = tile.Transform.WorldScale.X;
        float neck = Math.Max(radius, height - radius) / scale;
        var body = new PrismCollider { LiesAlongZ = true, Radius = radius / scale, Height = neck, Centre = new(0, 0, neck / 2) };
        var head = new SphereCollider { Radius = radius / scale, Centre = new(0, 0, neck) };
        return [tile.Object.Add(body), tile.Object.Add(head)];
    }
}
