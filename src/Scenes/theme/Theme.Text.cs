namespace Sixfold.Scenes;

// Labels take the size of their text until they are given one with Wide, Sized or Stretched.
public static partial class Theme
{
    public const float TitleSize = 34;
    public const float HeadingSize = 21;
    public const float TextSize = 19;
    public const float CaptionSize = 16;

    public static Label Title(string text = "", Anchor? anchor = null) =>
        Lettering(text, FontFace.Title, TitleSize, Palette.Gold, anchor);

    public static Label Heading(string text = "", Anchor? anchor = null) =>
        Lettering(text, FontFace.Title, HeadingSize, Palette.Gold, anchor);

    public static Label Text(string text = "", Anchor? anchor = null) =>
        Lettering(text, FontFace.Body, TextSize, Palette.Parchment, anchor);

    public static Label Strong(string text = "", Anchor? anchor = null) =>
        Lettering(text, FontFace.Bold, TextSize, Palette.Parchment, anchor);

    public static Label Caption(string text = "", Anchor? anchor = null) =>
        Lettering(text, FontFace.Body, CaptionSize, Palette.Muted, anchor);

    /// <summary>Italics, for lore and speech.</summary>
    public static Label Flavour(string text = "", Anchor? anchor = null) =>
        Lettering(text, FontFace.Italic, TextSize, Palette.Muted, anchor);

    /// <summary>Running text that wraps at a width and grows downward.</summary>
    public static Label Paragraph(string text, float width, Anchor? anchor = null) =>
        Text(text, anchor).Wide(width).Aligned(Anchor.TopLeft);

    /// <summary>Bold text with a dark edge, readable over the board or a bar.</summary>
    public static Label Outlined(string text = "", Anchor? anchor = null)
    {
        var label = Strong(text, anchor);
        label.Effect = TextEffect.Outline;
        return label;
    }

    /// <summary>A number after its icon. The label is the whole piece.</summary>
    public static Label Figure(string icon, Anchor? anchor = null, Color? tint = null, float size = 22)
    {
        var label = Strong("0", anchor).OfSize(size).Aligned(Anchor.Left);
        label.Padding = new Insets(size * 1.2f + 6, 0, 0, 0);
        return label.With(Icon(icon, size * 1.2f).Tinted(tint ?? Palette.Gold).At(Anchor.Left));
    }

    /// <summary>A line of a table: a name at the left, and at the right the value, which is the piece.</summary>
    public static Label Stat(string name, float width, string? icon = null)
    {
        const float Height = 24;
        var value = Strong().OfSize(17).Sized(width, Height).Aligned(Anchor.Right);
        return value.With(
            icon is null ? null : Icon(icon, 18).Tinted(Palette.Brass).At(Anchor.Left),
            Caption(name).OfSize(17).At(Anchor.Left, icon is null ? 0 : Height),
            Image(Frames.Solid, 0, 1).Tinted(Palette.Brass.WithAlpha(0.14f))
                .At(Anchor.Bottom).Stretched(along: Stretch.Horizontal));
    }

    /// <summary>A line of text on a dark band, for announcements. The label is the whole piece.</summary>
    public static Label Banner(string text = "", Anchor? anchor = null, float width = 640, float height = 48) =>
        OnBacking(Heading(text, anchor).Sized(width, height), Frames.Banner, new Insets(width / 8, 2));

    /// <summary>A screen's name, on a band at the top.</summary>
    public static Label Header(string text) => Banner(text, Anchor.Top, 620, 58).OfSize(TitleSize);

    /// <summary>Gives a label a background that follows its size.</summary>
    public static Label OnBacking(Label label, string sprite = Frames.Panel, Insets? padding = null)
    {
        var (added, own) = (padding ?? new Insets(14, 7), label.Padding);
        label.Backing = sprite;
        label.Padding = new(own.Left + added.Left, own.Top + added.Top, own.Right + added.Right, own.Bottom + added.Bottom);
        foreach (var child in label.Transform.Children)
        {
            child.Get<Anchored>()?.Margin = added;
        }

        return label;
    }

    private static Label Lettering(string text, FontFace font, float size, Color color, Anchor? anchor) =>
        Make("Label", new Label { Text = text, Font = font, FontSize = size, Color = color }, anchor);
}
