/*
 * Builds the scenery of one board from its plan. The constructor converts the plan to prop-sized
 * units and indexes its cells by lattice key; Build then adds the cells, the ledge, the surround
 * and the light, in that order. Cells and ledge share one list of claimed lamp places, so lamps on
 * walls take precedence over those on the ledge. The steps also draw from one random sequence, so
 * adding, removing or moving a draw changes the scenery that follows it.
 */
namespace Sixfold.Scenes;

/// <summary>
/// Turns a board's plan into a place: its cells, a dressed ledge around them, and walls or wilds that fade into the dark.
/// </summary>
internal sealed partial class GroundBuilder
{
    private const float LampSpacing = 9.5f;
    private const float LitterShare = 0.3f;
    private const float DressingShare = 0.5f;
    private const float FadeWidth = 10;
    private const float LightOffTheBoard = 0.74f;

    private readonly LevelTheme theme;
    private readonly Diorama diorama;
    private readonly Lattice lattice;
    private readonly Dictionary<(int, int), GroundCell> cells = [];
    private readonly List<Vector3> lamps = [];
    private readonly Rng rng;
    private readonly bool isHex;

    /// <summary>The rectangle of the cells' centres.</summary>
    private readonly Rect board;

    // Everything is laid out for cells of the props' own size, and the whole is then scaled to the board's.
    private readonly float scale;

    private GroundBuilder(SceneObject environment, GroundPlan plan)
    {
        (theme, isHex, scale) = (LevelThemes.Named(plan.Theme), plan.IsHex, plan.CellSize / PropKit.CellSize);
        // The root carries the scale, so positions given to the diorama stay in prop units. Only
        // values that bypass the root need multiplying by hand, as in AddLight.
        environment.Transform.LocalScale = new Vector3(scale);
        diorama = new Diorama(environment, theme);
        rng = new Rng(plan.Cells.Count(cell => cell.Kind == Ground.Floor));
        // The first cell becomes key (0, 0) and anchors the pattern, so the plan must hold at
        // least one cell.
        lattice = new Lattice(isHex, PropKit.CellSize, plan.Cells[0].Centre / scale);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var cell in plan.Cells.Select(cell => cell with { Centre = cell.Centre / scale }))
        {
            // Two cells that round to the same key do not both survive: the later one replaces the
            // earlier.
            cells[lattice.KeyOf(cell.Centre)] = cell;
            (min, max) = (Vector3.Min(min, cell.Centre), Vector3.Max(max, cell.Centre));
        }

        board = new Rect(min.X, min.Z, max.X - min.X, max.Z - min.Z);
    }

    public static void Build(SceneObject environment, GroundPlan plan)
    {
        var builder = new GroundBuilder(environment, plan);
        foreach (var cell in builder.cells.Values)
        {
            builder.AddCell(cell);
        }

        builder.AddLedge();
        builder.AddSurround();
        builder.AddLight();
    }

    /// <summary>
    /// Margins count from the outermost cell centres, not from the cells' edges. A board 10 wide
    /// from x = 0 with a margin of 3.7 starts at -3.7 and is 17.4 wide.
    /// </summary>
    private Rect Around(float margin) =>
        new(board.X - margin, board.Y - margin, board.Width + margin * 2, board.Height + margin * 2);

    /// <summary>
    /// Clamping finds the nearest point of the rectangle, so the result is 0 inside it. With a
    /// board from 0 to 10 both ways, (13, 14) is measured from (10, 10) and gives 5.
    /// </summary>
    private float DistanceFromBoard(float x, float z) =>
        Vector2.Distance(new Vector2(x, z), new Vector2(Math.Clamp(x, board.X, board.XMax), Math.Clamp(z, board.Y, board.YMax)));

    /// <summary>
    /// Null means that the board has no cell there, which is how callers tell the ledge from the
    /// board.
    /// </summary>
    private Ground? KindAt(Vector3 centre) => cells.GetValueOrDefault(lattice.KeyOf(centre))?.Kind;

    /// <summary>
    /// Flags follow the order of the lattice's corners, so an index can go straight back to Across.
    /// The test also receives null for places off the board, hence "not a wall" is true there.
    /// </summary>
    private bool[] Sides(Vector3 centre, Predicate<Ground?> neighbourIs) =>
        [.. Enumerable.Range(0, lattice.Corners.Length).Select(side => neighbourIs(KindAt(centre + lattice.Across(side))))];

    private void AddCell(GroundCell cell)
    {
        var (centre, corners) = (cell.Centre, lattice.Corners);
        if (cell.Kind == Ground.Wall)
        {
            diorama.Draw(centre, kit => kit.Mass(corners, Sides(centre, kind => kind != Ground.Wall), centre));
            AddWallLamp(centre);
        }
        else if (cell.Kind == Ground.Pit)
        {
            AddPit(centre);
        }
        else if (cell.Terrain is { } terrain)
        {
            TerrainLooks.Add(diorama, terrain, centre, corners);
        }
        else
        {
            diorama.Draw(centre, kit => kit.Floor(corners, centre));
            // Bare ground is littered 2.5 times as often as paving, a chance of 0.75 against 0.3.
            if (rng.Value < (PropKit.IsPaved(theme, centre) ? LitterShare : LitterShare * 2.5f))
            {
                // The neighbour's centre is one whole step away and the shared side half a step,
                // so 0.32 keeps the litter's middle inside this cell.
                var spot = centre + lattice.Across(rng.Range(0, corners.Length)) * 0.32f;
                diorama.Put(rng.Pick(theme.Litter), Diorama.Frame(spot, rng.Range(0, 360)));
            }
        }
    }

    private void AddPit(Vector3 centre)
    {
        // Only sides without a neighbouring pit are flagged, so adjoining pits read as one.
        diorama.Draw(centre, kit => kit.Pit(lattice.Corners, Sides(centre, kind => kind != Ground.Pit), centre));
        if (theme.Pit == PitFill.Lava)
        {
            var glow = Glows.Lamp(diorama.Root, centre + Vector3.UnitY * 0.6f, theme.Liquid, intensity: 0.55f, range: 4);
            glow.Add(Glows.Rising(theme.Fire, radius: 1, rate: 1));
        }

        var surface = centre + Vector3.UnitY * (PropKit.LiquidLevel + 0.03f);
        foreach (var stir in Liquids.Stirring(theme))
        {
            // Stirring makes new emitters on each call, so setting their offset here cannot move
            // those of another cell.
            stir.Offset = surface;
            diorama.Root.Add(stir);
        }
    }

    private void AddWallLamp(Vector3 centre)
    {
        var side = Array.IndexOf(Sides(centre, kind => kind == Ground.Floor), true);
        // The side is tested first because ClaimLamp reserves the place as it answers; a wall with
        // no floor beside it must not use one up.
        if (side >= 0 && ClaimLamp(centre))
        {
            var outwards = lattice.Across(side);
            // Turns the sconce's -z side towards the floor: outwards along -z gives 0 degrees,
            // along +x gives -90. The 0.53 below sets it just past the cell's side, which lies at
            // 0.5.
            var yaw = MathF.Atan2(-outwards.X, -outwards.Z) * Maths.RadiansToDegrees;
            diorama.Put("sconce", Diorama.Frame(centre + outwards * 0.53f + Vector3.UnitY * 0.05f, yaw));
        }
    }

    /// <summary>
    /// Succeeds when no earlier lamp is nearer than LampSpacing, and records the place at once.
    /// Call it only when a lamp will surely be put there.
    /// </summary>
    private bool ClaimLamp(Vector3 centre)
    {
        var isFree = !lamps.Exists(lamp => Vector3.Distance(lamp, centre) < LampSpacing);
        if (isFree)
        {
            lamps.Add(centre);
        }

        return isFree;
    }

    private void AddLedge()
    {
        foreach (var centre in lattice.CentresIn(Around(WallDistance)).Where(centre => KindAt(centre) is null))
        {
            var boardSides = Sides(centre, kind => kind is not null);
            // Without a surround the ledge shrinks to the cells that touch the board, and each
            // gets a root beneath it.
            if (theme.Surround == Surround.Nothing && !boardSides.Contains(true))
            {
                continue;
            }

            diorama.Draw(centre, kit => kit.Ledge(lattice.Corners, boardSides, centre));
            if (theme.Surround == Surround.Nothing)
            {
                diorama.Draw(centre, kit => kit.Root(lattice.Corners));
            }

            var top = centre + Vector3.UnitY * PropKit.LedgeHeight;
            // Cells more than 2.8 from the board are left bare, which keeps lamps and dressing out
            // of the strip next to the walls.
            if (DistanceFromBoard(centre.X, centre.Z) > WallDistance - 0.9f)
            {
                continue;
            }

            if (Sides(centre, kind => kind == Ground.Floor).Contains(true) && ClaimLamp(centre))
            {
                diorama.Put(theme.Lamp, Diorama.Frame(top));
            }
            else if (rng.Value < DressingShare)
            {
                var inwards = board.Centre - new Vector2(centre.X, centre.Z);
                var yaw = MathF.Atan2(-inwards.X, -inwards.Y) * Maths.RadiansToDegrees + rng.Range(-30, 30);
                diorama.Put(rng.Pick(theme.Dressing), Diorama.Frame(top, yaw, rng.Range(0.75f, 0.95f)));
            }
        }
    }

    private void AddLight()
    {
        var area = Around(WallDistance + FadeWidth + 1);
        // The baked rectangle is in scaled units, so points come back scaled too and are divided
        // again before Visibility compares them with the board.
        var baked = new Rect(area.X * scale, area.Y * scale, area.Width * scale, area.Height * scale);
        diorama.Illuminate(baked, pitch: 46, yaw: 332, point => Visibility(point / scale));
        var middle = new Vector3(board.Centre.X, 1.8f, board.Centre.Y);
        diorama.Root.Add(
            Glows.Motes(theme.Motes, middle, new Vector3(board.Width, 3, board.Height), board.Width * board.Height / 120));
    }

    private float Visibility(Vector2 point)
    {
        // Light falls from full at half a cell from the board to none at 13.7, one unit inside the
        // baked area's straight edges.
        var fade = Maths.InverseLerp(WallDistance + FadeWidth, PropKit.CellSize / 2, DistanceFromBoard(point.X, point.Y));
        var dapple = float.Lerp(0.82f, 1.08f, Scatter.Smooth(point.X * 0.13f, point.Y * 0.13f, 7));
        // KeyAround is needed since the point may lie anywhere in a cell; on hexes, KeyOf could
        // round it to a key that belongs to no cell.
        return fade * dapple * (cells.ContainsKey(lattice.KeyAround(point)) ? 1 : LightOffTheBoard);
    }
}
