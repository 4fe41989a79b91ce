/*
 * Draws triangles into a colour and a depth array that share one index, y * width + x, and then
 * turns them into inked pixels. Fill keeps the nearest surface at each pixel, so triangles may
 * come in any order. Inked finds edges by comparing finished depths, so it must come after the
 * last Fill.
 */
namespace Sixfold.Scenes;

/// <summary>A small picture with a depth for each pixel. Points are in pixels, with y down and z away from the viewer.</summary>
internal sealed class Raster(int width, int height)
{
    private const float Empty = float.MaxValue;
    private const float InkShade = 0.4f;

    private readonly Vector3[] colors = new Vector3[width * height];
    private readonly float[] depths = [.. Enumerable.Repeat(Empty, width * height)];

    /// <summary>Fills a triangle, unless it faces away.</summary>
    public void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 colorA, Vector3 colorB, Vector3 colorC)
    {
        // Twice the signed area, positive when a, b, c run clockwise on the screen. Turning zero
        // away also protects the division below.
        var area = Side(a, b, c.X, c.Y);
        if (area <= 0)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
            {
                // The corners' weights, which add up to 1. For a (0,0), b (4,0), c (0,4) the area
                // is 16, and pixel (1,1) gets 0.5, 0.25 and 0.25.
                var share = new Vector3(Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y)) / area;
                var depth = (share.X * a.Z) + (share.Y * b.Z) + (share.Z * c.Z);
                var pixel = (y * width) + x;
                if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[pixel])
                {
                    depths[pixel] = depth;
                    colors[pixel] = (colorA * share.X) + (colorB * share.Y) + (colorC * share.Z);
                }
            }
        }
    }

    /// <summary>The pixels as premultiplied RGBA, darkened beside whatever stands clearly in front of them.</summary>
    public uint[] Inked(int penWidth, float edgeDepth)
    {
        var pixels = new uint[colors.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = (y * width) + x;
                var nearest = Math.Min(
                    Math.Min(Depth(x - penWidth, y), Depth(x + penWidth, y)),
                    Math.Min(Depth(x, y - penWidth), Depth(x, y + penWidth)));
                // An empty pixel beside the figure is an edge too, being float.MaxValue deep; its
                // colour is still zero, so the outer outline is black.
                var isEdge = depths[pixel] - nearest > edgeDepth;
                if (isEdge || depths[pixel] != Empty)
                {
                    // Capped at 1 before scaling, or a bright channel would spill into its
                    // neighbour's bits.
                    var color = Vector3.Min(colors[pixel] * (isEdge ? InkShade : 1), Vector3.One) * 255;
                    pixels[pixel] = 0xFF000000 | ((uint)color.Z << 16) | ((uint)color.Y << 8) | (uint)color.X;
                }
            }
        }

        return pixels;
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        ((to.X - from.X) * (y - from.Y)) - ((to.Y - from.Y) * (x - from.X));

    /// <summary>
    /// Points past the border read the border pixel, so the picture's frame makes no edge by
    /// itself.
    /// </summary>
    private float Depth(int x, int y) => depths[(Math.Clamp(y, 0, height - 1) * width) + Math.Clamp(x, 0, width - 1)];
}
