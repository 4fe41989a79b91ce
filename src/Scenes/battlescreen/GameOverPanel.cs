/*
 * Builds the screen shown at the end of a battle and, apart from it, the bar that leads to the
 * next scene. The menu component is made first because the buttons bind to its methods, and its
 * labels and groups are filled in as the layout is built. Searching the area is the step between
 * the two: it reveals the bar and puts away the turn and ability controls. The caller receives the
 * screen and the bar as siblings, so the screen's fade does not take the bar with it.
 */
using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>The outcome of the battle, and the bar that leads on from it once the area has been searched.</summary>
internal static class GameOverPanel
{
    private const float ButtonWidth = 230;

    public static IEnumerable<Entity> Build(UILumo ui)
    {
        var menu = ui.uiGameOverMenu = new UILumoGameOverMenu { guiManager = ui };
        var leaveBar = LeaveBar(ui, menu).AtDepth(BattleDepth.LeaveBar).Hidden();

        // The inventory opens from here only once, and the button shows it.
        var loot = Theme.Button("Inventory", onClick: menu.OnLootButton, icon: Icons.Inventory);
        // Reads the flag at each click, so the button stays usable for as long as lootPressed is
        // false.
        loot.Clicked += () => loot.Interactable = !menu.lootPressed;
        menu.gameWinItems = Ending(
            "The field is yours. Search it for gold and equipment.",
            loot,
            Theme.PrimaryButton("Search Area", onClick: Search, icon: Icons.Chest));
        // Both endings share one column. Victory starts shown and defeat hidden, so a defeat has
        // to swap the two.
        menu.gameLoseItems = Ending(
            "The battle is lost, but the party will live to try again.",
            Theme.Button("Retreat", onClick: menu.OnMenuButton, icon: Icons.Camp),
            Theme.PrimaryButton("Try Again", onClick: menu.OnRestartButton, icon: Icons.Undo)).Hidden();

        var screen = Theme.Group(
            Theme.Dimmer(0.5f),
            Theme.OrnatePanel().AsColumn(12, new Insets(44, 28)).With(
                menu.lbOutcome = Theme.Title().OfSize(52),
                Theme.Divider(420),
                menu.scoreObj = Score(menu).Object,
                menu.gameWinItems,
                menu.gameLoseItems)).Named("Game over").AtDepth(BattleDepth.GameOver);
        menu.gameOverTween = screen.Fading(0.5f);
        // The menu joins the screen's object only now, when its labels, groups and fade are all
        // set.
        return [screen.Object.Add(menu), leaveBar];

        void Search()
        {
            // This must run first, since the three lines below read the flag as it stands after
            // the call. If searchAreaPressed is still false, the bar stays hidden and the battle
            // controls stay up.
            ui.OnSearchArea();
            leaveBar.Object.SetActive(ui.searchAreaPressed);
            ui.nextTurnHUD.SetActive(!ui.searchAreaPressed);
            ui.AbilityObj.SetActive(!ui.searchAreaPressed);
        }
    }

    private static SceneObject Ending(string text, Button other, Button main) => Theme.Column(
        18, Theme.Flavour(text), Theme.Row(14, other.Sized(ButtonWidth, 50), main.Sized(ButtonWidth, 50))).Object;

    /// <summary>
    /// The captions are one text of three lines and lbStats is another at the same height, so its
    /// values need the same three lines in the same order to match.
    /// </summary>
    private static Sprite Score(UILumoGameOverMenu menu) => Theme.Inset(380, 132).With(
        Theme.Text("Points won in battle\nReward for victory\nPoints held before")
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 20, -14),
        menu.lbStats = Theme.Strong().Aligned(Anchor.Right).At(Anchor.TopRight, -20, -14),
        Theme.Heading("Total").At(Anchor.BottomLeft, 20, 12),
        menu.lbScore = Theme.Strong().OfSize(23).Tinted(Palette.Gold).At(Anchor.BottomRight, -20, 12));

    private static Sprite LeaveBar(UILumo ui, UILumoGameOverMenu menu)
    {
        // AddRange creates the five buttons once and keeps their objects. The bar below takes them
        // from this list, so the list must be filled before the panel is built.
        ui.learnerBattleAButton.AddRange("ABCDE".Select(lesson => Lesson(ui, lesson)));
        ui.continueOnButton = Theme.PrimaryButton("Continue", onClick: menu.OnNextButton, icon: Icons.Exit)
            .Sized(ButtonWidth, 42).Object;
        return Theme.Panel().Named("Leave").AsRow(10, new Insets(12, 7)).At(Anchor.Bottom, 0, 2).With(
            [
                Theme.Button("Return to Camp", onClick: menu.OnLevelCompleteReturnToCamp, icon: Icons.Camp)
                    .Sized(ButtonWidth, 42),
                ui.continueOnButton,
                .. ui.learnerBattleAButton,
            ]);
    }

    /// <summary>
    /// The letter gives both the number and the scene: 'C' - 'A' + 1 shows "Lesson 3", while the
    /// scene name ends in C. Each button starts hidden.
    /// </summary>
    private static SceneObject Lesson(UILumo ui, char lesson) => Theme.Button(
        $"Lesson {lesson - 'A' + 1}",
        onClick: () =>
        {
            // Restores normal speed before leaving, so that a changed time scale is not carried
            // into the lesson.
            Time.Scale = 1;
            SceneFlow.GoTo(ui, SceneNames.InActiveSet(SceneNames.LearnerBattle + lesson), ui.fadeOutScreen);
        }).Sized(116, 42).Hidden().Object;
}
