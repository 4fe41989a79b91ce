namespace Sixfold.Engine;

/// <summary>The size of the picture in pixels, kept up to date by the host.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    public static Vector2 Size => new(Width, Height);
}
