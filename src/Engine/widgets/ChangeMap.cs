using SkiaSharp;

namespace Sixfold.Engine;

/// <summary>A fingerprint of what is drawn on each tile of the screen, in this frame and the one before.</summary>
internal sealed class ChangeMap(int width, int height)
{
    private const int TileSize = 16;

    private readonly int columns = (width + TileSize - 1) / TileSize;
    private readonly int rows = (height + TileSize - 1) / TileSize;
    private int[] now = [];
    private int[] before = [];

    public void BeginFrame()
    {
        (now, before) = (before, now);
        Array.Resize(ref now, columns * rows);
        Array.Resize(ref before, columns * rows);
        Array.Clear(now);
    }

    /// <summary>
    /// Notes that something, of which the fingerprint is a hash, is drawn in a box under the canvas's matrix and clip.
    /// </summary>
    public void Mark(SKCanvas canvas, SKRect box, int fingerprint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(box), outwards: true), canvas.DeviceClipBounds);
        fingerprint = HashCode.Combine(fingerprint, matrix, pixels);
        for (var row = pixels.Top / TileSize; row * TileSize < pixels.Bottom; row++)
        {
            for (var column = pixels.Left / TileSize; column * TileSize < pixels.Right; column++)
            {
                ref var tile = ref now[row * columns + column];
                tile = HashCode.Combine(tile, fingerprint) | 1;
            }
        }
    }

    public void FindChanged(List<SKRectI> strips) => FindStrips(strips, before);

    public void FindCovered(List<SKRectI> strips) => FindStrips(strips, null);

    /// <summary>The runs of tiles that differ from another frame's, or with none, from being empty.</summary>
    private void FindStrips(List<SKRectI> strips, int[]? other)
    {
        strips.Clear();
        for (var row = 0; row < rows; row++)
        {
            var start = 0;
            for (var column = 0; column <= columns; column++)
            {
                var tile = row * columns + column;
                if (column < columns && now[tile] != (other?[tile] ?? 0))
                {
                    continue;
                }

                if (column > start)
                {
                    var (right, bottom) = (Math.Min(width, column * TileSize), Math.Min(height, (row + 1) * TileSize));
                    strips.Add(new SKRectI(start * TileSize, row * TileSize, right, bottom));
                }

                start = column + 1;
            }
        }
    }
}
