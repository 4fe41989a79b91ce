/*
 * Makes the objects that boards are put together from. Register gives the Catalogue a factory for
 * each tile, shield overlay and marker, so it must run before those paths are asked for. Obstacle,
 * Block and EdgeWall are called directly instead, and each returns an Obstacle component whose
 * object carries the collider and, except for Block, a look from the scenery as its child.
 */
namespace Sixfold.Scenes;

/// <summary>The templates that boards are made of, each for a cell of size 1: looks from the scenery, with colliders.</summary>
public static class BoardTemplates
{
    private const float TileThickness = 0.01f;
    private const float HalfCoverRadius = 0.3f;

    /// <summary>Just wider than the side rays of sight on a hex board, so a pillar hides what is straight behind it.</summary>
    private const float FullCoverRadius = 0.42f;

    public static void Register()
    {
        Catalogue.AddResource("ScenePrefab/HexTile", () => Tile(_TileType.Hex));
        Catalogue.AddResource("ScenePrefab/SquareTile", () => Tile(_TileType.Square));
        Catalogue.AddResource("ScenePrefab/OverlayShieldHalf", () => TileLooks.Shield(isFull: false));
        Catalogue.AddResource("ScenePrefab/OverlayShieldFull", () => TileLooks.Shield(isFull: true));
        // The kind is both the end of the path and the argument of Marker, so a new kind needs a
        // look there too.
        foreach (var kind in (string[])["Select", "Cursor", "Hostile"])
        {
            Catalogue.AddResource("ScenePrefab/HexIndicators/HexIndicator" + kind, () => TileLooks.Marker(kind, isHex: true));
            Catalogue.AddResource("ScenePrefab/SquareIndicators/SqIndicator" + kind, () => TileLooks.Marker(kind, isHex: false));
        }
    }

    public static Obstacle Obstacle(string theme, string name, int variant)
    {
        // A name that is missing from the board data throws here. The cover decides both the
        // height of the look and the collider's radius: 0.42 for full cover, 0.3 for anything
        // else.
        var cover = BoardData.Shared.Obstacles[name];
        var isTall = cover == _CoverType.BlockFull;
        var obstacle = new SceneObject(name);
        Scenery.Obstacle(theme, name, isTall, variant).Transform.SetParent(obstacle.Transform, keepWorld: false);
        obstacle.Add(new SphereCollider { Radius = isTall ? FullCoverRadius : HalfCoverRadius });
        return obstacle.Add(new Obstacle { obsName = name, coverType = cover });
    }

    /// <summary>Full cover that fills its cell. It has no look: the ground or a door shows it.</summary>
    public static Obstacle Block(_TileType shape)
    {
        var block = new SceneObject("Block");
        // A hex of radius 1 / √3, about 0.577, measures 1 across its flat sides, so it fills a
        // cell of size 1.
        block.Add<Collider>(shape == _TileType.Hex ? new PrismCollider { Radius = 1 / MathF.Sqrt(3) } : new BoxCollider());
        return block.Add(new Obstacle { obsName = "block", coverType = _CoverType.BlockFull });
    }

    public static Obstacle EdgeWall(string theme, _TileType shape, _CoverType cover)
    {
        var isHex = shape == _TileType.Hex;
        var wall = new SceneObject("Wall");
        Scenery.EdgeWall(theme, isHex, cover == _CoverType.BlockFull).Transform.SetParent(wall.Transform, keepWorld: false);
        // The side of a hex that is 1 across is about 0.577 long, so a wall of 0.5 ends just short
        // of the corners, while a square's wall runs along the full side.
        wall.Add(new BoxCollider { Size = new Vector3(isHex ? 0.5f : 1, 1, 0.1f) });
        return wall.Add(new Obstacle { obsName = "wall", coverType = cover, obsType = _ObsType.Wall });
    }

    private static SceneObject Tile(_TileType shape)
    {
        var isHex = shape == _TileType.Hex;
        var tile = new SceneObject(shape + " tile") { Layer = LayerManager.GetLayerTile() };
        tile.Add(new MeshRenderer { Mesh = TileLooks.Highlight(isHex, isHex ? 1 / Game.Tile.HexScale : 1), CastsShadow = false });
        // The tile lies flat in its own xy plane, with its 0.01 of thickness along z.
        tile.Add<Collider>(isHex
            ? new PrismCollider { Height = TileThickness, LiesAlongZ = true }
            : new BoxCollider { Size = new Vector3(1, 1, TileThickness) });
        tile.Add(new Tile
        {
            type = shape,
            matNormal = TileLooks.Selected,
            matWalkable = TileLooks.Walkable,
            matUnwalkable = TileLooks.Unwalkable,
            matHostile = TileLooks.Hostile,
            matAbilityRange = TileLooks.AbilityRange,
        });
        return tile;
    }
}
