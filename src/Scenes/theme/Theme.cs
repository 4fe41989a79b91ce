namespace Sixfold.Scenes;

/// <summary>
/// The pieces from which every screen is composed, on a canvas of at least 1152 × 720 units, y up. A piece made with an
/// anchor keeps a margin from that edge; <c>At</c> places it exactly; one with neither is centred, or lined up by its parent.
/// See also <see cref="Composition"/> and <see cref="Motions"/>.
/// <code>
/// var screen = Theme.Screen("Temple").With(
///     Theme.Vignette(),
///     Theme.Header("The Temple"),
///     temple.playerGoldLbl = Theme.Figure(Icons.Coins, Anchor.TopRight),
///     Theme.Panel().AsColumn(12, padding: 20).At(Anchor.Right, -40).With(
///         temple.explanationLbl = Theme.Text().Wide(360),
///         Theme.PrimaryButton("Donate", onClick: temple.OnBuyButton)),
///     Theme.Button("Back", Anchor.BottomLeft, onClick: leave.OnClick),
///     leave.fadeScreen = Theme.FadeScreen());
/// Stage.Add(screen);
/// </code>
/// </summary>
public static partial class Theme
{
    /// <summary>The usual distance from an edge.</summary>
    public const float Margin = 18;

    /// <summary>The usual distance between neighbours.</summary>
    public const float Gap = 8;

    /// <summary>Makes the engine draw sprites and the immediate-mode GUI in this theme.</summary>
    public static void Install()
    {
        SpriteArt.ResolveWith(SpriteNames.Resolve);
        var text = new GuiStyle { FontSize = CaptionSize, Color = Palette.Parchment };
        Gui.Skin = new GuiSkin
        {
            Box = Frames.Panel,
            Button = Frames.Button,
            Track = Frames.Track,
            Thumb = Frames.Thumb,
            ScrollThumb = Frames.ChosenTab,
            Highlight = Frames.Glow,
            FrameColor = Palette.Brass,
            LabelStyle = text,
            ButtonStyle = text with { Align = Anchor.Centre, Bold = true, HoverColor = Palette.Gold },
        };
    }

    /// <summary>The root of a screen's widgets. It is dormant until it, or its parent, is added to the stage.</summary>
    public static SceneObject Screen(string name = "Screen", SceneObject? parent = null)
    {
        Install();
        return new SceneObject(name, parent).Add<WidgetRoot>().Object;
    }

    /// <summary>An invisible holder that hands on its parent's box, until it is given a size or an anchor.</summary>
    public static Panel Group(params IEnumerable<Entity?> children) => Make("Group", new Panel()).With(children);

    public static Panel Row(params IEnumerable<Entity?> children) => Group(children).AsRow();

    public static Panel Row(float gap, params IEnumerable<Entity?> children) => Group(children).AsRow(gap);

    public static Panel Column(params IEnumerable<Entity?> children) => Group(children).AsColumn();

    public static Panel Column(float gap, params IEnumerable<Entity?> children) => Group(children).AsColumn(gap);

    public static Panel Grid(int columns, float gap, params IEnumerable<Entity?> children) =>
        Group(children).AsGrid(columns, gap).Aligned(Anchor.TopLeft);

    /// <summary>Empty room in a row or a column.</summary>
    public static Panel Space(float width, float height) => Group().Sized(width, height);

    private static T Make<T>(string name, T widget, Anchor? anchor = null) where T : Widget
    {
        new SceneObject(name).Add(widget);
        return anchor is { } edge ? widget.At(edge, -edge.Direction().X * Margin, -edge.Direction().Y * Margin) : widget;
    }
}
