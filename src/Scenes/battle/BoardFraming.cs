namespace Sixfold.Scenes;

/// <summary>
/// Fits the camera's band to its distance and heading. A party at the board's edge is then shown with what lies ahead of it, and
/// at every zoom the edge can still be brought clear of the panels.
/// </summary>
internal sealed class BoardFraming : Component
{
    // How far the view's centre keeps from an edge of the board, as shares of the camera's distance.
    private const float FromFarEdge = 0.35f;
    private const float FromNearEdge = 0.22f;
    private const float FromSidePerAspect = 0.24f;

    /// <summary>Some of the board is always left to pan over.</summary>
    private const float MostOfTheBoard = 0.8f;

    private CameraControl rig = null!;

    /// <summary>The board's extent in x and z.</summary>
    public Rect Area { get; init; }

    protected override void OnCreate() => rig = Get<CameraControl>()!;

    protected override void OnUpdate()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Transform.Euler.Y));
        (rig.minPosX, rig.maxPosX) = Band(Area.X, Area.XMax, sin);
        (rig.minPosZ, rig.maxPosZ) = Band(Area.Y, Area.YMax, cos);
    }

    /// <param name="min">One edge of the board on an axis.</param>
    /// <param name="max">The other edge.</param>
    /// <param name="heading">1 when the camera looks along the axis, -1 against it, 0 across it.</param>
    private (float Min, float Max) Band(float min, float max, float heading)
    {
        var (low, high) = (Inset(-heading), Inset(heading));
        var fit = Math.Min(1, (max - min) * MostOfTheBoard / (low + high));
        return (min + (low * fit), max - (high * fit));
    }

    private float Inset(float heading) => -rig.camT.LocalPosition.Z
        * float.Lerp(FromSidePerAspect * Camera.Aspect, heading > 0 ? FromFarEdge : FromNearEdge, heading * heading);
}
