namespace Sixfold.Engine;

/// <summary>The axes along which a widget takes the size of the box it is anchored in.</summary>
[Flags]
public enum Stretch
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>
/// Ties an object to a place in its parent's box or on the screen, and takes it out of the parent's <see cref="Layout"/>.
/// The transform is left alone: its local position is a further offset, so zero is always the anchored place.
/// </summary>
public sealed class Anchored : Component
{
    public Anchor Anchor { get; set; }

    /// <summary>Distance from the anchor in units, y up.</summary>
    public Vector2 Offset { get; set; }

    public Stretch Stretch { get; set; }
    public Insets Margin { get; set; }

    /// <summary>Measures from the screen in place of the parent's box.</summary>
    public bool ToScreen { get; set; }

    /// <summary>Sizes the widget where it stretches and gives its place relative to the centre of the box.</summary>
    internal Vector2 Place(Widget? widget, Vector2 box)
    {
        var room = Vector2.Max(box - Margin.Total, Vector2.Zero);
        var side = Anchor.Direction();
        if (widget is not null)
        {
            var pivot = widget.Pivot.Direction();
            if ((Stretch & Stretch.Horizontal) != 0)
            {
                widget.Width = room.X;
                side.X = pivot.X;
            }

            if ((Stretch & Stretch.Vertical) != 0)
            {
                widget.Height = room.Y;
                side.Y = pivot.Y;
            }
        }

        return side * room / 2 + Margin.Shift + Offset;
    }
}
