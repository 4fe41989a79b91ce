/*
 * Compares the labels of three screens that show the same hero: the class page, the unit window
 * and the hero page. Each test starts a small battle, fills the screens from its hero and reads
 * the label texts back. The screens are checked against one another more than against fixed texts,
 * so a change of wording or rounding has to be made in all three.
 */
namespace Sixfold.Tests;

/// <summary>A hero's stats as the class page, the battle's unit window and the inventory's hero page each write them.</summary>
public class HeroViewTests
{
    /// <summary>
    /// The rows seek out values where the views could part. A dodge of 0.125 is 12.5% and a
    /// critical chance of 0.005 is 0.5%, both halves that depend on the way of rounding; 1.5 passes
    /// 100%, and a courage of -0.2 lies below zero.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 0.25f, 0.1f, 0.3f)]
    [InlineData(1.6f, false, 0.125f, 0.125f, 0.005f)]
    [InlineData(2f, true, 1.5f, 1f, 0.6f)]
    [InlineData(-0.2f, false, 0, 0, 0)]
    public void EveryHeroViewWritesAStatAsTheOthersDo(float courage, bool fearless, float dodge, float critResist, float crit)
    {
        using var game = TestGame.Battle("H . d");
        var hero = game.Hero;
        (hero.courage, hero.isFearless, hero.defend, hero.critDef, hero.criticalMelee) = (courage, fearless, dodge, critResist, crit);
        var classPage = UnitCard.Build();
        var window = UILumo.instance.uiUnitInfo;
        var heroPage = Stage.FindTagged(InventoryManager.Tag)!.Get<InventoryManager>()!;

        classPage.Show(hero);
        window.Show(hero);
        heroPage.UpdateUnitStats();

        var page = heroPage.statVal[0];
        (string Morale, string Dodge, string CritResist, string Crit)[] views =
        [
            (classPage.lbSpeed.Text, classPage.lbDodge.Text, classPage.lbCritImmune.Text, classPage.lbCritVal.Text),
            (window.lbSpeed.Text, window.lbDodge.Text, window.lbCritImmune.Text, window.lbCritVal.Text),
            (page[HeroStat.PinResist].Text, page[HeroStat.DodgeChance].Text, page[HeroStat.CritResist].Text,
                page[HeroStat.CritChanceMelee].Text),
        ];
        Assert.All(views, view => Assert.Equal(views[0], view));
        // Courage is shown in whole hundredths and never below zero: 1.6 gives 160, and -0.2 gives
        // -20, which is raised to 0. Checking the first view is enough, as the others have just
        // been found equal to it.
        Assert.Equal(fearless ? "Fearless" : $"{Math.Max(0, (int)MathF.Round(courage * 100))}", views[0].Morale);
        Assert.All([views[0].Dodge, views[0].CritResist, views[0].Crit], text => Assert.EndsWith("%", text));
    }

    [Fact]
    public void TheClassPageShowsTheDamageOfAHeroOfThatClassAsHeJoins()
    {
        using var game = TestGame.Battle("H . d");
        var classPage = UnitCard.Build();
        var window = UILumo.instance.uiUnitInfo;
        // The class page gets the bare template and the window the living hero, so their damage
        // can only agree while he is still at the first level.
        Assert.Equal(NewGame.FirstLevel, game.Hero.levelNum);

        classPage.Show(UnitResources.Find(game.Hero.unitName)!);
        window.Show(game.Hero);

        Assert.Equal(window.lbDamageVal.Text, classPage.lbDamageVal.Text);
    }

    [Fact]
    public void TheHeroPageShowsBothEndsOfTheDamageWithoutWhatTheTileLends()
    {
        using var game = TestGame.Battle("H . d");
        var hero = game.Hero;
        var heroPage = Stage.FindTagged(InventoryManager.Tag)!.Get<InventoryManager>()!;
        // The tile adds 2 to what GetMeleeDamageMax returns but leaves the hero's own field alone.
        // The page must show the field, and the last assertion makes sure that the tile's bonus
        // was really in force.
        hero.occupiedTile!.damageModifier = 2;

        heroPage.UpdateUnitStats();

        var page = heroPage.statVal[0];
        Assert.Equal(($"{hero.meleeDamageMin}", $"{hero.meleeDamageMax}"),
            (page[HeroStat.MinDmgMelee].Text, page[HeroStat.MaxDmgMelee].Text));
        Assert.Equal(hero.meleeDamageMax + 2, hero.GetMeleeDamageMax());
    }

    [Fact]
    public void AStatHasOneNameInEveryHeroView()
    {
        using var game = TestGame.Battle("H d");
        var heroPage = Stage.FindTagged(InventoryManager.Tag)!.Get<InventoryManager>()!;
        var window = UILumo.instance.uiUnitInfo;
        var classPage = UnitCard.Build();

        // The window's names are the measure for the other two. NamesOf takes the first other
        // label beneath a figure, so a name has to sit below its figure in the tree. The order of
        // the arguments must match in all three calls.
        string[] windowNames = [.. NamesOf(window.lbDodge, window.lbCritImmune, window.lbSpeed)];
        Assert.Equal(windowNames, NamesOf(classPage.lbDodge, classPage.lbCritImmune, classPage.lbSpeed).Select(n => n.TrimEnd(':')));
        var page = heroPage.statVal[0];
        Assert.Equal(windowNames, NamesOf(page[HeroStat.DodgeChance], page[HeroStat.CritResist], page[HeroStat.PinResist]));

        // The attack's rows: the skill as the unit window names it, the critical chance as the attack preview does.
        var (skill, critical) = (NamesOf(page[HeroStat.HitChanceMissile]).Single(),
            NamesOf(page[HeroStat.CritChanceMissile]).Single());
        window.Show(game.Hero);
        // One tap on the neighbouring enemy brings up the attack preview, whose text must hold the
        // critical chance's name at the start of a line.
        game.Tap(game.Tile(1));
        Assert.Equal((window.lbHit.Text, true),
            (skill, UILumo.instance.overlay.lbDesp1.Text.Contains($"\n{critical}: ", StringComparison.Ordinal)));
    }

    /// <summary>The name beside each stat's figure.</summary>
    private static IEnumerable<string> NamesOf(params Label[] stats) =>
        stats.Select(stat => stat.GetAllInChildren<Label>(true).First(label => label != stat).Text);
}
