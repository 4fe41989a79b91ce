namespace Sixfold.Engine;

/// <summary>An upright rectangle on the canvas.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Canvas => Around(WidgetRoot.CanvasSize, Matrix3x2.Identity);

    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public bool IsEmpty => Max.X < Min.X || Max.Y < Min.Y;

    /// <summary>The bounds of a centred box of the given size once it is transformed.</summary>
    public static Area Around(Vector2 size, in Matrix3x2 matrix)
    {
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y) / 2;
        return new Area(matrix.Translation - half, matrix.Translation + half);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Within(in Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
