namespace Sixfold.Engine;

/// <summary>One of the nine places in a box.</summary>
public enum Anchor
{
    Centre,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Geometry of the nine anchors.</summary>
public static class AnchorExtensions
{
    /// <summary>The way from a box's centre to the anchor, in halves of its size, y up.</summary>
    public static Vector2 Direction(this Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => new(-1, 1),
        Anchor.Top => new(0, 1),
        Anchor.TopRight => new(1, 1),
        Anchor.Left => new(-1, 0),
        Anchor.Right => new(1, 0),
        Anchor.BottomLeft => new(-1, -1),
        Anchor.Bottom => new(0, -1),
        Anchor.BottomRight => new(1, -1),
        _ => Vector2.Zero,
    };
}
