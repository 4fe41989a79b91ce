namespace Sixfold.Engine;

/// <summary>Moves a tall child, anchored to its top, behind its own clipping widget, by wheel, by drag or by its thumb.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 56;
    private const float ShortestThumb = 28;
    private const float GutterWidth = 18;

    private bool draggingThumb;

    public Widget? Content { get; set; }

    /// <summary>A widget anchored to the top right that shows the part in view.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>The units of content that are hidden above the view.</summary>
    public float Offset
    {
        get => Math.Min(field, Range);
        set => field = Math.Clamp(value, 0, Range);
    }

    public ScrollView() => IsSilent = true;

    internal override bool TakesDrags => Range > 0;

    private float ViewHeight => Get<Widget>()?.Height ?? 0;
    private float Range => Math.Max(0, (Content?.Height ?? 0) - ViewHeight);
    private float ThumbTravel => ViewHeight - Math.Max(ShortestThumb, ViewHeight * ViewHeight / (ViewHeight + Range));

    internal void OnWheel(float notches) => Offset -= notches * WheelStep;

    internal override void OnPress(bool down)
    {
        var frame = Placement.FrameOf(Transform);
        float right = Area.Around(frame.Size, frame.ToCanvas).Max.X;
        draggingThumb = down && WidgetRoot.FromScreen(Pointer.Position).X > right - GutterWidth;
    }

    internal override void OnDrag(Vector2 delta) =>
        Offset += draggingThumb ? -delta.Y * Range / Math.Max(ThumbTravel, 1) : delta.Y;

    internal override Tone Present(Widget widget, Tone tone)
    {
        Content?.Measure();
        Content?.Transform.LocalPosition = new Vector3(0, Offset, 0);
        Thumb?.Enabled = Range > 0;
        if (Thumb is { Enabled: true })
        {
            Thumb.Height = ViewHeight - ThumbTravel;
            Thumb.Transform.LocalPosition = new Vector3(0, -ThumbTravel * Offset / Range, 0);
        }

        return tone;
    }
}
