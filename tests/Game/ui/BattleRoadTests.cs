/*
 * Plays whole battles the way a player would, by clicking tiles, using named buttons and pressing
 * keys, and checks the words on the screen together with the state of the game. Each step leans on
 * the one before it, so the order of the calls is part of the test: a hero has to be placed before
 * he fights and selected before he acts. Fields are set directly only to steer the fight, as when
 * an enemy gets 100 hit points to outlast it or 1 to fall at the next blow. AssertHurts wraps the
 * attacks, and Arm gives the archer her abilities.
 */
using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>Whole battles played with mouse and keyboard alone.</summary>
public class BattleRoadTests
{
    [Fact]
    public void TheScreenSaysWhatAHeroCanNoLongerDoAndWhoseTurnItIs()
    {
        using var game = TestGame.Battle(". H d . . d");
        var summary = Stage.FindAll<PartySummary>().Single(each => each.thisUnit == game.Heroes[0]);
        // With 100 hit points the near enemy outlasts the hero's attack, so the battle goes on to
        // the second round.
        game.Tile(2).unit!.HP = game.Tile(2).unit!.fullHP = 100;
        Assert.True(summary.moveObj.IsActive);

        game.ClickOn(game.Tile(5));
        game.Use("End Turn");
        AssertShown("Cannot attack from here");

        game.ClickTwiceOn(game.Tile(2));
        game.RunUntilIdle();
        // The mark for a possible move goes out once the hero has attacked and comes back when the
        // next round begins.
        Assert.False(summary.moveObj.IsActive);

        game.Use("End Turn"); // The attack has withdrawn the first question.
        game.Use("Confirm");
        // The banner passes by, so it has to be awaited before the round counter; waiting for
        // round 2 first could miss it. The pattern also counts a banner that is not found as not
        // yet shown.
        game.RunUntil(() => Stage.Find("Enemy turn") is { IsActiveInScene: true });
        game.RunUntil(() => GameControlTB.roundCounter == 2);
        game.RunUntilIdle();
        Assert.True(summary.moveObj.IsActive);
    }

    [Fact]
    public void APlayerPlacesFightsInspectsPausesAndWins()
    {
        using var game = TestGame.Battle("A H . d . ^", "rules: { manualPlacement: true }", Arm);
        var (archer, fighter, enemy) = (game.Heroes[0], game.Heroes[1], game.Enemy);
        enemy.HP = enemy.fullHP = 100;

        AssertShown("Unit remained to be deployed: 2");
        // Passes from the archer to the fighter, who is then placed by hand on tile 1. Auto Place
        // puts the one remaining hero, the archer, on tile 0.
        game.Use("Next hero");
        game.ClickTwiceOn(game.Tile(1));
        game.Use("Auto Place");
        game.Use("To Battle");
        game.RunUntilIdle();
        Assert.Equal([archer, fighter], [game.Tile(0).unit, game.Tile(1).unit]);

        game.ClickOn(game.Tile(1));
        game.ClickTwiceOn(game.Tile(2));
        game.RunUntilIdle();
        Assert.Same(game.Tile(2), fighter.occupiedTile);
        // Taking the move back must return the fighter to tile 1 with his move unspent, since the
        // same move is made again straight after.
        game.Use("Undo Move");
        game.RunUntilIdle();
        Assert.Same(game.Tile(1), fighter.occupiedTile);

        game.ClickTwiceOn(game.Tile(2));
        game.RunUntilIdle();
        game.ClickOn(game.Tile(3));
        AssertShown("% chance to hit");
        // The click before this one only previewed the attack; this second click on the same tile
        // carries it out.
        AssertHurts(game, () => game.ClickOn(game.Tile(3)));

        game.Use("Summary 0");
        Assert.Same(archer, UnitControl.selectedUnit);
        game.Use("Ability 1");
        AssertShown("Burst hurts.");
        game.Use("Activate");
        AssertHurts(game, () => game.ClickTwiceOn(game.Tile(3)));
        // The digit keys go straight to aiming, without the box and its Activate button. They
        // stand for Ray and Fan, the second and third abilities that Arm teaches.
        foreach (var key in new[] { Key.Digit2, Key.Digit3 })
        {
            game.Press(key);
            AssertHurts(game, () => game.ClickTwiceOn(game.Tile(3)));
        }

        // After three abilities the archer must still have her ordinary attack.
        AssertHurts(game, () => game.ClickTwiceOn(game.Tile(3)));

        game.ClickOn(game.Tile(3), MouseButton.Right);
        AssertShown("Intimidation");
        game.Use("Close");
        game.ClickOn(game.Tile(5), MouseButton.Right);
        AssertShown("Tile Effects");
        game.Use("Close");

        // One point is enough to evoke the perk that is selected when the window opens; its effect
        // has to reach a hero who is already in the battle.
        PerkManagerTB.instance.point = 1;
        var fullLife = archer.GetFullHP();
        game.Press(Key.P);
        game.Use("Evoke");
        AssertShown(" - Evoked");
        Assert.True(archer.GetFullHP() > fullLife);
        game.Use("Close");

        game.Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        game.Use("Resume");
        Assert.Equal(1, Time.Scale);

        // The question is refused once and then raised again with Space, so both the button and
        // the key are tried and a refusal is shown to leave the turn running.
        game.Use("End Turn");
        game.Use("Keep playing");
        game.Press(Key.Space);
        game.Use("Confirm");
        game.RunUntil(() => GameControlTB.roundCounter == 2);
        game.RunUntilIdle();

        // The fighter on tile 2 now needs one blow to win. The wait is for the Next button, since
        // the end of the battle plays out first.
        enemy.HP = 1;
        game.ClickOn(game.Tile(2));
        game.ClickTwiceOn(game.Tile(3));
        game.RunUntil(() => WidgetSurvey.Clickables().Exists(each => each.Text == "Next"));
        game.Use("Next");
        AssertShown("Victory");
        game.Use("Search Area");
        AssertShown("Your search of the room reveals");
        game.Use("Return to Camp");
        Assert.Equal(SceneNames.CampSite, Preferences.GetString(PrefKeys.LevelToLoad));
    }

    [Fact]
    public void APlayerLosesAndTriesAgain()
    {
        using var game = TestGame.Battle("H m");
        game.Hero.HP = 1;
        // Kept so that the restart can be recognised: trying again builds a new screen, and the
        // static flag for a finished battle must be down by then.
        var firstScreen = UILumo.instance;

        game.Use("End Turn");
        game.Use("Confirm");
        game.RunUntil(() => WidgetSurvey.Texts().Contains("Defeat"));
        game.Use("Try Again");

        game.RunUntil(() => UILumo.instance != firstScreen);
        Assert.False(GameControlTB.battleEnded);
    }

    private static void Arm(UnitTB unit)
    {
        // Called for each unit template, so it changes only the archer. The order of the abilities
        // decides which button and digit key each one gets.
        if (unit.unitName == TestUnits.Archer)
        {
            Teach(unit, Blast("Burst"), Blast("Ray", _TargetArea.Line), Blast("Fan", _TargetArea.Cone));
        }
    }

    private static void AssertHurts(TestGame game, Action act)
    {
        // The hit points are read before the act and again once the game is idle, as the damage
        // lands only after the attack has played. They must fall, so a miss fails the test.
        var before = game.Enemy.HP;
        act();
        game.RunUntilIdle();
        Assert.True(game.Enemy.HP < before);
    }
}
