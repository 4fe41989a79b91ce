/*
 * Reduces static meshes to a grid that holds one solid span of heights per cell, with ground level
 * at 0. Add must first put in the meshes, triangle by triangle; Surface, IsSolid and Blocks then
 * answer from the grid alone. They share CellAt, which finds a cell, and Overhangs, which decides
 * whether the space beneath the span is open.
 */
namespace Sixfold.Engine;

/// <summary>Static scenery seen from above: for each cell of a grid, the heights between which it is solid.</summary>
internal sealed class HeightField
{
    /// <summary>An underside higher than this has open ground below it, like a bough or an arch.</summary>
    private const float Headroom = 1.2f;
    /// <summary>
    /// Marks a cell for which no underside was recorded; such a cell is solid down to the ground.
    /// </summary>
    private const float Unset = 1000;

    private readonly Rect area;
    private readonly float cellsPerUnit;
    private readonly int width;
    private readonly int height;
    private readonly float[] tops;
    private readonly float[] undersides;

    public HeightField(Rect area, float cellsPerUnit)
    {
        (this.area, this.cellsPerUnit) = (area, cellsPerUnit);
        (width, height) = ((int)(area.Width * cellsPerUnit) + 1, (int)(area.Height * cellsPerUnit) + 1);
        tops = new float[width * height];
        undersides = new float[width * height];
        Array.Fill(undersides, Unset);
    }

    /// <summary>
    /// Never below 0. It also counts triangles that miss every sample or lie outside the area.
    /// </summary>
    public float Highest { get; private set; }

    public void Add(Mesh mesh, in Matrix4x4 world)
    {
        // The order matters: into the world, then the area's corner to the origin, then x and z to
        // cells. Heights stay in world units.
        var toCells =
            world * Matrix4x4.CreateTranslation(-area.X, 0, -area.Y) * Matrix4x4.CreateScale(cellsPerUnit, 1, cellsPerUnit);
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            // What shines, like a flame, casts no shade.
            if (vertices[indices[i]].Glow < 1)
            {
                AddTriangle(
                    Vector3.Transform(vertices[indices[i]].Position, toCells),
                    Vector3.Transform(vertices[indices[i + 1]].Position, toCells),
                    Vector3.Transform(vertices[indices[i + 2]].Position, toCells));
            }
        }
    }

    /// <summary>The height of the surface that one would stand on.</summary>
    public float Surface(float x, float z) => CellAt(x, z) is >= 0 and var cell && !Overhangs(cell) ? tops[cell] : 0;

    /// <summary>
    /// Points outside the grid are never solid.
    /// </summary>
    public bool IsSolid(Vector3 point) => CellAt(point.X, point.Z) is >= 0 and var cell
        && point.Y < tops[cell] && (!Overhangs(cell) || point.Y > undersides[cell]);

    /// <summary>Whether something solid lies on a ray, between two distances along it.</summary>
    public bool Blocks(Vector3 origin, Vector3 direction, float from, float to)
    {
        // Samples lie 1.5 cells apart if the direction has length 1: at 4 cells a unit, every
        // 0.375.
        var step = 1.5f / cellsPerUnit;
        for (var distance = from; distance < to; distance += step)
        {
            if (IsSolid(origin + direction * distance))
            {
                return true;
            }
        }

        return false;
    }

    private bool Overhangs(int cell) => undersides[cell] is > Headroom and < Unset;

    private int CellAt(float x, float z)
    {
        var (column, row) = ((int)((x - area.X) * cellsPerUnit + 0.5f), (int)((z - area.Y) * cellsPerUnit + 0.5f));
        // As an unsigned number a negative index is huge, so one comparison checks both ends.
        return (uint)column < width && (uint)row < height ? row * width + column : -1;
    }

    private void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        // The upward part of the cross product of the two edges: positive for a face that looks
        // up, negative for an underside, and near 0 for a wall.
        var facing = ab.Z * ac.X - ab.X * ac.Z;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // Walls cover no cells and would divide by almost 0. Tops at or below the ground add
        // nothing, but low undersides must stay: they keep a crate solid to the ground when a
        // bough hangs over it.
        if (MathF.Abs(facing) < 1e-4f || (facing > 0 && max.Y <= 0))
        {
            return;
        }

        Highest = MathF.Max(Highest, max.Y);
        for (var row = Math.Max(0, (int)MathF.Ceiling(min.Z)); row <= max.Z && row < height; row++)
        {
            for (var column = Math.Max(0, (int)MathF.Ceiling(min.X)); column <= max.X && column < width; column++)
            {
                var (x, z) = (column - a.X, row - a.Z);
                // Weights of b and c at this sample; the sample is in the triangle if neither is
                // negative and their sum is at most 1. At b itself, u is 1 and v is 0.
                var (u, v) = ((z * ac.X - x * ac.Z) / facing, (x * ab.Z - z * ab.X) / facing);
                if (u >= 0 && v >= 0 && u + v <= 1)
                {
                    var (cell, y) = (row * width + column, a.Y + ab.Y * u + ac.Y * v);
                    // Keeping the extremes makes the order of triangles irrelevant, and fills any
                    // gap between two solids in the same cell.
                    tops[cell] = MathF.Max(tops[cell], y);
                    undersides[cell] = facing < 0 ? MathF.Min(undersides[cell], y) : undersides[cell];
                }
            }
        }
    }
}
