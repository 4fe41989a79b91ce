namespace Sixfold.Scenes;

/// <summary>
/// The look of a battlefield. Everything but the ground is a dormant object without colliders, made for a cell of size 1, which
/// the level places and scales.
/// </summary>
public static partial class Scenery
{
    private const float ToUnitCell = 1 / PropKit.CellSize;

    /// <summary>Cover matters to the player, so it stands out from the walls and floor of the same stone.</summary>
    private static readonly Material Cover = new("Cover") { Prominence = 1 };

    public static bool Has(string theme) => LevelThemes.Has(theme);

    public static bool HasObstacle(string look) => look is "half" or "full" || Props.Has(look);

    public static bool HasTerrain(string look) => TerrainLooks.Has(look);

    /// <summary>Floors, walls, pits, the surround, the light and the atmosphere, as a child named "Environment".</summary>
    public static void BuildGround(SceneObject parent, GroundPlan plan) =>
        GroundBuilder.Build(new SceneObject("Environment", parent), plan);

    /// <summary>An obstacle by the name of its look; "half" and "full" are whatever gives such cover in the theme.</summary>
    /// <param name="theme">The level's theme.</param>
    /// <param name="look">The look named in the obstacle's data.</param>
    /// <param name="isTall">Whether it gives full cover.</param>
    /// <param name="variant">Any number; the same number gives the same object.</param>
    public static SceneObject Obstacle(string theme, string look, bool isTall, int variant)
    {
        var (place, choice) = (LevelThemes.Named(theme), new Rng(variant));
        var prop = Props.Named(Props.Has(look) ? look : choice.Pick(isTall ? place.FullCover : place.HalfCover));

        // The opening view looks along -x, so a prop turned this way shows its front.
        const float FacingTheCamera = 270;
        var frame =
            Diorama.Frame(default, FacingTheCamera + (isTall ? choice.Range(-1, 2) * 15 : choice.Range(-2, 3) * 30), ToUnitCell);
        var obstacle = Piece(null, look, place, frame, prop.Draw, variant);
        (obstacle.IsStatic, obstacle.Material) = (true, Cover);
        if (isTall)
        {
            obstacle.Object.Add<SeeThrough>();
        }

        if (prop.Light is { } light)
        {
            Glows.Light(obstacle.Object, frame, light, place);
        }

        return obstacle.Object;
    }

    /// <summary>A wall on a cell's edge, running along x: 0.48 long on a hex board and 1 on a square one.</summary>
    public static SceneObject EdgeWall(string theme, bool isHex, bool isTall)
    {
        var length = PropKit.CellSize * (isHex ? 0.56f : 1);
        var wall = Piece(null, "Wall", theme, kit => kit.Wall(length, isTall ? 2.1f : 0.95f, thickness: 0.3f));
        (wall.IsStatic, wall.Material) = (true, Cover);
        return wall.Object;
    }

    private static MeshRenderer Piece(SceneObject? parent, string name, string theme, Action<PropKit> draw) =>
        Piece(parent, name, LevelThemes.Named(theme), Matrix4x4.CreateScale(ToUnitCell), draw, seed: 0);

    private static MeshRenderer Piece(
        SceneObject? parent, string name, LevelTheme theme, Matrix4x4 frame, Action<PropKit> draw, int seed) =>
        MeshRenderer.Attach(parent, name, new Mesh(builder =>
        {
            using var scope = builder.At(frame);
            draw(new PropKit(builder, theme, seed));
        }));
}
