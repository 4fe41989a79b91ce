/*
 * Works the setup screen where a party is bought with points, and follows that party into battle.
 * AtTheMuster opens the scene alone for the tests of buying, details and carrying over. The
 * longest test instead comes in through the main menu, plays a whole skirmish, and compares
 * CampaignState before and after. Points, party and perks live in static state, so that test also
 * looks for leftovers in the next skirmish.
 */
using Sixfold.Playtest;
using static Sixfold.Tests.ScreenPlay;

namespace Sixfold.Tests;

/// <summary>The immediate-mode setup screen.</summary>
public class MusterTests
{
    private const string Start = "Start\nBattle";

    private static TestGame AtTheMuster()
    {
        var game = new TestGame();
        game.Open(Muster.SceneName);
        return game;
    }

    [Fact]
    public void HeroesAreBoughtWhileThePointsLastAndRefundedWhenRemoved()
    {
        using var game = AtTheMuster();
        var screen = UISetup.instance.uiUnit;
        // With nobody chosen the button must do nothing, so the scene stays the same.
        game.Use(Start);
        Assert.Equal(Muster.SceneName, Stage.SceneName);

        UISetup.playerPoint = 9;
        // The gain reaches the screen's own sum, making 14. Two units at 5 each leave 4, so the
        // third press of Select buys nothing, and removing both brings back 14.
        GlobalStatsTB.GainPlayerPoint(5);
        game.Use(screen.availableUnits[1].icon!);
        for (var press = 0; press < 3; press++)
        {
            game.Use("Select");
        }

        Assert.Equal([screen.availableUnits[1], screen.availableUnits[1]], UISetupUnit.selectedUnits);
        AssertShown("Point: 4");

        // The buttons of chosen units carry no text, so one is found as the last clickable with an
        // empty text.
        game.Click(WidgetSurvey.Clickables().Where(each => each.Text == "").Last().Centre);
        game.Use("Remove");
        game.Use("Remove");
        Assert.Empty(UISetupUnit.selectedUnits);
        Assert.Equal((14, UISetupUnit._Tab.Available, 0), (UISetup.playerPoint, screen.tab, screen.selectedID));
    }

    /// <summary>
    /// The last line is the reach. A shooter with a nearest distance of 2 gets "2-5", and one with
    /// 0 just "5". A hybrid gets "5" even with 2, and his other lines give the melee figure before
    /// the ranged one.
    /// </summary>
    [Theory]
    [InlineData(_AttackMode.Range, 2, "3-6\n80%\n10%\n2-5")]
    [InlineData(_AttackMode.Range, 0, "3-6\n80%\n10%\n5")]
    [InlineData(_AttackMode.Hybrid, 2, "1-2/3-6\n70/80%\n0/10%\n5")]
    public void TheDetailsListTheAttacksThatAUnitHas(_AttackMode mode, int nearest, string values)
    {
        using var game = AtTheMuster();
        var unit = new UnitTB { attackMode = mode, attackRangeMin = nearest, attackRangeMax = 5 };
        (unit.meleeDamageMin, unit.meleeDamageMax, unit.attMelee, unit.criticalMelee) = (1, 2, 0.7f, 0);
        (unit.rangeDamageMin, unit.rangeDamageMax, unit.attRange, unit.criticalRange) = (3, 6, 0.8f, 0.1f);
        UISetup.instance.uiUnit.availableUnits = [new SceneObject("Recruit").Add(unit)];
        game.Use("More Details");
        Assert.Contains(values, WidgetSurvey.Texts());
    }

    [Fact]
    public void WithPersistentDataThePartyAndThePointsAreCarriedButOnlyIntoANamedScene()
    {
        using var game = AtTheMuster();
        var setup = UISetup.instance;
        (setup.loadMode, setup.nextScenes) = (_LoadMode.UsePersistantData, [""]);
        game.Use("Select");
        game.Use(Start);
        // A blank scene name counts as none, and the refusal must come before the party is carried
        // over.
        Assert.Contains(game.Complaints, line => line.Contains("Next scene is not specified"));
        Assert.Empty(GlobalStatsTB.playerUnitList);

        // The blank entry is passed over and the next name is used.
        setup.nextScenes = ["", SceneNames.Credits];
        game.Use(Start);
        game.RunUntil(() => Stage.SceneName == SceneNames.Credits);
        Assert.Equal((25, "Assassin"), (GlobalStatsTB.GetPlayerPoint(), GlobalStatsTB.playerUnitList.Single().unitName));
    }

    [Fact]
    public void ABoughtPartyFightsWithItsPerksAndNoCampaignNoticesAnything()
    {
        using var game = TestGame.Battle("H . . d");
        // Plays part of a campaign battle first, so that the state recorded below comes from real
        // play.
        game.EndTurn();
        game.Open(SceneNames.MainMenu);
        var before = CampaignState();
        var hands = new Hands(game);

        hands.Click("Skirmishes");
        hands.Click("Muster");
        hands.Click("Select");
        // Pressed after a purchase, and the points stand at 30 again.
        hands.Click("R");
        game.RunSeconds(1);
        AssertShown("Point: 30");
        for (var hero = 0; hero < Party.Size; hero++)
        {
            hands.Click("Select");
        }

        hands.Click("Perk");
        hands.Click("Unlock");
        hands.Click(Start);
        game.RunUntil(GameControlTB.IsDemoBattle);

        var player = new BattlePlayer(hands);
        player.Start();
        var heroes = UnitControl.GetAllUnitsOfFaction(Level.PlayerFaction);
        Assert.Equal(Enumerable.Repeat("Assassin", Party.Size), heroes.Select(hero => hero.unitName));
        // GetFullHP counts the unlocked perk and the field does not, so the gap shows that the
        // perk works for each bought hero.
        Assert.All(heroes, hero => Assert.True(hero.GetFullHP() > hero.fullHP));
        Assert.Equal(NewGame.StartingFavour - 1, PerkManagerTB.GetPoint());

        player.Play();
        hands.Click("Next");
        game.RunSeconds(2);
        // The stored values are written with their types, so a number saved again as another type
        // would also show as a difference.
        Assert.Equal(before, CampaignState());

        game.Open(SceneNames.Skirmishes);
        hands.Click("Squares");
        game.RunUntil(() => Stage.SceneName == "ExSquare");
        game.RunSeconds(1);
        // The next skirmish has to field its own units and start without the perk unlocked for the
        // bought party.
        Assert.Contains(UnitControl.GetAllUnit(), unit => unit.unitName == "Samurai");
        Assert.DoesNotContain(PerkManagerTB.GetAllPerks(), perk => perk.unlocked);
    }

    /// <summary>The stored keys of the campaign, its snapshot and the carried data.</summary>
    private static List<string> CampaignState() =>
    [
        .. from key in Preferences.Keys.Order()
           where key.StartsWith(PrefKeys.SlotPrefix(TestGame.Slot)) || key.StartsWith("Player") || key == PrefKeys.ActiveSlot
           select $"{key}: {Preferences.Peek(key)} {Preferences.Peek(key)?.GetType().Name}",
        File.ReadAllText(FilePrefs.FilePath),
        $"{GlobalStatsTB.playerPoint} {string.Join(' ', GlobalStatsTB.playerUnitList.Select(unit => unit.unitName))}",
    ];
}
