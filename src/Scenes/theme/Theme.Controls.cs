namespace Sixfold.Scenes;

// Things the player operates. Resize any of them with Sized or Wide: their parts stretch along.
public static partial class Theme
{
    public const float ButtonWidth = 190;
    public const float ButtonHeight = 44;
    public const float FieldHeight = 38;

    public static Button Button(string text, Anchor? anchor = null, Action? onClick = null, string? icon = null) =>
        TextButton(Frames.Button, text, Palette.Parchment, anchor, onClick, icon);

    /// <summary>The button that takes a screen's main step.</summary>
    public static Button PrimaryButton(string text, Anchor? anchor = null, Action? onClick = null, string? icon = null) =>
        TextButton(Frames.PrimaryButton, text, Color.Hex(0xFFEFC4), anchor, onClick, icon);

    /// <summary>A round button with a glyph.</summary>
    public static Button IconButton(string icon, Anchor? anchor = null, Action? onClick = null, float size = 46) =>
        Clickable(Image(Frames.RoundButton, size, size, anchor).Named(icon), onClick)
            .With(Icon(icon).Tinted(Palette.Parchment).Stretched(size * 0.21f));

    /// <summary>A square button for an ability, perk or portrait: a brass rim around a child named "Icon".</summary>
    public static Button PlateButton(string sprite, Anchor? anchor = null, Action? onClick = null, float size = 60) =>
        Clickable(Image(Frames.Rim, size, size, anchor).Named("Button"), onClick).With(Icon(sprite).Stretched(3));

    /// <summary>A block that can be clicked, to be filled with anything.</summary>
    public static Button CardButton(float width, float height, Anchor? anchor = null, Action? onClick = null) =>
        Clickable(Card(width, height, anchor).Named("Card"), onClick);

    /// <summary>Makes any widget a button.</summary>
    public static Button Clickable(Widget face, Action? onClick = null)
    {
        var button = face.Object.Add<Button>();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A bar that only shows a value; see <see cref="Palette"/> for the colours.</summary>
    public static Slider Bar(Color color, float width = 160, float height = 14, Anchor? anchor = null)
    {
        var fill = Image(Frames.Bar, 0, 0).Named("Fill").Tinted(color).Stretched(height > 6 ? 1 : 0);
        return Image(Frames.Track, width, height, anchor).Named("Bar").With(fill)
            .Object.Add(new Slider { Foreground = fill, Value = 1 });
    }

    /// <summary>Adds a label for the figures in the middle of a bar, and gives the label.</summary>
    public static Label BarText(ProgressBar bar) => Outlined().OfSize(15).In(bar);

    /// <summary>`steps` is the number of values it snaps to, or 0. An upright slider is `length` high.</summary>
    public static Slider Slider(
        float length = 240, Anchor? anchor = null, Action? onChange = null, int steps = 0, bool upright = false)
    {
        const float Reach = 28;
        const float Groove = 8;
        const float End = 10;
        var size = upright ? new Vector2(Reach, length) : new Vector2(length, Reach);
        var margin = upright ? new Insets((Reach - Groove) / 2, End) : new Insets(End, (Reach - Groove) / 2);
        var fill = Image(Frames.Bar, 0, 0).Tinted(Palette.Gold * 0.85f).Stretched(1);
        fill.FillFrom = upright ? FillFrom.Bottom : FillFrom.Left;
        var thumb = Image(Frames.Thumb, 22, 22);
        var slider = Make("Slider", new Panel { Size = size }, anchor)
            .With(Image(Frames.Track, 0, 0).Stretched(margin).With(fill), thumb)
            .Object.Add(new Slider { Foreground = fill, Thumb = thumb, EndMargin = End, Steps = steps });
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>A check box with its text to the right.</summary>
    public static Toggle Toggle(string text = "", Anchor? anchor = null, Action? onChange = null)
    {
        var mark = Icon(Icons.Check, 20).Tinted(Palette.Gold);
        var box = Inset(24, 24).With(Image(Frames.Slot, 24, 24).Tinted(Palette.Brass), mark);
        var toggle = Make("Toggle", new Panel(), anchor).AsRow(10).Aligned(Anchor.Left).With(box, text == "" ? null : Text(text))
            .Object.Add(new Toggle { Mark = mark });
        toggle.Changed += onChange;
        return toggle;
    }

    /// <summary>One of a row of tabs: a click switches its siblings off. Set the first one's value.</summary>
    public static Toggle Tab(string text, Action? onClick = null, float width = 150)
    {
        var mark = Image(Frames.ChosenTab, 0, 0).Stretched();
        var tab = Image(Frames.Button, width, FieldHeight).Named(text).With(mark, ButtonText(text, Palette.Parchment).OfSize(16))
            .Object.Add(new Toggle { Mark = mark, IsExclusive = true });
        tab.Clicked += onClick;
        return tab;
    }

    /// <summary>A list that drops down. The first item is chosen.</summary>
    public static PopupList Popup(IEnumerable<string> items, float width = 240, Anchor? anchor = null, Action? onChange = null)
    {
        var label = Text().Stretched(new Insets(14, 0, 34, 0)).Aligned(Anchor.Left);
        var entry = CardButton(width - 12, 30).Hidden().With(Text().OfSize(17).Stretched(new Insets(10, 0)).Aligned(Anchor.Left));
        var list = Tooltip(entry).AsColumn(2, 6).Aligned(Anchor.TopLeft).At(Anchor.Top, 0, -FieldHeight - 2);
        (list.SpriteName, list.BlocksPointer) = (Frames.Menu, true);
        var outside = Clickable(Group().Named("Outside").Stretched().OnScreen()).PressedBy(Key.Escape);
        outside.Box().Floats = outside.IsSilent = true;
        var popup = Image(Frames.Button, width, FieldHeight, anchor).Named("Popup").Object.Add(new PopupList
        {
            Items = [.. items],
            Label = label,
            Menu = Group(outside, list).Hidden().Object,
            EntryTemplate = entry,
            ChosenColor = Palette.Gold,
        });
        popup.Value = popup.Items.FirstOrDefault() ?? "";
        popup.Changed += onChange;
        outside.Clicked += popup.Close;
        return popup.With(label, Icon(Icons.Down, 16).Tinted(Palette.Gold).At(Anchor.Right, -12), popup.Menu);
    }

    public static TextInput Input(string placeholder = "", float width = 280, Anchor? anchor = null, Action? onChange = null)
    {
        var caret = Image(Frames.Solid, 2, 20).Tinted(Palette.Gold);
        var label = Text().Stretched(new Insets(12, 6)).Aligned(Anchor.Left).With(caret);
        label.ReadsTags = false;
        var input = Inset(width, FieldHeight, anchor).Named("Input")
            .With(Image(Frames.Slot, 0, 0).Tinted(Palette.Brass).Stretched(), label)
            .Object.Add(new TextInput { Label = label, Caret = caret, Placeholder = placeholder });
        input.Changed += onChange;
        return input;
    }

    private static Button TextButton(string frame, string text, Color color, Anchor? anchor, Action? onClick, string? icon)
    {
        var label = ButtonText(text, color);
        return Clickable(Image(frame, ButtonWidth, ButtonHeight, anchor).Named(text), onClick).With(
            icon is null ? label : label.Stretched(new Insets(44, 2, 10, 2)),
            icon is null ? null : Icon(icon, 26).Tinted(Palette.Gold).At(Anchor.Left, 14));
    }

    private static Label ButtonText(string text, Color color)
    {
        var label = Lettering(text, FontFace.Title, 18, color, null).Stretched(new Insets(8, 2));
        (label.SmallestSize, label.Leading) = (13, 1.1f);
        return label;
    }
}
