/*
 * Builds the ground of each theme on hexagonal and square boards, along with props, pickups,
 * fittings and backdrops, and hands the results to AssertSound, which reads their vertices.
 * Another test places a camera and checks which walls of such a ground are hidden from it. The
 * Ground helper lays out one small plan that covers the kinds of cell, for both uses.
 */
namespace Sixfold.Tests;

// Meshes are made only when they are drawn, so no other test without a window runs these recipes.
/// <summary>The meshes of ground, props and backdrops.</summary>
public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own game
    /// and disposes of it.
    /// </summary>
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryThemeBuildsEveryKindOfCellOnBothBoards()
    {
        foreach (var (name, isHex) in LevelThemes.Names.SelectMany(name => new[] { (name, true), (name, false) }))
        {
            var theme = LevelThemes.Named(name);
            string[] looks =
                [.. theme.HalfCover, .. theme.FullCover, .. theme.Dressing, .. theme.Litter, .. theme.Bays, theme.Lamp];
            // Themes refer to props by name, so a misspelt look is caught here with its theme,
            // before any ground is built.
            Assert.All(looks, look => Assert.True(Props.Has(look), $"{name} has no {look}"));
            AssertSound(Ground(name, isHex));
        }
    }

    [Fact]
    public void EveryPropFittingAndBackdropCanBeDrawn()
    {
        Assert.All(Props.Looks, look => AssertSound(Scenery.Obstacle("halls", look, isTall: false, variant: 1)));
        Assert.All(Pickups.All, pickup => AssertSound(pickup.Object));
        Assert.All(Backdrops.Names, name => AssertSound(Backdrops.Build(name).Root));
        Assert.All(Backdrops.Names, name => AssertSound(Backdrops.Build(name, isZQ: true).Root));
        Assert.All([Scenery.Door("gate").Object, Scenery.Lever("gate").Object, Scenery.Exit(true), TileLooks.Shield(false)],
            AssertSound);
    }

    /// <summary>
    /// The camera's place decides which walls are in its way: from (40, 0) only the +x wall, from
    /// (-40, -40) the two walls of that corner, and from straight above none.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "+x")]
    [InlineData(-40, -40, "-x -z")]
    [InlineData(0, 0, "")]
    public void OnlyTheWallsBeforeTheCameraSink(float x, float z, string sunken)
    {
        var ground = Stage.Add(Ground("halls", isHex: true));
        Stage.Add("Camera", new Camera()).Transform.Position = new Vector3(x, 20, z);

        game.RunSeconds(1);

        // A wall counts as sunk when its renderer is disabled, and its forward direction names its
        // side. The format "+;-" writes only the sign, so a wall facing (-1, 0, 0) becomes "-x".
        var sides =
            from wall in ground.GetAllInChildren<Cutaway>()
            where !wall.GetInChildren<MeshRenderer>()!.Enabled
            let outwards = wall.Transform.Forward
            select MathF.Abs(outwards.X) > 0.5f ? $"{outwards.X:+;-}x" : $"{outwards.Z:+;-}z";
        // Sorting makes the result independent of the order in which the walls are found.
        Assert.Equal(sunken, string.Join(' ', sides.Order()));
    }

    private static SceneObject Ground(string theme, bool isHex)
    {
        (Ground, string?)[] kinds =
        [
            (Scenes.Ground.Floor, null), (Scenes.Ground.Wall, null), (Scenes.Ground.Wall, null), (Scenes.Ground.Pit, null),
            .. TerrainLooks.Names.Select(terrain => (Scenes.Ground.Floor, terrain)),
        ];
        // Cells are paired with kinds by Zip, which stops at the shorter list, so the rectangle
        // must hold at least as many centres as there are kinds, or the last terrains are left
        // out.
        var centres = new Lattice(isHex, PropKit.CellSize, default).CentresIn(new Rect(-4, -4, 8, 8));
        var root = new SceneObject("Level");
        Scenery.BuildGround(root, new GroundPlan(
            theme, isHex, PropKit.CellSize,
                [.. centres.Zip(kinds, (centre, kind) => new GroundCell(centre, kind.Item1, kind.Item2))]));
        return root;
    }

    private static void AssertSound(SceneObject root)
    {
        var vertices = root.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Mesh!.Vertices).ToList();
        // Without this, an object that has no vertices would pass the next check.
        Assert.NotEmpty(vertices);
        // A NaN or infinity in any component carries through the lengths into their sum, so one
        // test covers position and normal.
        Assert.True(vertices.TrueForAll(vertex => float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())), root.Name);
    }
}
