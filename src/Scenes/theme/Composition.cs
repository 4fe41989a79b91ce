namespace Sixfold.Scenes;

/// <summary>Puts themed pieces together. Each call gives back the piece it was made on, so that calls chain.</summary>
public static class Composition
{
    /// <summary>Adds children, objects or components alike, later ones in front. Those of a window go into its body.</summary>
    public static T With<T>(this T parent, params IEnumerable<Entity?> children) where T : Entity
    {
        var holder = parent is ThemedWindow window ? window.Body.Object : ObjectOf(parent);
        foreach (var child in children.OfType<Entity>().ToList())
        {
            ObjectOf(child).Transform.SetParent(holder.Transform, keepWorld: false);
        }

        return parent;
    }

    /// <summary>Makes the piece a child of another.</summary>
    public static T In<T>(this T piece, Entity parent) where T : Entity
    {
        parent.With(piece);
        return piece;
    }

    /// <summary>Lays the piece's own anchor point on that of its parent's box, moved by x to the right and y upward.</summary>
    public static T At<T>(this T piece, Anchor anchor, float x = 0, float y = 0) where T : Entity
    {
        var anchored = AnchorOf(piece);
        (anchored.Anchor, anchored.Offset) = (anchor, new Vector2(x, y));
        ObjectOf(piece).Get<Widget>()?.Pivot = anchor;
        return piece;
    }

    /// <summary>Moves the piece from the centre of its parent's box.</summary>
    public static T At<T>(this T piece, float x, float y) where T : Entity => piece.At(Anchor.Centre, x, y);

    /// <summary>Makes the piece fill its parent's box, but for a margin.</summary>
    public static T Stretched<T>(this T piece, Insets margin = default, Stretch along = Stretch.Both) where T : Entity
    {
        var anchored = AnchorOf(piece);
        (anchored.Stretch, anchored.Margin) = (along, margin);
        return piece.Fix(along.HasFlag(Stretch.Horizontal), along.HasFlag(Stretch.Vertical));
    }

    /// <summary>Measures the piece's anchor and stretch from the screen, whatever its parent.</summary>
    public static T OnScreen<T>(this T piece) where T : Entity
    {
        AnchorOf(piece).ToScreen = true;
        return piece;
    }

    /// <summary>Fixes the size. A label's text then wraps and shrinks to fit.</summary>
    public static T Sized<T>(this T piece, float width, float height) where T : Entity
    {
        piece.Box().Size = new Vector2(width, height);
        return piece.Fix(width: true, height: true);
    }

    /// <summary>Fixes the width only. A label's text then wraps, and the label grows downward.</summary>
    public static T Wide<T>(this T piece, float width) where T : Entity
    {
        piece.Box().Width = width;
        return piece.Fix(width: true, height: false);
    }

    /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
    public static T Aligned<T>(this T piece, Anchor align) where T : Entity
    {
        ObjectOf(piece).Get<Label>()?.Align = align;
        ObjectOf(piece).Get<Layout>()?.Align = align;
        return piece;
    }

    /// <summary>Lines the piece's children up in a column and sizes the piece around them.</summary>
    public static T AsColumn<T>(this T piece, float gap = Theme.Gap, Insets padding = default) where T : Entity =>
        piece.AsGrid(1, gap, padding);

    public static T AsRow<T>(this T piece, float gap = Theme.Gap, Insets padding = default) where T : Entity =>
        piece.AsGrid(Layout.Row, gap, padding);

    public static T AsGrid<T>(this T piece, int columns, float gap = Theme.Gap, Insets padding = default) where T : Entity
    {
        var box = piece.Box();
        var stretch = box.Get<Anchored>()?.Stretch ?? Stretch.None;
        var layout = box.Get<Layout>() ?? box.Object.Add(new Layout
        {
            FitsWidth = box.Width == 0 && !stretch.HasFlag(Stretch.Horizontal),
            FitsHeight = box.Height == 0 && !stretch.HasFlag(Stretch.Vertical),
        });
        (layout.Columns, layout.Gap, layout.Padding) = (columns, new Vector2(gap), padding);
        return piece;
    }

    public static T Tinted<T>(this T piece, Color color) where T : Entity
    {
        piece.Box().Color = color;
        return piece;
    }

    public static T AtDepth<T>(this T piece, int depth) where T : Entity
    {
        piece.Box().Depth = depth;
        return piece;
    }

    public static T Named<T>(this T piece, string name) where T : Entity
    {
        ObjectOf(piece).Name = name;
        return piece;
    }

    /// <summary>Leaves the piece inactive until the game shows it.</summary>
    public static T Hidden<T>(this T piece) where T : Entity
    {
        ObjectOf(piece).SetActive(false);
        return piece;
    }

    /// <summary>Lets clicks pass through a panel to the board.</summary>
    public static T Passive<T>(this T piece) where T : Entity
    {
        piece.Box().BlocksPointer = false;
        return piece;
    }

    public static Label OfSize(this Label label, float fontSize)
    {
        label.FontSize = fontSize;
        return label;
    }

    /// <summary>Lets keys press the control, while a click could reach it.</summary>
    public static T PressedBy<T>(this T control, params Key[] keys) where T : Control
    {
        control.ShortcutKeys = keys;
        return control;
    }

    /// <summary>Lets Escape take the way back from a screen, unless something on it closes first.</summary>
    public static T WayBack<T>(this T control) where T : Control
    {
        control.ShortcutYields = true;
        return control.PressedBy(Key.Escape);
    }

    /// <summary>Shows a short text above the piece, or to one side of it, while the pointer is on it.</summary>
    public static T Tip<T>(this T piece, string text, Anchor side = Anchor.Top) where T : Entity
    {
        var offset = side.Direction() * Theme.Gap;
        var label = Theme.Text(text).OfSize(Theme.CaptionSize);
        label.MaxWidth = 280;
        var tip = Theme.Tooltip(label).AsColumn(padding: new Insets(12, 7)).At(side, offset.X, offset.Y).Hidden().In(piece);
        tip.Pivot = Array.Find(Enum.GetValues<Anchor>(), anchor => anchor.Direction() == -side.Direction());
        PointerEvents.On(ObjectOf(piece)).Hovered += (_, over) => tip.Object.SetActive(over);
        return piece;
    }

    /// <summary>The widget of the piece's object. A bare object is given a panel.</summary>
    public static Widget Box(this Entity piece) => ObjectOf(piece).Get<Widget>() ?? ObjectOf(piece).Add<Panel>();

    internal static SceneObject ObjectOf(Entity piece) => piece as SceneObject ?? ((Component)piece).Object;

    private static Anchored AnchorOf(Entity piece) => ObjectOf(piece).Get<Anchored>() ?? ObjectOf(piece).Add<Anchored>();

    /// <summary>Stops the piece from taking its content's size along the given axes.</summary>
    private static T Fix<T>(this T piece, bool width, bool height) where T : Entity
    {
        var box = piece.Box();
        if (box is Label label)
        {
            label.Fit = height || label.Fit == TextFit.Shrink ? TextFit.Shrink : TextFit.Wrap;
        }

        if (box.Get<Layout>() is { } layout)
        {
            layout.FitsWidth &= !width;
            layout.FitsHeight &= !height;
        }

        return piece;
    }
}
