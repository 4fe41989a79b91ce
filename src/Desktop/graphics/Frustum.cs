/*
 * Derives four side planes from a view-projection matrix and tests spheres against them. There is
 * no near or far plane, so distance alone does not rule a sphere out.
 */
namespace Sixfold.Desktop;

/// <summary>The four sides of what a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Plane left;
    private readonly Plane right;
    private readonly Plane bottom;
    private readonly Plane top;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left here, so clip coordinates come from the matrix's columns.
        // A point is inside the left side when x >= -w, that is, when W + X gives zero or more.
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (Side(columns.W + columns.X), Side(columns.W - columns.X));
        (bottom, top) = (Side(columns.W + columns.Y), Side(columns.W - columns.Y));
    }

    public bool Touches(Vector3 centre, float radius) =>
        Plane.DotCoordinate(left, centre) > -radius && Plane.DotCoordinate(right, centre) > -radius
        && Plane.DotCoordinate(bottom, centre) > -radius && Plane.DotCoordinate(top, centre) > -radius;

    /// <summary>
    /// Normalising makes the plane's result a true distance, which can be compared with a radius.
    /// </summary>
    private static Plane Side(Vector4 equation) => Plane.Normalize(new Plane(equation));
}
