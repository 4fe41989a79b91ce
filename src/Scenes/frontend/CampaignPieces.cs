/*
 * Lays the campaign's own pieces over a battle that is already built. AddToBattle attaches the
 * save manager, the briefing and the notices to the battle screen, adds mist to the scene, and
 * puts the tutorial only into the learner battle. The screens are wired by hand: each manager
 * receives the labels and objects it drives while the layout is being made. What depends on the
 * state after loading waits in MenuPieces.WhenStarted.
 */
namespace Sixfold.Scenes;

/// <summary>What the campaign adds to a battle scene: the snapshot, the briefing, the tutorial and the weather.</summary>
public static class CampaignPieces
{
    /// <summary>Call it once the board, the battle screen and the equipment step are under <paramref name="root"/>.</summary>
    public static void AddToBattle(SceneObject root, UILumo ui, string title, string briefing)
    {
        ui.saveMgr = new SceneObject("SaveManager", root).Add<InGameSaveManager>();
        // The equipment step is searched for under root, even while inactive, so it must be there
        // by now; the closer gets null if it is not.
        ui.startCloser = Briefing(ui, title, briefing, root.GetInChildren<EquipmentManager>(includeInactive: true));
        if (Stage.SceneName == SceneNames.LearnerBattle)
        {
            Tutorial().AtDepth(BattleDepth.Tutorial).In(ui);
        }

        MenuPieces.AddWriteFailureNotice(ui.Object);
        MenuPieces.AddDamageNotice(ui.Object);
        MenuPieces.AddLoadFailureNotice(ui.Object);
        AddMist(root);

        // The battle controller switches the fog off when it is created.
        MenuPieces.WhenStarted(() => Atmosphere.Fog = PrefFlag.IsTrue(PrefKeys.EnableGlobalFog));
    }

    private static void AddMist(SceneObject root)
    {
        var mist = new SceneObject("Mist", root);
        mist.Add<ToggleParticleEffect>();
        mist.Add<DisableOnLowRAM>();
        // The box is 34 wide and deep but only 0.3 high and is lifted by 0.7, which makes a thin
        // layer near the ground. An alpha of 0.11 keeps the board readable through it.
        mist.Add(new ParticleEmitter
        {
            From = EmitterShape.Box,
            BoxSize = new Vector3(34, 0.3f, 34),
            Offset = new Vector3(0, 0.7f, 0),
            Shape = ParticleShape.Smoke,
            Facing = ParticleFacing.Ground,
            Direction = Vector3.UnitZ,
            Speed = 0.35f,
            Rate = 0.9f,
            Lifetime = 16,
            StartsFull = true,
            StartSize = 7,
            Tumbles = true,
            StartColor = new Color(0.72f, 0.78f, 0.9f, 0.11f),
            FadeIn = 0.35f,
        });
    }

    private static CloseScreenOnClick Briefing(UILumo ui, string title, string briefing, EquipmentManager? equipment)
    {
        const float TextWidth = 640;
        var sheet = Theme.Group().Named("Briefing").AtDepth(BattleDepth.Briefing).In(ui);
        // Starts disabled, or the briefing would fade out as soon as it appeared.
        var fade = sheet.Object.Add(new AlphaTween { From = 1, To = 0, Duration = 0.4f, Enabled = false });
        var closer = ui.Object.Add(new CloseScreenOnClick
        {
            objectToClose = sheet.Object,
            battleStart = true,
            equipMgr = equipment,
            alphaTween = fade,
            hasAlphaTween = true,
        });
        // The sheet is put away only when the fade has finished; doing it on the click would cut
        // the fade short.
        fade.Finished += closer.disableObj;

        // Made before the layout below, which hands it the label for the text. That label starts
        // empty because the story itself is given here.
        var story = sheet.Object.Add(new StoryManager { startStory = briefing, showStartStory = true });
        var start = Theme.PrimaryButton("Start", onClick: closer.OnClick, icon: Icons.Attack).Sized(240, 50);
        // Null when the scene is no campaign level; the chapter caption is then left out.
        var level = CampaignLevels.Find(Stage.SceneName);
        sheet.With(
            Theme.Dimmer(0.45f),
            Theme.OrnatePanel().AsColumn(10, new Insets(44, 28)).With(
                level is null ? null : Theme.Caption($"Chapter {level.Quest}  ·  Battle {level.Number}"),
                Theme.Title(title).Wide(TextWidth),
                Theme.Divider(460),
                story.startStoryLbl = Theme.Paragraph("", TextWidth).OfSize(21),
                Theme.Space(0, 8),
                start));

        // Whether there is a battle to resume is known only once the snapshot has been checked.
        MenuPieces.WhenStarted(() => start.Caption!.Text = BattleInProgress.Exists ? "Resume" : "Start");
        return closer;
    }

    private static Panel Tutorial()
    {
        // Needs at least one page: the first goes straight into the label, and the manager gets
        // only the rest. Five pages leave four in helpPages, while the counter still shows five.
        var pages = StoryData.Tutorial;
        var anchor = Theme.Group().Named("Tutorial");
        var tutorial = anchor.Object.Add(new TutorialManager { tutorialAnchor = anchor.Object, helpPages = pages[1..] });
        var number = Theme.Caption().At(Anchor.Bottom, 0, 16);

        // Moves first and writes the number afterwards, so the counter shows the page just
        // reached. Progress counts from zero: 0 of five pages reads "1 / 5".
        void Turn(Action turn)
        {
            turn();
            number.Text = $"{tutorial.progress + 1} / {pages.Count}";
        }

        // An empty turn fills in the counter before the first click.
        Turn(() => { });
        // The label and the window are handed to the manager here, as they are built, so its
        // buttons have something to act on.
        tutorial.tutorialWindow = Theme.Panel(500, 146, Anchor.Top).With(
            tutorial.tutLbl = Theme.Text(pages[0]).OfSize(18).Stretched(new Insets(18, 12, 44, 44)).Aligned(Anchor.TopLeft),
            Theme.IconButton(Icons.Close, null, tutorial.OnClose, 28).At(Anchor.TopRight, -8, -8).PressedBy(Key.Escape),
            Theme.IconButton(Icons.Left, null, () => Turn(tutorial.OnPrev), 34).At(Anchor.Bottom, -60, 8),
            number,
            Theme.IconButton(Icons.Right, null, () => Turn(tutorial.OnNext), 34).At(Anchor.Bottom, 60, 8)).Object;
        return anchor.With(tutorial.tutorialWindow);
    }
}
