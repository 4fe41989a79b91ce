namespace Sixfold.Engine;

/// <summary>Distances from the four edges of a box. A single number converts to the same distance all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and height that the insets take up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the inner box's centre lies from the outer box's, y up.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;

    public static implicit operator Insets(float all) => new(all, all);
}
