namespace Sixfold.Engine;

/// <summary>A rectangle from its least corner; it holds its least edges but not its greatest.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new(X + (Width / 2), Y + (Height / 2));

    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;
}
