namespace Sixfold.Engine;

/// <summary>A bar whose value the player sets by pressing and dragging. It runs the way its foreground fills.</summary>
public sealed class Slider : ProgressBar
{
    public Widget? Thumb { get; set; }

    /// <summary>The units at each end that the thumb's centre does not enter.</summary>
    public float EndMargin { get; set; }

    /// <summary>A slider without a thumb is only a display.</summary>
    internal override bool TakesPresses => Thumb is not null;

    private Vector2 Axis => Foreground?.FillFrom == FillFrom.Bottom ? Vector2.UnitY : Vector2.UnitX;

    internal override Tone Present(Widget widget, Tone tone)
    {
        Thumb?.Transform.LocalPosition = new Vector3(Axis * (Value - 0.5f) * Travel(widget.Size), 0);
        return base.Present(widget, tone);
    }

    internal override void OnPress(bool down)
    {
        base.OnPress(down);
        if (down)
        {
            FollowPointer();
        }
    }

    internal override void OnDrag(Vector2 delta) => FollowPointer();

    private float Travel(Vector2 size) => Vector2.Dot(size, Axis) - 2 * EndMargin;

    private void FollowPointer()
    {
        var frame = Placement.FrameOf(Transform);
        if (Interactable && TakesPresses && Matrix3x2.Invert(frame.ToCanvas, out var toLocal))
        {
            var local = Vector2.Transform(WidgetRoot.FromScreen(Pointer.Position), toLocal);
            Value = 0.5f + Vector2.Dot(local, Axis) / Travel(frame.Size);
        }
    }
}
