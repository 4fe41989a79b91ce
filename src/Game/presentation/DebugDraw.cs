/*
 * Draws squares, crosses and rectangles from single debug lines, either at one point or at the
 * points of a path. The short overloads fill in a default width or colour and pass on to the
 * fullest one, which does the drawing. The path methods all end in Mark, which receives the shape
 * to draw as a delegate.
 */
namespace Sixfold.Game;

/// <summary>Markers for developers, drawn as debug lines in the horizontal plane through their point.</summary>
public sealed class DebugDraw : Component
{
    private const float DefaultWidth = 0.5f;

    /// <summary>
    /// Its four parameters pick the full overload of Square or Cross when the bare method name is
    /// passed to Mark.
    /// </summary>
    private delegate void Marker(Vector3 point, float width, Color color, float duration);

    public static void Square(Vector3 point, float width, Color color, float duration) =>
        Rect(point, width, width, color, duration);

    public static void Square(Vector3 point, Color color, float duration) => Square(point, DefaultWidth, color, duration);

    /// <summary>
    /// A single point without a colour is white, whereas a path without one is coloured by
    /// position.
    /// </summary>
    public static void Square(Vector3 point, float duration) => Square(point, Color.White, duration);

    public static void Cross(Vector3 point, float width, Color color, float duration)
    {
        // Half the width each way along both axes, so the strokes are the diagonals of the square
        // of that width. Each is longer than the width itself: about 2.83 for a width of 2.
        var w = width / 2;
        DebugLines.Draw(point + new Vector3(w, 0, w), point + new Vector3(-w, 0, -w), color, duration);
        DebugLines.Draw(point + new Vector3(-w, 0, w), point + new Vector3(w, 0, -w), color, duration);
    }

    public static void Cross(Vector3 point, Color color, float duration) => Cross(point, DefaultWidth, color, duration);

    public static void Cross(Vector3 point, float duration) => Cross(point, Color.White, duration);

    /// <summary>
    /// The height lies along the z axis, not upwards.
    /// </summary>
    public static void Rect(Vector3 center, float width, float height, Color color, float duration)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * height / 2);
        // The corners go round the outline in order. Width 2 and height 4 about the origin give
        // (1, 2), (-1, 2), (-1, -2) and (1, -2) in x and z.
        Rect(center + x + z, center - x + z, center - x - z, center + x - z, color, duration);
    }

    public static void Rect(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, Color color, float duration)
    {
        // The last pair closes the outline. Corners given out of order would make sides cross.
        foreach (var (from, to) in new[] { (p1, p2), (p2, p3), (p3, p4), (p4, p1) })
        {
            DebugLines.Draw(from, to, color, duration);
        }
    }

    public static void PathPointSquare(List<Vector3> points, float width, Color color, float duration) =>
        Mark(Square, points, width, color, duration);

    public static void PathPointSquare(List<Vector3> points, Color color, float duration) =>
        Mark(Square, points, DefaultWidth, color, duration);

    /// <summary>
    /// The null colour is what asks Mark for the run from green to red.
    /// </summary>
    public static void PathPointSquare(List<Vector3> points, float width, float duration) =>
        Mark(Square, points, width, null, duration);

    public static void PathPointSquare(List<Vector3> points, float duration)
    {
        Log.Info("draw");
        PathPointSquare(points, DefaultWidth, duration);
    }

    public static void PathPointCross(List<Vector3> points, float width, Color color, float duration) =>
        Mark(Cross, points, width, color, duration);

    public static void PathPointCross(List<Vector3> points, Color color, float duration) =>
        Mark(Cross, points, DefaultWidth, color, duration);

    public static void PathPointCross(List<Vector3> points, float width, float duration) =>
        Mark(Cross, points, width, null, duration);

    public static void PathPointCross(List<Vector3> points, float duration) => PathPointCross(points, DefaultWidth, duration);

    /// <summary>Without a colour the marks run from green at the start of the path to red at its end.</summary>
    private static void Mark(Marker marker, List<Vector3> points, float width, Color? color, float duration)
    {
        for (var i = 0; i < points.Count; i++)
        {
            // The float 1f avoids an integer division, which would give 0 for all but the last
            // point. Four points get 0.25, 0.5, 0.75 and 1, so the first is already a quarter red
            // and a lone point is fully red. An empty list never reaches the division.
            var along = (i + 1f) / points.Count;
            marker(points[i], width, color ?? new Color(along, 1 - along, 0), duration);
        }
    }
}
