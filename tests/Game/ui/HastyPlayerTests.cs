/*
 * Sends clicks and keys that come twice, too early or during a fade, and checks that the game
 * takes only the ones it should. Paused and WithAbilities start the battles, and Slow and Instant
 * vary one basic ability for them. The RunSeconds calls between inputs are part of each case:
 * without the wait an input meets a fade, a walk or a landing, and after it the same input meets a
 * settled screen.
 */
namespace Sixfold.Tests;

/// <summary>A player who clicks twice, or before the last thing has finished.</summary>
public sealed class HastyPlayerTests
{
    private const string Board = "H . . . d d";

    [Fact]
    public void ADoubleClickOnResumeDoesNotPauseAgain()
    {
        using var game = Paused();
        // The point is read once while the button shows, so the second click lands there even
        // after the menu has begun to close.
        var resume = Hands.Find("Resume")!.Centre;

        game.Click(resume);
        game.Click(resume);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AFadeTakesEveryClickFromItsFirstFrame()
    {
        using var game = new TestGame();
        game.Open(SceneNames.SaveMenu);
        game.RunSeconds(1);
        // Both centres are read before the first click, because the second must hit the place of
        // Slot 2 just as the fade begins. Slot 1 staying active shows that it was swallowed.
        var (first, second) = (Hands.Find("Slot 1")!.Centre, Hands.Find("Slot 2")!.Centre);

        game.Click(first);
        game.Click(second);

        Assert.Equal(1, Preferences.GetInt(PrefKeys.ActiveSlot));
    }

    [Fact]
    public void LeavingFromAPauseMenuThatIsFadingAwayStillLeaves()
    {
        using var game = Paused();
        var leave = Hands.Find("Leave Battle")!.Centre;

        // Escape begins to close the menu, and the click follows without a wait, at the place the
        // button had.
        game.Press(Key.Escape);
        game.Click(leave);

        game.RunUntil(() => Stage.SceneName == SceneNames.Loading, seconds: 10);
    }

    [Fact]
    public void ABattleThatRunsOnDuringTheFadeNeitherSavesItselfNorKeepsItsSpeedNorPauses()
    {
        using var game = TestGame.Battle(Board);
        // Changes the speed first, so that a Time.Scale of 1 at the end shows a reset.
        game.Use("Game speed");
        GameControlTB.OnEndTurn();
        game.Press(Key.Escape);
        game.Use("Leave Battle");
        // This Escape falls into the fade. The counter reaching 2 shows that the battle really ran
        // on meanwhile.
        game.Press(Key.Escape);

        game.RunUntil(() => Stage.SceneName == SceneNames.Loading, seconds: 10);

        Assert.Equal((2, 1f, false), (GameControlTB.roundCounter, Time.Scale, BattleInProgress.Exists));
    }

    [Fact]
    public void NoAbilityIsUsedDuringAWalkOrAPause()
    {
        using var game = WithAbilities(Instant("Shout"));
        game.TapTwice(game.Tile(2));
        // Pressed while the walk is under way; the press after the next Escape meets the pause.
        // Neither may count as a use.
        game.Press(Key.Digit1);
        game.RunUntilIdle();
        game.Press(Key.Escape);
        game.Press(Key.Digit1);
        Assert.Equal(0, game.Hero.unitAbilityList[0].useCount);

        game.RunSeconds(0.5f);
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        // The same key works once the menu has gone, so the zero above was not due to an unusable
        // ability.
        game.Press(Key.Digit1);
        Assert.Equal(1, game.Hero.unitAbilityList[0].useCount);
    }

    [Fact]
    public void AnAbilityIsAimedOnlyOnceTheCastersLastHasLandedAndAnotherTakesItsPlace()
    {
        var fireball = ScreenPlay.Blast("Fireball");
        (fireball.aoeRange, fireball.enableMovementAfter) = (1, true);
        using var game = WithAbilities(fireball, Slow("Curse"), Instant("Shout"));

        game.Press(Key.Digit2);
        game.TapTwice(game.Tile(4));
        // Curse has a delay of 1 and is still to land, so Fireball is refused; two seconds later
        // the same key starts its aiming.
        game.Press(Key.Digit1);
        Assert.False(GridManager.IsInTargetTileSelectMode());
        game.RunSeconds(2);
        game.Press(Key.Digit1);
        Assert.True(GridManager.IsInTargetTileSelectMode());

        // Shout needs no target, so it goes off at once and ends the aiming. Fireball therefore
        // keeps a count of 0.
        game.Press(Key.Digit3);
        Assert.False(GridManager.IsInTargetTileSelectMode());
        Assert.Equal([0, 1, 1], game.Hero.unitAbilityList.Select(ability => ability.useCount));
    }

    [Fact]
    public void AnAbilityThatEndsTheTurnLeavesNoMoveToMakeBeforeItLands()
    {
        var curse = Slow("Curse");
        curse.enableMovementAfter = false;
        using var game = WithAbilities(curse);
        // Switched off along with the curse's own enableMovementAfter, so that neither setting
        // grants a move.
        GameControlTB.instance.allowMovementAfterAttack = false;

        game.Press(Key.Digit1);
        game.TapTwice(game.Tile(4));
        game.TapTwice(game.Tile(1));
        game.RunSeconds(2);

        Assert.Equal((1, game.Tile(0)), (game.Hero.unitAbilityList[0].useCount, game.Hero.occupiedTile));
    }

    [Fact]
    public void TheCameraSpeedsCanBeSetAtTheVendorWhoHasNoCameraRig()
    {
        using var game = new TestGame();
        game.Open(SceneNames.Vendor);
        game.RunSeconds(1);
        UILumo.instance.uiHUD.OnPauseButton();

        UILumo.instance.uiPauseMenu.sliderZoom!.Value = UILumo.instance.uiPauseMenu.sliderRotate!.Value = 0.9f;
        game.RunFrames();

        Assert.Equal((0.9f, 0.9f), (Preferences.GetFloat(PrefKeys.ZoomSpeedMod), Preferences.GetFloat(PrefKeys.PanSpeedMod)));
    }

    private static TestGame Paused()
    {
        var game = TestGame.Battle(Board);
        game.Press(Key.Escape);
        game.RunSeconds(1);
        return game;
    }

    private static TestGame WithAbilities(params UnitAbility[] abilities)
    {
        var game = TestGame.Battle(Board, templates: unit =>
        {
            if (unit.unitName == TestUnits.Fighter)
            {
                ScreenPlay.Teach(unit, abilities);
            }
        });
        // Full AP keeps a refusal from being a mere lack of points.
        game.Hero.AP = game.Hero.GetFullAP();
        return game;
    }

    private static UnitAbility Slow(string name)
    {
        var ability = ScreenPlay.Blast(name);
        (ability.delay, ability.enableMovementAfter) = (1, true);
        return ability;
    }

    private static UnitAbility Instant(string name)
    {
        // Built on Slow, so it keeps the delay of 1 and the movement afterwards; only the choice
        // of a target goes.
        var ability = Slow(name);
        ability.requireTargetSelection = false;
        return ability;
    }
}
