/*
 * Builds the camp screen from the stored party and progress, for either of the two scene sets.
 * Build makes sure a party exists, stands its heroes around the fire, and then puts together the
 * places, the quest panel and the windows. The fade object is created early and shared with the
 * parts that start battles. The quest panel ends in different buttons for each set, and
 * QuestManager receives the labels to work on.
 */
namespace Sixfold.Scenes;

/// <summary>The camp: the party around the fire, the quest panel, and the ways to everything between battles.</summary>
public static class CampScreen
{
    private const float PanelText = 284;

    /// <summary>The step of the camera that puts the fire in the middle of what the panels leave free.</summary>
    private static readonly Vector3 BetweenThePanels = new(0.9f, 0, -1.8f);

    public static void Build(SceneSet set)
    {
        // Has to come first: the figures, the gold and the party summary below are all read from
        // the party.
        DefaultParty.Ensure(set.IsZQ);
        var screen = MenuPieces.Screen("camp", set, out var backdrop);
        GatherParty(backdrop);
        backdrop.Camera.Transform.Translate(BetweenThePanels);
        Stage.Add("Campfire", new SoundSource { Clip = Sounds.Get("campfire"), Loop = true, PlayOnCreate = true });
        var fade = MenuPieces.FadeOut();
        var manual = ManualScreen.Window(modal: true).Hidden();
        // Built before the layout because the settings button needs the window it is to open.
        var pause = CampPausePanel.Build(set);
        var gold = Theme.Figure(Icons.Coins);
        var favour = Theme.Figure(Icons.Favour);
        (gold.Text, favour.Text) = ($"{Party.Gold}", $"{Preferences.GetInt(PrefKeys.PerkPointTotal)}");

        screen.With(
            Theme.Header("The Camp").Sized(460, 58),
            ServicePieces.Purse(gold.Tip("Gold"), favour.Tip("Favour")),
            Theme.IconButton(Icons.Menu, Anchor.TopRight, screen.Add(new SettingsButton { pauseMenu = pause }).OnPlayerClick)
                .Named("Menu").WayBack(),
            Theme.Column(10).At(Anchor.Left, Theme.Margin, 20).With(
                Place("Vendor", Icons.Vendor).Tip("Buy and sell equipment", Anchor.Right).LeadsTo(set[SceneNames.Vendor]),
                Place("Tavern", Icons.Tavern).Tip("Hire a mercenary or exchange a hero", Anchor.Right).LeadsTo(set.Tavern),
                Place("Temple", Icons.Temple).Tip("Turn gold into favour", Anchor.Right).LeadsTo(set[SceneNames.Temple]),
                Place("Training", "target-dummy").Tip("Learn how to fight", Anchor.Right).LeadsTo(set[SceneNames.Tutorials]),
                Place("Manual", Icons.Manual, manual.Open)),
            QuestPanel(set, fade),
            PartySummaryView.Stored().At(Anchor.Bottom, 0, Theme.Margin),
            manual,
            Prologue(set, screen),
            pause,
            fade);
    }

    private static Button Place(string name, string icon, Action? onClick = null) =>
        Theme.Button(name, onClick: onClick, icon: icon).Sized(190, 52);

    private static Sprite QuestPanel(SceneSet set, SceneObject fade)
    {
        var quests = set.Text.Quests;
        var panel = Theme.OrnatePanel().AsColumn(8, new Insets(24, 24)).At(Anchor.Right, -Theme.Margin, 10);
        var manager =
            panel.Object.Add(new QuestManager { isZQ = set.IsZQ, descriptions = quests.ConvertAll(quest => quest.Text) });
        var march = panel.Object.Add(new LoadQuestButton { fadeOutScreen = fade });
        var levels = CampaignLevels.Of(set.IsZQ);
        // At least 1, so that a new game, where nothing is stored yet, points at the first battle
        // and shows 0 battles won.
        var reached = Math.Max(1, Preferences.GetInt(PrefKeys.CampaignLevelsAvailable));
        // Both reached and the quest numbers count from 1, hence the two subtractions. With 20
        // levels and reached at 21, after the last victory, Min gives 20 and index 19, so the last
        // quest stays on show while the caption reads 20 of 20.
        var current = quests[levels[Math.Min(reached, levels.Count) - 1].Quest - 1];
        var resume = panel.Object.Add(new ResumeLastLevel
        {
            instructionLabel = Theme.Caption($"{reached - 1} of {levels.Count} battles won").OfSize(15).Wide(PanelText),
        });

        // Title and text are filled in for the current quest at once, and the same labels go to
        // the manager.
        return panel
            .With(
                manager.questTitle = Theme.Heading(current.Title).Wide(PanelText),
                Theme.Divider(PanelText),
                manager.questText = Theme.Paragraph(current.Text, PanelText).OfSize(17),
                resume.instructionLabel)
            .With(set.IsZQ ? SecondSetButtons(set, manager) : FirstSetButtons(march, fade))
            .With(Theme.Button("Resume Quest", onClick: resume.OnPlayerClick, icon: Icons.Speed).Sized(PanelText, 40)
                .Tip("Go straight to the next battle of a quest that is under way", Anchor.Left));
    }

    private static Button[] FirstSetButtons(LoadQuestButton quest, SceneObject fade) =>
    [
        Theme.PrimaryButton("Quest", onClick: quest.OnQuestClicked, icon: Icons.Attack).Sized(PanelText, 52)
            .Tip("Go on with the story", Anchor.Left),
        Theme.Button("Campaign Map", icon: Icons.Map).Sized(PanelText, 40).LeadsTo(SceneNames.QuestMap),
        Theme.Button("Patrols", icon: Icons.Move).Sized(PanelText, 40).LeadsTo(SceneNames.Patrols),
        Theme.Button("Random Patrol", icon: Icons.Dice).Sized(PanelText, 40)
            .LeadsTo(new LoadSpecifiedLevel { isLoadToBonus = true, fadeOutScreen = fade }),
    ];

    /// <summary>
    /// Hands the manager both battle buttons and the caption of the second. The raids go by the
    /// set's own scene name, the great hunts by a name that is registered once, outside the sets.
    /// </summary>
    private static Button[] SecondSetButtons(SceneSet set, QuestManager manager)
    {
        var first = Theme.Button("Raids", icon: Icons.Move).Sized(PanelText, 40).LeadsTo(set[SceneNames.Patrols]);
        var second = Theme.Button("Great Hunts", icon: Icons.Skull).Sized(PanelText, 40).LeadsTo(PatrolScreen.SecondQuickBattles);
        (manager.quickBattleZQ1, manager.quickBattleZQ2, manager.quickBattleZQ2Text) = (first, second, second.Caption);
        var map = Theme.PrimaryButton("Campaign Map", icon: Icons.Map).Sized(PanelText, 52).LeadsTo(set[SceneNames.QuestMap]);
        return [map, first, second];
    }

    /// <summary>
    /// The places run from behind the fire to the near sides, so the bulkiest heroes take those at the back, where they hide
    /// nobody.
    /// </summary>
    private static void GatherParty(Backdrop backdrop)
    {
        // Empty party slots are skipped. The sort is stable, so heroes of equal bulk keep their
        // party order, and Zip stops at the shorter side: with six heroes and five places, the
        // least bulky one would not be shown.
        var heroes = Enumerable.Range(0, Party.Size).Where(Party.HasHero).Select(Party.ClassOf);
        foreach (var (figure, place) in heroes.OrderByDescending(Figures.BulkOf).Zip(backdrop.Places))
        {
            MenuPieces.Stand(figure, place);
        }
    }

    private static ThemedWindow Prologue(SceneSet set, SceneObject screen)
    {
        // The component comes first so that the button can bind its handler, and it gets the
        // window afterwards. Escape presses the same button, so both ways of closing run the same
        // code.
        var story = screen.Add<ManageStoryWindow>();
        var window = Theme.Window(set.Text.Title, 660, 350).With(
            Theme.Text(set.Text.Prologue).OfSize(20).Stretched(new Insets(14, 4, 14, 60)).Aligned(Anchor.Left),
            Theme.PrimaryButton("Make Camp", onClick: story.OnPlayerClick).At(Anchor.Bottom, 0, 4).PressedBy(Key.Escape));
        story.storyWindow = window.Object;
        return window;
    }
}
