/*
 * Unlocks perks during small battles and checks their price, their effect on the units and the
 * favour that is left. PerkManagerTB is reached through static methods, so each test opens its
 * battle before it uses them. Two tests read the favour back from the preferences, which shows
 * that the change was stored as well as made.
 */
namespace Sixfold.Tests;

/// <summary>Earning favour and spending it on perks.</summary>
public class PerkTests
{
    [Fact]
    public void APerkIsPaidFromTheSlotsFavourAndScalesTheTemplatesValue()
    {
        using var game = TestGame.Battle("H . d", templates: unit => unit.fullHP = unit.HP = 25);
        var (favour, life) = (PerkManagerTB.GetPoint(), game.Hero.GetFullHP());
        var perk = new PerkTB { cost = 2, effects = [new() { type = _PerkTypeTB.BonusHP, value = 0.5f, isModifier = true }] };

        Assert.True(PerkManagerTB.UnlockPerk(perk));
        // A second purchase is refused, so the final balance is down by one price of 2 and not by
        // 4.
        Assert.False(PerkManagerTB.UnlockPerk(perk));

        // Half of the template's 25 is 12.5, which adds 12. The enemy shares the changed template
        // but gets nothing.
        Assert.Equal(life + 12, game.Hero.GetFullHP());
        Assert.Equal(25, game.Enemy.GetFullHP());
        Assert.Equal(favour - 2, Preferences.GetInt(PrefKeys.PerkPointTotal));
    }

    [Theory]
    [InlineData(99, 9, 1, PerkTB.NotEnoughFavour)]
    [InlineData(1, 9, 1, PerkTB.TooFewPerks)]
    [InlineData(1, 1, 1, PerkTB.PrerequisiteLocked)]
    [InlineData(1, 1, 999, PerkTB.PrerequisiteLocked)]
    [InlineData(1, 1, 0, PerkTB.Available)]
    public void AvailabilityNamesTheFirstObstacle(int cost, int perksNeeded, int prerequisite, int expected)
    {
        using var game = TestGame.Battle("H . d");
        // Leaves exactly perk 0 unlocked. The first case then fails on cost, number and
        // prerequisite and reports the cost; with a cost of 1 the number is reported, and after
        // that the prerequisite, where an ID that does not exist, 999, counts as locked.
        PerkManagerTB.UnlockPerk(0, flag: false);

        Assert.Equal(expected, new PerkTB { cost = cost, pointReq = perksNeeded, prereq = [prerequisite] }.IsAvailable());
    }

    [Fact]
    public void APerkThatStartsUnlockedTakesEffectUncountedAndOthersLastOneBattle()
    {
        using var game = TestGame.Battle("H . d");
        var catalogue = Catalogue.Load<PerkTBListPrefab>(PerkTBListPrefab.ResourcePath)!.perkTBList;
        // The perk has to be in the catalogue before the next battle is opened, as that is when
        // its effect is applied.
        catalogue.Add(new PerkTB { ID = 99, unlocked = true, effects = [new() { type = _PerkTypeTB.BonusAttack }] });
        // Unlocked in the first battle only, so its absence from the last check shows that it did
        // not carry over.
        PerkManagerTB.UnlockPerk(0);

        game.OpenBattle("H . d");

        Assert.Equal(2, game.Hero.GetAttackPerTurn());
        Assert.Equal(1, PerkManagerTB.GetPerkPoint());
        Assert.Equal([99], PerkManagerTB.GetAllPerks().Where(perk => perk.unlocked).Select(perk => perk.ID));
    }

    [Fact]
    public void APerkThatGivesLifeGivesNoneToTheFallen()
    {
        using var game = TestGame.Battle("H H . d");
        game.Hero.ApplyDamage(1000);
        game.RunUntilIdle();
        var before = game.Heroes[1].HP;

        PerkManagerTB.UnlockPerk(PerkManagerTB.GetAllPerks().FindIndex(perk => perk.name == "Vigour"));

        // The fallen hero must stay at 0 while the living one gains, so the perk did take effect.
        Assert.Equal((0, true), (game.Hero.HP, game.Heroes[1].HP > before));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(17, 1)]
    public void ABloodyRoundEarnsOneFavourAtMost(int kills, int earned)
    {
        using var game = TestGame.Battle("H . d");
        var before = PerkManagerTB.GetPoint();
        GameControlTB.instance.unitsKilledInTurn = kills;

        // Fifty checks on the same kills: 5 must not earn anything in any of them, and 17 must
        // earn one favour and no more.
        for (var check = 0; check < 50; check++)
        {
            PerkManagerTB.CheckForFavour();
        }

        Assert.Equal(before + earned, Preferences.GetInt(PrefKeys.PerkPointTotal));
    }
}
