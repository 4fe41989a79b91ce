namespace Sixfold.Game;

/// <summary>
/// Places a box that describes a tile of the board beside it: never over that tile, nor over the tile under the pointer, and
/// whole on the screen. It takes the first side that is clear, right, left, above or below (or above and below first), and
/// keeps the right edge's controls free where it can.
/// </summary>
public static class BoardClearance
{
    /// <summary>The room kept between a box and the tiles it stands clear of, in canvas units.</summary>
    private const float Gap = 6;

    /// <summary>The width of the controls along the right edge of the battle screen, in canvas units.</summary>
    private const float ControlsWidth = 216;

    /// <summary>How many points of its outline give a tile's shape on the screen, however the camera looks at it.</summary>
    private const int OutlinePoints = 12;

    private static readonly List<Region> SharedKept = new(3);

    /// <summary>
    /// Moves <paramref name="mover"/> so that <paramref name="box"/>, which it carries at its own origin, stands beside the
    /// tile. Without a camera it stays where it is.
    /// </summary>
    public static void PlaceBeside(this Transform mover, Widget box, Tile tile, bool aboveFirst = false)
    {
        if (Camera.Main is not { } camera || !tile.Exists())
        {
            return;
        }

        var size = new Vector2(box.Width, box.Height);
        var centre = Beside(Footprint(tile, camera), Kept(tile, camera), size, aboveFirst);
        var tileScreen = camera.WorldToScreen(tile.pos).AsVector2();
        var origin = centre + (box.Pivot.Direction() * size / 2);
        mover.PlaceAtScreenPoint(tileScreen, origin - WidgetRoot.FromScreen(tileScreen));
    }

    /// <summary>
    /// The same for a box that the immediate-mode screens draw: its top left corner, in their units from the top left of the
    /// screen, or none without a camera.
    /// </summary>
    public static Vector2? CornerBeside(Tile tile, Vector2 size, Camera? camera, bool aboveFirst = false)
    {
        if (!camera.Exists() || !tile.Exists())
        {
            return null;
        }

        var centre = Beside(Footprint(tile, camera), Kept(tile, camera), size, aboveFirst);
        return new Vector2(centre.X - (size.X / 2), -centre.Y - (size.Y / 2)) + (WidgetRoot.CanvasSize / 2);
    }

    /// <summary>
    /// Where a box of this size stands beside the tile, as the centre of the box on the canvas: the first side that is clear,
    /// clear of the controls before the whole screen. A box too large for every side goes where it covers the least.
    /// </summary>
    private static Vector2 Beside(Region tile, List<Region> kept, Vector2 size, bool aboveFirst)
    {
        var screen = new Region(-WidgetRoot.CanvasSize / 2, WidgetRoot.CanvasSize / 2);
        var clearOfControls = screen with { Max = screen.Max - new Vector2(ControlsWidth, 0) };
        Span<Vector2> sides = stackalloc Vector2[4];
        var (least, leastCovered) = (Vector2.Zero, float.PositiveInfinity);
        foreach (var within in (ReadOnlySpan<Region>)[clearOfControls, screen])
        {
            Sides(tile, size, within, sides);
            for (var turn = 0; turn < sides.Length; turn++)
            {
                var place = sides[aboveFirst ? (turn + 2) % sides.Length : turn];
                var box = Region.Around(place, size);
                var covered = 0f;
                var meets = false;
                foreach (var keep in kept)
                {
                    covered += keep.Overlap(box);
                    meets |= keep.Meets(box);
                }

                if (within.Holds(box) && !meets)
                {
                    return place;
                }

                if (covered < leastCovered)
                {
                    (least, leastCovered) = (place, covered);
                }
            }
        }

        return least;
    }

    /// <summary>
    /// What a box about this tile must leave in sight, on the canvas: the tile's shape, the tile under the pointer and the
    /// pointer itself. Without a camera, the pointer alone. The list is filled afresh, so that a box placed every frame can
    /// keep one.
    /// </summary>
    public static void KeptInSight(Tile? tile, List<Region> kept) => Kept(tile, Camera.Main, kept);

    /// <summary>Placing runs on the main thread only, one box at a time, which lets it share this list.</summary>
    private static List<Region> Kept(Tile? tile, Camera? camera) => Kept(tile, camera, SharedKept);

    private static List<Region> Kept(Tile? tile, Camera? camera, List<Region> kept)
    {
        var pointer = WidgetRoot.FromScreen(Input.MousePosition);
        kept.Clear();
        kept.Add(new(pointer - new Vector2(Gap), pointer + new Vector2(Gap)));
        if (!camera.Exists())
        {
            return kept;
        }

        if (tile.Exists())
        {
            kept.Add(Footprint(tile, camera));
        }

        if (GridManager.TileAt(Input.MousePosition) is { } under && under != tile)
        {
            kept.Add(Footprint(under, camera));
        }

        return kept;
    }

    /// <summary>The canvas area that a tile covers, bounded by its outline as the camera sees it.</summary>
    private static Region Footprint(Tile tile, Camera camera)
    {
        // A hexagon's corners lie half its scale from its centre, a square's further.
        var radius = tile.Transform.LocalScale.X / 2 * (tile.type == _TileType.Hex ? 1 : MathF.Sqrt(2));
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var index = 0; index < OutlinePoints; index++)
        {
            var angle = index * MathF.Tau / OutlinePoints;
            var corner = tile.pos + (new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius);
            var point = WidgetRoot.FromScreen(camera.WorldToScreen(corner).AsVector2());
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Region(min, max);
    }

    /// <summary>
    /// The four places beside the tile, right, left, above and below, each moved along its side to lie within the area where
    /// it can.
    /// </summary>
    private static void Sides(Region tile, Vector2 size, Region within, Span<Vector2> sides)
    {
        var half = size / 2;
        var middle = (tile.Min + tile.Max) / 2;
        var along = new Vector2(
            Math.Clamp(middle.X, within.Min.X + half.X, Math.Max(within.Min.X + half.X, within.Max.X - half.X)),
            Math.Clamp(middle.Y, within.Min.Y + half.Y, Math.Max(within.Min.Y + half.Y, within.Max.Y - half.Y)));
        sides[0] = new Vector2(tile.Max.X + Gap + half.X, along.Y);
        sides[1] = new Vector2(tile.Min.X - Gap - half.X, along.Y);
        sides[2] = new Vector2(along.X, tile.Max.Y + Gap + half.Y);
        sides[3] = new Vector2(along.X, tile.Min.Y - Gap - half.Y);
    }

    /// <summary>A box on the canvas, from its lowest to its highest corner.</summary>
    public readonly record struct Region(Vector2 Min, Vector2 Max)
    {
        public static Region Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

        public bool Holds(Region other) =>
            other.Min.X >= Min.X - 0.5f && other.Min.Y >= Min.Y - 0.5f && other.Max.X <= Max.X + 0.5f
            && other.Max.Y <= Max.Y + 0.5f;

        public bool Meets(Region other) =>
            other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

        public float Overlap(Region other)
        {
            var size = Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min));
            return size.X * size.Y;
        }
    }
}
