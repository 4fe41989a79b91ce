namespace Sixfold.Engine;

/// <summary>How a label and its text come to the same size.</summary>
public enum TextFit
{
    /// <summary>The label takes the size of its text, wrapping only at <see cref="Label.MaxWidth"/>.</summary>
    Resize,

    /// <summary>The text wraps at the label's width, and the label takes its height.</summary>
    Wrap,

    /// <summary>The text wraps and gets smaller until it fits into the label.</summary>
    Shrink,
}

/// <summary>The dark backing that sets text off from what is behind it.</summary>
public enum TextEffect
{
    None,
    Shadow,
    Outline,
}

/// <summary>Text, with colour tags (see <see cref="ColorTags"/>).</summary>
public sealed class Label : Widget
{
    private TextLayout? layout;

    public string Text { get; set; } = "";
    public FontFace Font { get; set; }
    public float FontSize { get; set; } = 18;

    /// <summary>The size below which text does not shrink.</summary>
    public float SmallestSize { get; set; } = 15;

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float Leading { get; set; } = 1.2f;

    public Anchor Align { get; set; }
    public TextFit Fit { get; set; }
    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public Insets Padding { get; set; }
    public TextEffect Effect { get; set; } = TextEffect.Shadow;

    /// <summary>The name of a sprite that is drawn behind the text, at the label's size.</summary>
    public string Backing { get; set; } = "";

    /// <summary>Off for text that the player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>How many characters are drawn. The others keep their place.</summary>
    public int ShownCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, tags left out.</summary>
    public int Length => Layout.Length;

    /// <summary>The size of the text itself, in units.</summary>
    public Vector2 PrintedSize => Layout.Size;

    /// <summary>The font size after any shrinking.</summary>
    public float PrintedFontSize => Layout.FontSize;

    /// <summary>Whether the text does not fit, even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    private TextLayout Layout
    {
        get
        {
            var room = Fit switch
            {
                TextFit.Resize => new Vector2(MaxWidth, float.PositiveInfinity),
                TextFit.Wrap => new Vector2(Width, float.PositiveInfinity),
                _ => Size,
            };
            var smallest = Fit == TextFit.Shrink ? SmallestSize : FontSize;
            var spec = new TextSpec(Text ?? "", Font, FontSize, smallest, room - Padding.Total, Align, ReadsTags, Leading);
            return layout = layout is { IsKept: true } && layout.Spec == spec ? layout : TextLayout.For(spec);
        }
    }

    internal override void Measure()
    {
        if (Fit != TextFit.Shrink)
        {
            var size = PrintedSize + Padding.Total;
            Size = new Vector2(Fit == TextFit.Resize ? size.X : Width, size.Y);
        }
    }

    internal override void Paint(in Brush brush)
    {
        if (Length > 0 && SpriteArt.Find(Backing) is { } art)
        {
            brush.Draw(art, Size, Color.White.WithAlpha(Color.A), Vector2.One);
        }

        brush.Draw(Layout, Size, Padding, Color, Effect, ShownCharacters);
    }
}
