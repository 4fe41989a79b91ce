/*
 * Lists itself in WalkArea while enabled, where Route makes the cells it blocks dearer rather than
 * closed.
 */
namespace Sixfold.Engine;

/// <summary>A box that walkers go round while it is enabled.</summary>
public sealed class WalkBlocker : Component
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal bool Blocks(Vector3 point, float walkerRadius)
    {
        // Negative inside the box, whose sides stay along the world axes; height is ignored below.
        var gap = Vector3.Abs(point - Transform.ToWorld(Centre)) - (Size * Transform.WorldScale / 2);
        return gap.X <= walkerRadius && gap.Z <= walkerRadius;
    }

    protected override void OnEnable() => WalkArea.Blockers.Add(this);

    protected override void OnDisable() => WalkArea.Blockers.Remove(this);
}
