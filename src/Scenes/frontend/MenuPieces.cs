namespace Sixfold.Scenes;

/// <summary>What the screens of the front end and the camp have in common.</summary>
public static class MenuPieces
{
    private const int NoticeDepth = 900;

    /// <summary>Opens a screen in front of a backdrop.</summary>
    public static SceneObject Screen(string backdropName, SceneSet set) => Screen(backdropName, set, out _);

    public static SceneObject Screen(string backdropName, SceneSet set, out Backdrop backdrop) =>
        Screen(backdrop = Backdrops.Build(backdropName, set.IsZQ));

    public static SceneObject Screen(Backdrop backdrop)
    {
        backdrop.Root.Add(new ApplyPostEffects { mainCam = backdrop.Camera });
        var screen = Theme.Screen().With(Theme.Vignette(), Theme.FadeIn(0.35f));
        AddWriteFailureNotice(screen);
        AddDamageNotice(screen);
        AddLoadFailureNotice(screen);
        return Stage.Add(screen);
    }

    /// <summary>Opens a screen with nothing but darkness behind it.</summary>
    public static SceneObject DarkScreen() => Stage.Add(Theme.Screen().With(
        Theme.Dimmer(1),
        Theme.Image(Frames.Halo, 900, 620).Tinted(Palette.Brass.WithAlpha(0.1f))));

    /// <summary>A fade screen that is black just before the scene changes.</summary>
    public static SceneObject FadeOut() => Theme.FadeScreen(SceneFlow.FadeSeconds * 0.9f);

    public static Button LeadsTo(this Button button, string scene, SceneObject? fade = null) =>
        button.LeadsTo(new LoadSpecifiedLevel { levelName = scene, fadeOutScreen = fade });

    public static Button LeadsTo(this Button button, LoadSpecifiedLevel loader)
    {
        button.Clicked += button.Object.Add(loader).OnClick;
        return button;
    }

    /// <summary>The way back from a screen, which Escape takes too.</summary>
    public static Button BackButton(string text = "Back", Action? onClick = null) =>
        Theme.Button(text, Anchor.BottomLeft, onClick, Icons.Left).WayBack();

    public static Button BackToMainMenu(SceneSet set) => BackButton("Main Menu")
        .LeadsTo(new LoadSpecifiedLevel { isLoadToMainMenu = true, isZQ = set.IsZQ, levelName = set.MainMenu });

    /// <summary>A card with a glyph, a title and a line of explanation.</summary>
    public static Button Choice(string icon, string title, string text, float width, float height = 84) =>
        Theme.CardButton(width, height).Named(title).With(
            Theme.Icon(icon, 52).Tinted(Palette.Gold).At(Anchor.Left, 16),
            Theme.Heading(title).OfSize(19).At(Anchor.TopLeft, 82, -11),
            Theme.Caption(text).OfSize(17).Stretched(new Insets(82, 34, 12, 6)).Aligned(Anchor.Left));

    /// <summary>A large faint glyph for a page that its text does not fill.</summary>
    public static Sprite Watermark(string icon) => Theme.Icon(icon, 170).Tinted(Palette.Brass.WithAlpha(0.16f));

    /// <summary>The difficulty slider with its name, set to the stored difficulty.</summary>
    public static Panel DifficultyPicker(out Slider slider, out Label label)
    {
        slider = Theme.Slider(260, steps: SliderOption.Difficulty.Positions.Length).Named("Difficulty");
        slider.Value = SliderOption.Difficulty.Read();
        label = Theme.Strong().Sized(90, 28).Aligned(Anchor.Left);
        slider.Changed += slider.Object.Add(new DifficultyLabel { diffSlider = [slider], diffLabel = [label] }).UpdateLabel;
        return Theme.Row(16, Theme.Heading("Difficulty").OfSize(18), slider, label);
    }

    /// <summary>Stands a figure in a backdrop.</summary>
    public static SceneObject Stand(string figure, Transform place)
    {
        var body = Figures.Build(figure);
        body.Transform.SetParent(place, keepWorld: false);
        return body;
    }

    /// <summary>Runs a step when the scene starts, after the components that were added before it.</summary>
    public static void WhenStarted(Action step) => Stage.Add("Opening step", new OpeningStep { Step = step });

    public static void AddWriteFailureNotice(SceneObject screen)
    {
        var message =
            Theme.Text($"The game cannot write to {App.DataFolder}. You can play on, but your progress may not be saved.");
        var close = Theme.Button("I Understand");
        var notice = Theme.Dialog("Cannot Save", message, close).AtDepth(NoticeDepth).In(screen);
        close.Clicked += notice.Close;
        screen.Add(new WriteFailureNotice { notice = notice.Object });
    }

    /// <summary>
    /// Tells what damaged, missing or unreadable save files have cost, in front of the notice that the game cannot save.
    /// Its title claims no more than all of them share.
    /// </summary>
    public static void AddDamageNotice(SceneObject screen)
    {
        var (notice, message) = TextNotice(screen, DamageNotice.Title, 440, NoticeDepth + 1);
        screen.Add(new DamageNotice { notice = notice, message = message });
    }

    /// <summary>Tells which scene could not be opened, in front of the other notices.</summary>
    public static void AddLoadFailureNotice(SceneObject screen)
    {
        var (notice, message) = TextNotice(screen, "Cannot Open", 360, NoticeDepth + 2);
        screen.Add(new LoadFailureNotice { notice = notice, message = message });
    }

    /// <summary>A dialog whose message is filled in when it is shown, which the player puts away.</summary>
    private static (SceneObject Notice, Label Message) TextNotice(SceneObject screen, string title, float height, int depth)
    {
        var message = Theme.Text().OfSize(17);
        message.ReadsTags = false;
        var close = Theme.Button("I Understand");
        var notice = Theme.Dialog(title, new Vector2(720, height), message, close).AtDepth(depth).In(screen);
        close.Clicked += notice.Close;
        return (notice.Object, message);
    }

    /// <summary>Runs one step when its scene starts.</summary>
    private sealed class OpeningStep : Component
    {
        public required Action Step { get; init; }

        protected override void OnStart() => Step();
    }
}
