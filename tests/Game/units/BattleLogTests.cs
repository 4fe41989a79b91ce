/*
 * Drives a battle through pickups, skills, morale, blows and deaths and compares the resulting log
 * lines with the hero's ShownName. The log puts its newest line at index 0 and pushes older ones
 * down, so each check has to follow its event before another line arrives. Random outcomes are
 * forced beforehand through extreme ratings, fail chances or steadied dice.
 */
using static Sixfold.Tests.UnitKit;

namespace Sixfold.Tests;

/// <summary>The battle log's lines, which name the units as the labels above their heads do.</summary>
public class BattleLogTests
{
    /// <summary>
    /// The square brackets matter: they are what ColorTags.Escape has to deal with, so a line built
    /// from the raw heroName would differ from ShownName.
    /// </summary>
    private const string Name = "Wren [the Bold]";

    private static UILumo UI => UILumo.instance;

    private static string Newest => UI.activityLogLbl[0].Text;

    [Fact]
    public void EveryLineAboutAHeroNamesHimAsHisLabelsDo()
    {
        using var game = TestGame.Battle("H $ d d");
        var (hero, dummy) = (game.Hero, game.Enemies[0]);
        hero.heroName = Name;
        var shown = hero.ShownName;
        Assert.Equal(ColorTags.Escape(Name), shown);

        game.ClickTwiceOn(game.Tile(1));
        game.RunUntilIdle();
        Assert.StartsWith($"{shown} picked up ", Newest);

        hero.Learn("Grenade");
        game.Cast(game.Tile(3));
        Assert.Contains($"{shown} performed the Grenade skill", Newest);

        (hero.courage, dummy.intimidation) = (-1, 1);
        // Courage of -1 against an intimidation of 1 makes the hero fail, so the line is sure to
        // be written.
        hero.TestForPinning();
        Assert.StartsWith($"{shown} failed a morale test", Newest);

        (dummy.HP, hero.attMelee) = (1, 9);
        SteadyDice();
        new AttackInstance { srcUnit = hero, type = _AttackType.Melee_Normal }.Process(dummy);
        // Process logs the blow first and the kill second, which is why the kill is the newest
        // line and the attack sits at index 1.
        Assert.Equal($"{shown} killed {dummy.unitName}.", Newest);
        Assert.StartsWith($"{shown} attacked {dummy.unitName} for ", UI.activityLogLbl[1].Text);

        hero.ApplyDamage(hero.HP);
        game.RunSeconds(3);
        // The whole log is searched because other lines may arrive during the three seconds.
        Assert.Contains($"{shown} was destroyed.", UI.activityLogLbl.Select(line => line.Text));
        // A line that fell back on the unit's own name in place of the hero's would be caught
        // here.
        Assert.All(UI.activityLogLbl, line => Assert.DoesNotContain(TestUnits.Fighter, line.Text));
    }

    /// <summary>The lines in which a hero is the one struck, finds a thing, or whose skill misfires or is refused.</summary>
    [Fact]
    public void AHeroWhoIsStruckOrWhoseSkillGoesAstrayIsNamedAsHisLabelsDo()
    {
        using var game = TestGame.Battle("H k d d", "pickups: { k: relic }");
        var (hero, dummy) = (game.Hero, game.Enemies[0]);
        hero.heroName = Name;
        var shown = hero.ShownName;

        game.ClickTwiceOn(game.Tile(1));
        game.RunUntilIdle();
        Assert.StartsWith($"{shown} picked up a ", Newest);

        hero.Learn("Mind Control");
        // One HP above the limit makes the target too strong to control, so the attempt is logged
        // as tried and not as done.
        dummy.HP = dummy.fullHP = UnitTB.MindControlLimit + 1;
        SteadyDice();
        game.Cast(dummy.occupiedTile);
        Assert.StartsWith($"{shown} tried to mind control ", Newest);

        (bool Aimed, string Line)[] misfires =
            [(true, "failed to perform the Grenade skill."), (false, "failed to perform Grenade.")];
        // The two ways of casting word their failure differently: an aimed skill is called "the
        // Grenade skill", one cast without a target just "Grenade". A failChance of 1 makes both
        // misfire.
        foreach (var (aimed, line) in misfires)
        {
            var grenade = hero.Learn("Grenade");
            (grenade.canFail, grenade.failChance, grenade.requireTargetSelection) = (true, 1, aimed);
            game.Cast(aimed ? game.Tile(3) : null);
            Assert.Equal($"{shown} {line}", Newest);
        }

        (dummy.attMelee, dummy.attackRemain) = (9, 2);
        (int Life, string Line)[] blows =
            [(20, $"{dummy.unitName} attacked {shown} for "), (1, $"{dummy.unitName} killed {shown}.")];
        // HP is set anew for each blow: at 20 the hero survives and the attack line is newest, at
        // 1 he dies and the kill line is.
        foreach (var (life, line) in blows)
        {
            hero.HP = life;
            SteadyDice();
            new AttackInstance { srcUnit = dummy, type = _AttackType.Melee_Normal }.Process(hero);
            Assert.StartsWith(line, Newest);
        }
    }

    /// <summary>
    /// The name is stored for slot 0 before the battle is opened, and must show both while the
    /// battle has not started and after Start.
    /// </summary>
    [Fact]
    public void AHeroBearsTheNameOfHisSlotFromTheBriefingOn()
    {
        using var game = TestGame.Battle("H . d", start: false);
        Preferences.SetString(PrefKeys.UnitHeroName(0), "Wren");
        game.OpenBattle("H . d", newGame: false);
        Assert.Equal("Wren", game.Hero.ShownName);

        game.Start();
        Assert.Equal("Wren", game.Hero.ShownName);
    }
}
