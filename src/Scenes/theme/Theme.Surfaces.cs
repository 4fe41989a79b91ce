namespace Sixfold.Scenes;

// Pictures, panels and windows.
public static partial class Theme
{
    /// <summary>The room that a window's frame and title take around its body.</summary>
    public static readonly Insets WindowInsets = new(26, 72, 26, 22);

    private const int FadeDepth = 1000;

    public static Sprite Image(string sprite, float width, float height, Anchor? anchor = null) =>
        Make("Image", new Sprite { SpriteName = sprite, Width = width, Height = height }, anchor);

    /// <summary>A square picture, on an object named "Icon".</summary>
    public static Sprite Icon(string sprite, float size = 32, Anchor? anchor = null) =>
        Image(sprite, size, size, anchor).Named("Icon");

    /// <summary>A dark panel that stops clicks. Leave out the size and add AsColumn or AsRow to fit it to its content.</summary>
    public static Sprite Panel(float width = 0, float height = 0, Anchor? anchor = null) =>
        Surface(Frames.Panel, width, height, anchor);

    /// <summary>A heavier panel with ornamented corners.</summary>
    public static Sprite OrnatePanel(float width = 0, float height = 0, Anchor? anchor = null) =>
        Surface(Frames.Window, width, height, anchor);

    /// <summary>A dark well within a panel.</summary>
    public static Sprite Inset(float width = 0, float height = 0, Anchor? anchor = null) =>
        Image(Frames.Inset, width, height, anchor);

    /// <summary>A quiet raised block within a panel.</summary>
    public static Sprite Card(float width = 0, float height = 0, Anchor? anchor = null) =>
        Image(Frames.Card, width, height, anchor);

    public static Sprite Divider(float width, Anchor? anchor = null) => Image(Frames.Divider, width, 12, anchor);

    /// <summary>A golden rim that marks its parent as selected. Give it a size in place of a parent to move it about.</summary>
    public static Sprite Highlight(float size = 0) =>
        size > 0 ? Image(Frames.Glow, size, size) : Image(Frames.Glow, 0, 0).Stretched();

    /// <summary>A picture in a brass frame. The sprite is the whole piece: set its name to change the face.</summary>
    public static Sprite Portrait(string sprite = "", float size = 72, Anchor? anchor = null) =>
        Image(sprite, size, size, anchor).Named("Portrait").With(Image(Frames.Rim, 0, 0).Stretched(-1));

    /// <summary>An item's cell: a well that holds the icon, the frame that takes the item's colour, and a caption.</summary>
    public static (Sprite Cell, Sprite Icon, Sprite Frame, Label Label) ItemSlot(float size = 56, string caption = "")
    {
        var label = Caption(caption).OfSize(15).Stretched(2).AtDepth(-2);
        label.SmallestSize = 11;
        label.Leading = 1;
        var icon = Icon("", size);
        var frame = Image(Frames.Slot, size, size).Named("Frame");
        return (Surface(Frames.Inset, size, size, null).Named("Slot").With(label, icon, frame), icon, frame, label);
    }

    /// <summary>A panel that fits its content, floats above everything, stays on the screen and takes no clicks.</summary>
    public static Sprite Tooltip(params IEnumerable<Entity?> content)
    {
        var tip = Panel().Named("Tooltip").Passive().AsColumn(4, new Insets(16, 12)).With(content);
        tip.Floats = tip.StaysOnScreen = true;
        return tip;
    }

    /// <summary>Darkens the edges of the screen. Add it first.</summary>
    public static Sprite Vignette() => Image(Frames.Vignette, 0, 0).Stretched().OnScreen();

    /// <summary>Dims the whole screen and stops every click.</summary>
    public static Sprite Dimmer(float opacity = 0.6f) =>
        Surface(Frames.Solid, 0, 0, null).Named("Dimmer").Tinted(Palette.Ink.WithAlpha(opacity)).Stretched(-2).OnScreen();

    /// <summary>An inactive cover that fades the screen to black once it is activated.</summary>
    public static SceneObject FadeScreen(float seconds = 0.8f)
    {
        var cover = Dimmer(1).Named("Fade screen").AtDepth(FadeDepth).Hidden();
        cover.Floats = true;
        var fade = cover.Fading(seconds);

        // A clear widget takes no clicks, and the second half of a double click would get through.
        cover.Alpha = fade.From = 0.02f;
        fade.Enabled = true;
        return cover.Object;
    }

    /// <summary>A cover that clears as the screen opens.</summary>
    public static Sprite FadeIn(float seconds = 0.5f)
    {
        var cover = Dimmer(1).Named("Fade in").Passive().AtDepth(FadeDepth);
        cover.Object.Add(new AlphaTween { From = 1, To = 0, Duration = seconds });
        return cover;
    }

    /// <summary>
    /// A centred window of the given outer size, whose body is smaller by <see cref="WindowInsets"/>. It has a close button
    /// when `onClose` is given. A modal one dims and blocks what is behind it.
    /// </summary>
    public static ThemedWindow Window(string title, float width, float height, Action? onClose = null, bool modal = true)
    {
        var root = Group().Named(title);
        var window = root.Object.Add(new ThemedWindow
        {
            Frame = OrnatePanel(width, height),
            Title = Title(title).OfSize(27).Sized(width - 120, 40).At(Anchor.Top, 0, -12),
            Body = Group().Named("Body").Stretched(WindowInsets),
            CloseButton = onClose is null
                ? null
                : IconButton(Icons.Close, null, onClose, 34).Named("Close").At(Anchor.TopRight, -16, -16).PressedBy(Key.Escape),
            Fade = root.Fading(),
        });
        root.Alpha = 1;
        var divider = Divider(Math.Min(width - 120, 460)).At(Anchor.Top, 0, -50);
        root.With(modal ? Dimmer() : null, window.Frame.With(window.Title, divider, window.Body, window.CloseButton));
        return window;
    }

    /// <summary>An inactive modal window with a message over a row of buttons, the last of which Escape presses.</summary>
    public static ThemedWindow Dialog(string title, Label message, params IEnumerable<Button> buttons) =>
        Dialog(title, new Vector2(560, 290), message, buttons);

    /// <inheritdoc cref="Dialog(string, Label, IEnumerable{Button})"/>
    public static ThemedWindow Dialog(string title, Vector2 size, Label message, params IEnumerable<Button> buttons)
    {
        List<Button> row = [.. buttons];
        row[^1].PressedBy(Key.Escape);
        return Window(title, size.X, size.Y).Hidden()
            .With(message.Stretched(new Insets(8, 0, 8, 58)), Row(16, row).At(Anchor.Bottom, 0, 4));
    }

    private static Sprite Surface(string sprite, float width, float height, Anchor? anchor) =>
        Make("Panel", new Sprite { SpriteName = sprite, Width = width, Height = height, BlocksPointer = true }, anchor);
}
