namespace Sixfold.Engine;

/// <summary>
/// The top of a tree of widgets: a box that covers the screen, with the origin in the middle and y up. Whatever the window,
/// it is at least <see cref="MinWidth"/> by <see cref="MinHeight"/> units. Roots are drawn in order of depth.
/// </summary>
public sealed class WidgetRoot : Panel
{
    public const float MinWidth = 1152;
    public const float MinHeight = 720;

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => Math.Max(0.01f, Math.Min(Screen.Width / MinWidth, Screen.Height / MinHeight));

    /// <summary>The screen's size in units.</summary>
    public static Vector2 CanvasSize => Screen.Size / Scale;

    internal static List<WidgetRoot> Live { get; } = [];

    /// <summary>A screen point (pixels from the bottom left) as a place on the canvas.</summary>
    public static Vector2 FromScreen(Vector2 point) => point / Scale - CanvasSize / 2;

    public static Vector2 ToScreen(Vector2 place) => (place + CanvasSize / 2) * Scale;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
