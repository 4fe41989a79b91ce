/*
 * Assembles the options screen of one campaign: five tabs, their pages, and the Save and Defaults
 * buttons. Build creates an instance, whose constructor starts the music and opens the screen, and
 * Compose then adds the two option components, has the pages fill in their controls, and wires the
 * tabs. The helpers here give the rows and switches of all pages a common layout.
 */
namespace Sixfold.Scenes;

/// <summary>The options screen: its tabs, and the buttons that save and reset.</summary>
public sealed partial class OptionsScreen
{
    private const float RowWidth = 820;
    /// <summary>
    /// A row puts its control at 300 and its reading at 316 + 300 = 616, which leaves 204 of the
    /// 820 for the text.
    /// </summary>
    private const float ControlWidth = 300;

    private readonly SaveLoadOptions options = new();
    private readonly ResetOptions reset = new();
    private readonly SceneObject screen;
    private readonly MusicPlayer music;
    private readonly SceneSet set;

    private OptionsScreen(SceneSet set)
    {
        this.set = set;
        music = MenuMusic.Play(MenuMusic.Menu);
        screen = MenuPieces.Screen("road", set);
    }

    public static void Build(SceneSet set) => new OptionsScreen(set).Compose();

    private static Panel Page(params IEnumerable<Entity?> rows) => Theme.Column(7, rows).At(Anchor.Top, 0, -56);

    /// <summary>
    /// First throws when no topic has this title, so the titles that Compose passes must stay the
    /// same as those in StoryData.Manual.
    /// </summary>
    private static Panel ManualPage(string title)
    {
        var topic = StoryData.Manual.First(topic => topic.Title == title);
        return Page(Theme.Paragraph(topic.Text, RowWidth).OfSize(20), MenuPieces.Watermark(topic.Icon));
    }

    /// <summary>A name, a control and, to its right, what the control now says.</summary>
    private static Panel Row(string name, Entity control, Label? reading = null) => Theme.Space(RowWidth, Theme.FieldHeight).With(
        Theme.Text(name).At(Anchor.Left),
        control.At(Anchor.Left, 300),
        reading?.At(Anchor.Left, 316 + ControlWidth));

    /// <summary>
    /// The name is both the text of the row and the name of the slider object.
    /// </summary>
    private static Panel SliderRow(string name, int steps, out Slider slider, out Label label) =>
        Row(name, slider = Theme.Slider(ControlWidth, steps: steps).Named(name), label = Theme.Strong());

    /// <summary>
    /// Half a row wide, 410, so that two fit side by side in the grid of Switches.
    /// </summary>
    private static Toggle Switch(string name, string tip) => Theme.Toggle(name).Named(name).Sized(RowWidth / 2, 32).Tip(tip);

    private static Panel Switches(params IEnumerable<Entity?> switches) => Theme.Grid(2, 0, switches);

    private void Compose()
    {
        // Both components join the screen with their control fields still unset; the page methods
        // called just below fill them in.
        screen.Add(options);
        screen.Add(reset);
        (string Id, string Title, Panel Page)[] pages =
        [
            ("audio", "Audio", AudioPage()),
            ("graphics", "Graphics", GraphicsPage()),
            ("gameplay", "Gameplay", GameplayPage()),
            ("skills", "Skills", ManualPage("Skills")),
            ("morale", "Morale", ManualPage("Morale")),
        ];
        var tabs = Array.ConvertAll(pages, page => Theme.Tab(page.Title, width: 158));
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            // Tuples compare by their members, so this is true for the first page alone. Audio
            // starts visible and the other pages start inactive.
            tab.Value = page == pages[0];
            page.Page.Object.SetActive(tab.Value);
            // Each tab gets its own OptionToggle, which differs only in thisTab and knows every
            // tab and page. The fields are filled by index, so reordering the pages array means
            // changing these indices too.
            tab.Clicked += tab.Object.Add(new OptionToggle
            {
                thisTab = page.Id,
                audioTab = tabs[0],
                graphicsTab = tabs[1],
                gameplayTab = tabs[2],
                skillTab = tabs[3],
                moraleTab = tabs[4],
                audioSettings = pages[0].Page.Object,
                graphicsSettings = pages[1].Page.Object,
                gameplaySettings = pages[2].Page.Object,
                skillSettings = pages[3].Page.Object,
                moraleSettings = pages[4].Page.Object,
            }).selectTab;
        }

        var saved = Theme.Strong("Options saved").Tinted(Palette.Good).At(Anchor.Bottom, 0, 14);
        var save = Theme.PrimaryButton("Save", onClick: options.SaveSettings).At(Anchor.BottomRight, -14, 4);
        // Save's handlers run in the order added: the settings are stored, the effects volume is
        // applied, then the message flashes. The menu music ignores the listener's volume, so this
        // leaves it alone.
        save.Clicked += () => Listener.Volume = options.sfxSlider.Value;
        save.Clicked += saved.Flashing().PlayForward;
        screen.With(
            Theme.Window("Options", 900, 610, modal: false).At(0, 30)
                .With(Theme.Row(tabs).At(Anchor.Top, 0, -2))
                .With(pages.Select(page => page.Page))
                .With(Theme.Button("Defaults", onClick: reset.ResetToDefault).At(Anchor.BottomLeft, 14, 4), saved, save),
            MenuPieces.BackToMainMenu(set));
    }
}
