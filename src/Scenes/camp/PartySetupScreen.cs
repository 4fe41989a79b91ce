/*
 * Lets the player pick units from a grid, see them on a stage and confirm the choice. Four static
 * builders serve the four uses: each creates an instance, sets its flags on setup, saver and grid,
 * and then calls Compose, which reads those flags while it lays out the screen. The three objects
 * work on one shared grid, so what is picked there is what Confirm saves. A warband is also picked
 * by code once the screen has started.
 */
namespace Sixfold.Scenes;

/// <summary>The screen that founds a party, replaces a hero or picks a mercenary.</summary>
public sealed partial class PartySetupScreen
{
    private const int Columns = 6;
    private const float PortraitSize = 60;
    private const float RowHeight = 80;

    private readonly UILumoSetup setup = new() { loadMode = _LoadMode.UsePersistantData };
    /// <summary>
    /// Compose counts its rows with the same Columns, so the space it reserves fits the grid's line
    /// breaks.
    /// </summary>
    private readonly UILumoUnitSelection grid = new() { columnSeparator = Columns, buttonHorizontalOffset = -8 };
    private readonly TeamSaver saver = new();
    private readonly SceneObject screen;
    private readonly Backdrop backdrop;

    /// <summary>
    /// Turns the offered names into unit templates and ties setup and saver to the one grid.
    /// Compose and StandModels count on that list being filled.
    /// </summary>
    private PartySetupScreen(SceneSet set, IEnumerable<string> offered, string back, string next)
    {
        screen = MenuPieces.Screen("party", set, out backdrop);
        grid.availableUnitList = SceneSet.Templates(offered);
        setup.uiUnitSelection = saver.uiUnitSelection = grid;
        (setup.mainMenu, setup.nextScene) = (back, next);
    }

    public static void BuildWarband(SceneSet set, Warband warband)
    {
        MenuMusic.CarryMenuTheme();
        var party = new PartySetupScreen(set, warband.Heroes, set[SceneNames.ChooseWarband], set.Camp);
        party.Compose(warband.Name, "Begin", Theme.Flavour(warband.Story).OfSize(18).Wide(380).Aligned(Anchor.TopLeft));
        // Mustering goes through the grid's own click handlers, so it waits until the screen has
        // started.
        MenuPieces.WhenStarted(party.MusterWarband);
    }

    public static void BuildFreeChoice(SceneSet set)
    {
        MenuMusic.CarryMenuTheme();
        var party = new PartySetupScreen(set, set.Classes, set[SceneNames.CreateNewParty], set.Camp);
        party.Compose("Choose Your Heroes", "Begin",
            Theme.Column(
                2,
                Theme.Caption("Click a portrait to meet a class, and Select to take it."),
                Theme.Caption("Click a chosen hero to rename or remove them."),
                party.PartySizeSlider()));
    }

    public static void BuildReselection(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Camp);
        var party = new PartySetupScreen(set, set.Classes, set.Tavern, set.Tavern);
        // Both halves must know of the exchange: setup, which loads and leaves the scene, and
        // saver, which writes the choice.
        party.setup.isTeamReselect = party.saver.isReselectHeroScreen = true;
        // Set before Compose, which takes the width of the tray and its number of places from it.
        party.grid.maxSelectedUnitCount = 1;
        party.Compose("Choose a New Hero", "Recruit", Theme.Caption("The newcomer keeps the old hero's level and gear."));
    }

    public static void BuildMercenaryChoice(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Camp);
        var party = new PartySetupScreen(set, set.Text.Mercenaries, set.Tavern, set.Tavern);
        // NamePlate reads this flag to hide renaming, and Confirm reads it to skip the call for
        // the next scene.
        party.saver.isMercSelector = true;
        party.grid.maxSelectedUnitCount = 1;
        party.setup.loadMode = _LoadMode.UseCurrentData;
        // The grid already has its units and its limit of one when the starting points are taken
        // from it.
        party.setup.startingPlayerPoint = party.grid.CostOfDearestParty;
        party.Compose("Choose a Mercenary", "Hire",
            Theme.Caption("The contract is paid. If you leave without choosing, the first of these takes it.").Wide(380));
    }

    /// <summary>
    /// The name hangs 19 below a portrait of 60, within the 80 of RowHeight, so change the three
    /// together.
    /// </summary>
    private static LumoButton UnitButton(Entity parent, float x, float y) => new()
    {
        rootObj = Theme.PlateButton("", size: PortraitSize).At(Anchor.TopLeft, x, y)
            .With(Theme.Caption().OfSize(15).At(Anchor.Bottom, 0, -19)).In(parent).Object,
    };

    private void Compose(string title, string confirm, Entity underGrid)
    {
        // Adding Columns - 1 rounds the division up: 12 units give 17 / 6 = 2 rows, and 13 give 18
        // / 6 = 3.
        var rows = (grid.availableUnitList.Count + Columns - 1) / Columns;
        var offered = Theme.Space(390, rows * RowHeight);
        // Each place takes 70, a portrait of 60 and a gap of 10, with 12 at either end. Six places
        // make 434: the last begins at 362 and ends at 422. A single place makes 84.
        var chosen = Theme.Panel(14 + (70 * grid.maxSelectedUnitCount), 96).At(Anchor.Bottom, StageOffset, 10);
        for (var position = 0; position < grid.maxSelectedUnitCount; position++)
        {
            // A chosen hero's portrait covers the cowled stranger who keeps the place.
            chosen.With(Theme.Inset(PortraitSize, PortraitSize).At(Anchor.TopLeft, 12 + (70 * position), -12)
                .With(Theme.Icon("cowled", 44).Tinted(Palette.Muted.WithAlpha(0.35f))));
        }

        // Both lists start with one button at the first place. The chosen one's 12, -12 matches
        // the first cowled stranger above, so move the two together.
        grid.availableButtonList = [UnitButton(offered, 0, 0)];
        grid.selectedButtonList = [UnitButton(chosen, 12, -12)];
        grid.selectHighlight = Theme.Highlight(PortraitSize + 2).Transform;
        grid.buttonSwitch = new LumoButton { rootObj = Theme.PrimaryButton("Select").Named("Switch").Object };
        grid.buttonSwitch.rootObj.Get<Button>()!.Clicked += grid.OnSwitchButton;
        grid.uiUnitInfo = UnitCard.Build();
        grid.NextButton = Theme.PrimaryButton(confirm, Anchor.BottomRight, Confirm).Hidden().Object;

        var list = Theme.Panel().AsColumn(8, 14).At(Anchor.TopLeft, Theme.Margin, -132).With(offered, underGrid);
        // The component looks up the Anchored of both panels without a null check, so both must
        // have been placed with At.
        chosen.Object.Add(new ClearOfList(list, chosen));
        var unitTab = Theme.Group(
            list,
            grid.uiUnitInfo.At(Anchor.TopRight, -Theme.Margin, -88),
            grid.buttonSwitch.rootObj.Sized(160, 42).At(Anchor.Bottom, StageOffset, 212),
            NamePlate(),
            chosen,
            grid.selectHighlight);
        unitTab.Object.Add(grid);
        StandModels(unitTab);

        screen.With(
            Theme.Header(title),
            unitTab,
            Tabs(),
            MenuPieces.BackButton(onClick: setup.OnMenuButton),
            grid.NextButton,
            setup.lbGlobalMessage =
                Theme.Outlined().OfSize(22).Tinted(Palette.Gold).At(Anchor.Top, StageOffset, -170).AtDepth(50).Object);
        // Saver and setup join the screen last, when the tabs, the perk window and the message
        // label have been assigned to setup.
        screen.Add(saver);
        screen.Add(setup);
    }

    /// <summary>
    /// Keeps the chosen heroes under the stage, and slides them right of the list of classes where a narrow window would
    /// put the two on top of one another.
    /// </summary>
    private sealed class ClearOfList(Sprite list, Sprite chosen) : Component
    {
        private const float Gap = 10;

        /// <summary>
        /// Runs each frame, so the tray follows a change of the window's size.
        /// </summary>
        protected override void OnLateUpdate()
        {
            // Edges are worked out from the middle of the canvas, with up as positive. The list
            // hangs from the top left corner and the tray stands on the bottom edge, hence the
            // different signs of half.
            var (half, listPlace, anchored) = (WidgetRoot.CanvasSize / 2, list.Object.Get<Anchored>()!.Offset, Object.Get<Anchored>()!);
            var listRight = -half.X + listPlace.X + list.Width;
            var listBottom = half.Y + listPlace.Y - list.Height;
            var chosenTop = -half.Y + anchored.Offset.Y + chosen.Height;
            // On a canvas 720 high the tray's top is -360 + 10 + 96 = -254. A list 400 high ends
            // at 360 - 132 - 400 = -172, so the tray fits below it and stays under the stage. A
            // list 500 high ends at -272, so the tray moves right until its left edge is 10 past
            // the list.
            var clear = chosenTop < listBottom - Gap ? StageOffset : listRight + Gap + (chosen.Width / 2);
            // The maximum keeps the tray from sliding left of the stage when the list is narrow.
            anchored.Offset = anchored.Offset with { X = Math.Max(StageOffset, clear) };
        }
    }

    private Panel Tabs()
    {
        setup.buttonTabUnit =
            new LumoButton { rootObj = Theme.Button("Heroes", onClick: setup.OnTabUnitButton).Sized(130, 36).Object };
        setup.buttonTabPerk =
            new LumoButton { rootObj = Theme.Button("Favours", onClick: setup.OnTabPerkButton).Sized(130, 36).Object };
        Perks.AddToBattle(screen);
        setup.uiPerk = PerkWindow.Build(screen, setup.OnTabUnitButton);
        setup.uiPerk.Object.Box().Depth = 1;

        // A boon lasts for one battle, so here the window only shows what there is.
        Theme.Group(setup.uiPerk.buttonUnlock, setup.uiPerk.lbPlayerPoint).Hidden().In(screen);
        setup.uiPerk.Get<ThemedWindow>()!
            .With(Theme.Flavour("Boons that favour can buy once a battle has begun.").At(Anchor.TopLeft, 4, -2));
        setup.lbPoint = Theme.OnBacking(Theme.Strong().Sized(146, 36));
        return Theme.Row(6, setup.buttonTabUnit.rootObj, setup.buttonTabPerk.rootObj, setup.lbPoint)
            .At(Anchor.TopLeft, Theme.Margin, -88);
    }

    /// <summary>
    /// The label component also holds the grid, so this slider bears on the choice of heroes and
    /// not just on the text beside it.
    /// </summary>
    private Panel PartySizeSlider()
    {
        var slider = Theme.Slider(250, steps: Party.Size).Named("Party size");
        var label = Theme.Strong().Sized(120, 28).Aligned(Anchor.Left);
        var namer =
            new DifficultyLabel { isPartySizeLabel = true, diffSlider = [slider], diffLabel = [label], unitSelector = grid };
        // Set before UpdateLabel is attached, so this first value does not run it.
        slider.Value = 1;
        slider.Changed += slider.Object.Add(namer).UpdateLabel;
        return Theme.Row(label, slider);
    }

    /// <summary>
    /// Takes the heroes that are not yet chosen. Counting from the number already chosen avoids
    /// taking one twice: with two of four chosen, it adds indexes 2 and 3. This relies on the
    /// chosen ones being the first in the list.
    /// </summary>
    private void MusterWarband()
    {
        // The grid does this by itself only in the first scene set.
        for (var hero = grid.selectedUnitList.Count; hero < grid.availableUnitList.Count; hero++)
        {
            // OnAddToSelectedUnit has no parameter, so the hero to add must be named through
            // selectedID first.
            grid.selectedID = hero;
            grid.OnAddToSelectedUnit();
        }

        // Ends as if the first chosen portrait had been clicked, so the screen does not stay on
        // the last hero added.
        grid.OnSelectedUnitButton(grid.selectedButtonList[0].rootObj);
    }

    /// <summary>
    /// Saves before leaving, so that the next scene finds the new party. For a mercenary it saves
    /// and does not itself ask for the next scene.
    /// </summary>
    private void Confirm()
    {
        saver.UpdateTeamSaveInfo();
        if (!saver.isMercSelector)
        {
            setup.OnNextSceneButton();
        }
    }
}
