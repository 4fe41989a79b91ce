namespace Sixfold.Game;

/// <summary>The text styles and the recurring pieces of the immediate-mode screens.</summary>
internal static class Drawing
{
    public const string BarTexture = "Textures/Bar";
    public const int IconSide = 60;
    public const int IconPitch = 70;

    /// <summary>How far a chosen button stands out on every side.</summary>
    public const int Emphasis = 3;

    private const int PanelLayers = 3;
    private const int ShadowOffset = 2;

    // The body face runs small, so it is set larger than the layouts' sizes while the lines keep their distance.
    private const float FaceAllowance = 2;
    private const float LineHeight = 1.15f;

    public static readonly GuiStyle Title = Style(20, Anchor.Top) with { Face = FontFace.Title, FontSize = 20 };
    public static readonly GuiStyle Left = Style(16, Anchor.TopLeft);
    public static readonly GuiStyle Centred = Style(16, Anchor.Top);
    public static readonly GuiStyle Right = Style(16, Anchor.TopRight);
    public static readonly GuiStyle SmallLeft = Style(14, Anchor.TopLeft);
    public static readonly GuiStyle SmallCentred = Style(14, Anchor.Top);
    public static readonly GuiStyle SmallRight = Style(14, Anchor.TopRight);
    public static readonly GuiStyle OneLine = Style(13, Anchor.Top) with { Wrap = false };

    /// <summary>For running text, which keeps clear of the edges of its box.</summary>
    public static readonly GuiStyle Prose = Centred with { Padding = new Insets(16, 0) };

    private static readonly GuiStyle Unbroken = SmallLeft with { Wrap = false };

    public static int MidX => Gui.Width / 2;

    public static int MidY => Gui.Height / 2;

    public static Rect BottomLeftButton => new(5, Gui.Height - 65, IconSide, IconSide);

    public static Rect BottomRightButton => new(Gui.Width - 65, Gui.Height - 65, IconSide, IconSide);

    public static GuiStyle Style(float size, Anchor align) =>
        new() { FontSize = size + FaceAllowance, Leading = LineHeight * size / (size + FaceAllowance), Align = align };

    public static Rect Grown(this Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);

    public static Rect Moved(this Rect rect, float x, float y) => rect with { X = rect.X + x, Y = rect.Y + y };

    /// <summary>A box, darkened by drawing it over itself.</summary>
    public static void DarkBox(Rect rect)
    {
        for (var i = 0; i < PanelLayers; i++)
        {
            Gui.Box(rect);
        }
    }

    /// <summary>The box above the ability buttons. It lets taps through, for it may cover the tile it describes.</summary>
    public static void InfoBox(string title, string cost, string body)
    {
        var box = new Rect(MidX - 250, Gui.Height - 230, 500, 160);
        for (var i = 0; i < PanelLayers; i++)
        {
            Gui.Texture(box, Gui.Skin.Box);
        }

        Gui.Label(box.Moved(0, 10), title, Title, UI.colorH);
        Gui.Label(box.Moved(-5, 10), cost, Right, UI.colorH);
        Gui.Label(box.Moved(0, 40), body, Prose, UI.colorN);
    }

    public static void ShadowedLabel(Rect rect, string text, GuiStyle style, Color color)
    {
        Gui.Label(rect.Moved(ShadowOffset, ShadowOffset), text, style, Color.Black.WithAlpha(color.A));
        Gui.Label(rect, text, style, color);
    }

    /// <summary>A line of underscores, cut off at the rectangle's edge.</summary>
    public static void Rule(Rect rect, string underscores)
    {
        Gui.BeginScroll(rect, Vector2.Zero, rect);
        Gui.Label(rect, underscores, Unbroken, UI.colorN.WithAlpha(0.5f));
        Gui.EndScroll();
    }

    public static void FramedIcon(Rect frame, float border, string? icon)
    {
        Gui.Texture(frame, BarTexture, Gui.Skin.FrameColor);
        Gui.Texture(frame.Grown(-border), BarTexture, Color.Black);
        Gui.Texture(frame.Grown(-border), icon ?? "");
    }

    /// <summary>A picture button, which is larger and glows while it is the chosen one.</summary>
    public static bool IconButton(Rect rect, string? icon, bool isChosen, string tooltip = "")
    {
        rect = isChosen ? rect.Grown(Emphasis) : rect;
        var clicked = Gui.ImageButton(rect, icon ?? "", tooltip);
        if (isChosen)
        {
            Gui.Texture(rect, Gui.Skin.Highlight);
        }

        return clicked;
    }

    /// <summary>The place of an icon in a grid that begins at the view's corner.</summary>
    public static Rect GridCell(Rect view, int index, int columns) =>
        new(view.X + 5 + IconPitch * (index % columns), view.Y + 5 + IconPitch * (index / columns), IconSide, IconSide);

    public static int GridHeight(int count, int columns) => IconPitch * ((count + columns - 1) / columns);
}
