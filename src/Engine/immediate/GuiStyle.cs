namespace Sixfold.Engine;

/// <summary>How the immediate-mode GUI sets a text. Make variants once, with `with`, and keep them.</summary>
public sealed record GuiStyle
{
    public float FontSize { get; init; } = 15;
    public bool Bold { get; init; }

    /// <summary>A face other than the body's.</summary>
    public FontFace? Face { get; init; }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float Leading { get; init; } = 1.2f;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour under the pointer, for buttons.</summary>
    public Color? HoverColor { get; init; }

    public Anchor Align { get; init; } = Anchor.TopLeft;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap { get; init; } = true;

    public Insets Padding { get; init; }
}
