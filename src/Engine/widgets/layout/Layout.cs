namespace Sixfold.Engine;

/// <summary>
/// Lines up the active child widgets that are not <see cref="Anchored"/> in a row, a column or a grid.
/// As with anchors, a child's local position is an offset from the place it is given.
/// </summary>
public sealed class Layout : Component
{
    /// <summary>The value of <see cref="Columns"/> that puts all children side by side.</summary>
    public const int Row = int.MaxValue;

    /// <summary>Children to a line: 1 is a column, <see cref="Row"/> a row, anything between a grid.</summary>
    public int Columns { get; set; } = 1;

    public Vector2 Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; }

    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;

    /// <summary>Makes every child of a column as wide as the column.</summary>
    public bool WidensChildren { get; set; }

    /// <summary>Sizes the owner and gives each child its place.</summary>
    internal void Arrange(Widget owner)
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Flowing(i) is { } child)
            {
                child.Width = WidensChildren ? owner.Width - Padding.Total.X : child.Width;
                child.Measure();
            }
        }

        var block = MeasureBlock();
        owner.Width = FitsWidth && !WidensChildren ? block.X + Padding.Total.X : owner.Width;
        owner.Height = FitsHeight ? block.Y + Padding.Total.Y : owner.Height;

        var align = Align.Direction();
        var centre = align * (owner.Size - Padding.Total - block) / 2 + Padding.Shift;
        var top = centre.Y + block.Y / 2;
        for (var start = 0; NextLine(start, out var end, out var line); start = end)
        {
            var left = centre.X + align.X * (block.X - line.X) / 2 - line.X / 2;
            for (var i = start; i < end; i++)
            {
                if (Flowing(i) is { } child)
                {
                    var y = top - line.Y / 2 + align.Y * (line.Y - child.Height) / 2;
                    child.LayoutPlace = new Vector2(left + child.Width / 2, y) + child.Pivot.Direction() * child.Size / 2;
                    left += child.Width + Gap.X;
                }
            }

            top -= line.Y + Gap.Y;
        }
    }

    private Vector2 MeasureBlock()
    {
        var block = new Vector2(0, -Gap.Y);
        for (var start = 0; NextLine(start, out var end, out var line); start = end)
        {
            block = new Vector2(Math.Max(block.X, line.X), block.Y + line.Y + Gap.Y);
        }

        return Vector2.Max(block, Vector2.Zero);
    }

    private bool NextLine(int start, out int end, out Vector2 size)
    {
        var count = 0;
        size = new Vector2(-Gap.X, 0);
        for (end = start; end < Transform.Children.Count && count < Columns; end++)
        {
            if (Flowing(end) is { } child)
            {
                size = new Vector2(size.X + child.Width + Gap.X, Math.Max(size.Y, child.Height));
                count++;
            }
        }

        return count > 0;
    }

    private Widget? Flowing(int index)
    {
        var child = Transform.Children[index].Object;
        return child.IsActive && child.Get<Anchored>() is null ? child.Get<Widget>() : null;
    }
}
