namespace Sixfold.Scenes;

/// <summary>The pattern of a board's cells, continued beyond its edges.</summary>
internal sealed class Lattice(bool isHex, float cellSize, Vector3 origin)
{
    private readonly Vector2 step = isHex ? new Vector2(MathF.Sqrt(3) / 2, 0.5f) * cellSize : new Vector2(cellSize);

    /// <summary>A cell's corners, clockwise about its centre.</summary>
    public Vector2[] Corners { get; } = TileLooks.CellOutline(isHex, cellSize);

    public (int Column, int Row) KeyOf(Vector3 centre) =>
        (Maths.RoundToInt((centre.X - origin.X) / step.X), Maths.RoundToInt((centre.Z - origin.Z) / step.Y));

    /// <summary>The key of the cell that holds any point.</summary>
    public (int Column, int Row) KeyAround(Vector2 point)
    {
        var place = (point - new Vector2(origin.X, origin.Z)) / step;
        if (!isHex)
        {
            return (Maths.RoundToInt(place.X), Maths.RoundToInt(place.Y));
        }

        // The even and the odd columns each form a plain grid.
        var (even, odd) = (Vector2.Round(place / 2) * 2, Vector2.Round((place - Vector2.One) / 2) * 2 + Vector2.One);
        var nearest = ((even - place) * step).LengthSquared() < ((odd - place) * step).LengthSquared() ? even : odd;
        return ((int)nearest.X, (int)nearest.Y);
    }

    /// <summary>From a cell's centre to that of its neighbour across the side that starts at this corner.</summary>
    public Vector3 Across(int side)
    {
        var offset = Corners[side] + Corners[(side + 1) % Corners.Length];
        return new Vector3(offset.X, 0, offset.Y);
    }

    /// <summary>The centres that lie in a rectangle of x and z.</summary>
    public IEnumerable<Vector3> CentresIn(Rect area)
    {
        var (first, last) = (KeyOf(new Vector3(area.X, 0, area.Y)), KeyOf(new Vector3(area.XMax, 0, area.YMax)));
        for (var column = first.Column; column <= last.Column; column++)
        {
            for (var row = first.Row; row <= last.Row; row++)
            {
                if (!isHex || (column + row) % 2 == 0)
                {
                    yield return origin + new Vector3(column * step.X, 0, row * step.Y);
                }
            }
        }
    }
}
