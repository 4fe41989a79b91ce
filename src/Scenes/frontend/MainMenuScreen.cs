/*
 * Lays out the main menu of one campaign over its backdrop, with the campaign's avatar standing in
 * the first place. New Game, Load Game, Options and Credits go through the local function
 * Answered, which gives each button its own loader but shares one fade, one animator and one sound
 * source among them. The remaining buttons change scene or quit without the avatar.
 */
namespace Sixfold.Scenes;

/// <summary>The main menu, whose avatar answers the four chief buttons.</summary>
public static class MainMenuScreen
{
    private const float MenuWidth = 320;
    /// <summary>
    /// Length of the fade that only the four answered buttons use; the others are given no fade
    /// screen.
    /// </summary>
    private const float AvatarFadeSeconds = 2.9f;

    public static void Build(SceneSet set)
    {
        MenuMusic.CarryMenuTheme();
        var screen = MenuPieces.Screen("menu", set, out var backdrop);
        var avatar = MenuPieces.Stand(set.Avatar, backdrop.Places[0]);
        var voice = avatar.Add<SoundSource>();
        var fade = Theme.FadeScreen(AvatarFadeSeconds);
        var quit = screen.Add<CloseApplicationOnClick>();

        // The flags compare the plain scene name, while levelName takes the set's own form of it,
        // so callers must pass the SceneNames constant and not set[...]. Options sets none of the
        // three flags.
        Button Answered(Button button, string scene) => button.Sized(MenuWidth, 48).LeadsTo(new LoadSpecifiedLevel
        {
            levelName = set[scene],
            fadeOutScreen = fade,
            anim = avatar.GetInChildren<StateAnimator>(),
            avatarAudioSrc = voice,
            isNewGameLoad = scene == SceneNames.SaveMenu,
            isLoadGameLoad = scene == SceneNames.LoadMenu,
            isCreditsLoad = scene == SceneNames.Credits,
            newGameAClip = Sounds.Get("horn"),
            loadGameAClip = Sounds.Get("swing-heavy"),
            creditsAClip = Sounds.Get("buff"),
            optionsAClip = Sounds.Get("equip"),
        });

        var version = Theme.Caption(anchor: Anchor.BottomLeft);
        screen.Add(new DisplayVersionNum { verLbl = version });
        // In the second set a null stands in for the Skirmishes button. That scene is registered
        // once, under a name that belongs to no set.
        screen.With(
            Theme.Image(Frames.Halo, 900, 1100).Tinted(Palette.Ink.WithAlpha(0.8f)).At(Anchor.Left, -190),
            Theme.Column(9).At(Anchor.Left, 70, 8).With(
                Theme.Title("Sixfold").OfSize(76),
                Theme.Divider(380),
                Theme.Heading(set.Text.Title).Tinted(Palette.Parchment),
                Theme.Flavour(set.Text.Tagline).OfSize(17).Wide(380),
                Theme.Space(0, 14),
                Answered(Theme.PrimaryButton("New Game"), SceneNames.SaveMenu),
                Answered(Theme.Button("Load Game"), SceneNames.LoadMenu),
                set.IsZQ ? null : Theme.Button("Skirmishes").Sized(MenuWidth, 48).LeadsTo(SceneNames.Skirmishes),
                Theme.Button("Manual").Sized(MenuWidth, 48).LeadsTo(set[SceneNames.Manual]),
                Answered(Theme.Button("Options"), SceneNames.Options),
                Answered(Theme.Button("Credits"), SceneNames.Credits),
                Theme.Button("Quit", onClick: quit.OnClick).Sized(MenuWidth, 48)),
            OtherCampaignButton(set.Other),
            version,
            fade);
    }

    /// <summary>
    /// Takes the set to switch to, not the current one: on the first campaign's menu it shows the
    /// second's avatar and title, and its loader carries the second's IsZQ and main menu name.
    /// </summary>
    private static Button OtherCampaignButton(SceneSet other) => Theme
        .Clickable(Theme.Panel(370, 76, Anchor.TopRight).Named("Other campaign"))
        .With(
            Theme.Portrait(other.Avatar, 56).At(Anchor.Left, 10),
            Theme.Caption(other.IsZQ ? "Play the second campaign" : "Play the first campaign").At(Anchor.TopLeft, 80, -13),
            Theme.Heading(other.Text.Title).OfSize(18).At(Anchor.BottomLeft, 80, 14))
        .LeadsTo(new LoadSpecifiedLevel { isLoadToMainMenu = true, isZQ = other.IsZQ, levelName = other.MainMenu });
}
