/*
 * Checks what a battle leaves the party: the figures gained by levelling, the stored experience
 * and level, the gold and the rewards. Each test starts its own headless game, then either clicks
 * through the result screens or calls the experience and reward managers directly. The outcome is
 * read back from the live units, the stored preferences or the manager's own fields, so a gain has
 * to be both computed and kept.
 */
using static Sixfold.Tests.ItemKit;

namespace Sixfold.Tests;

/// <summary>What a won battle gives: levels and rewards.</summary>
public class GrowthTests
{
    [Fact]
    public void WhatLevelsGaveInOneBattleTheHeroHasInTheNext()
    {
        const string Board = "H A . d";
        using var game = TestGame.Battle(Board);
        var xp = UILumo.instance.xpManager;
        var archer = game.Heroes[1];
        var attacks = archer.attackPerTurn;
        var line = Theme.Text();
        for (var level = 2; level <= 20; level++)
        {
            xp.LevelUpUnit(0, 1, archer, isLevelled: true, level, line, line, line, line, line, line, line);
        }

        // Figures takes the level's share off the damage before comparing. The archer levelled
        // here still carries the share of level 1 and the one rebuilt for the next battle that of
        // level 20, so raw damage may differ by 19 while the rest must match.
        var grown = Figures(archer, levelDamage: 1);
        Assert.Equal(attacks + 3, archer.attackPerTurn);

        game.OpenBattle(Board, newGame: false);
        game.Start();

        Assert.Equal(grown, Figures(game.Heroes[1], levelDamage: 20));

        static double[] Figures(UnitTB u, int levelDamage) => Array.ConvertAll<float, double>(
            [
                u.fullHP, u.fullAP, u.APGainMin, u.attackPerTurn, u.counterPerTurn, u.damageReduc, u.movementRange,
                u.attMelee, u.attRange, u.critDef, u.criticalMelee, u.criticalRange, u.defend,
                u.meleeDamageMin - levelDamage, u.meleeDamageMax - levelDamage,
                u.rangeDamageMin - levelDamage, u.rangeDamageMax - levelDamage,
            ],
            value => Math.Round(value, 3));
    }

    [Fact]
    public void TheTallyStoresTotalsLevelUpStoresTheCappedLevelAndOnlyTheSearchPaysGold()
    {
        using var game = TestGame.Battle("H A d", "rewards: { gold: 4000 }");
        var xp = UILumo.instance.xpManager;
        var gold = Party.Gold;
        xp.AwardXPForMiss(game.Heroes[1]);
        game.Enemy.ApplyDamage(999);

        game.RunUntil(() => ScreenPlay.CanClick("Level Up"));
        // The tally has stored the full 2025 points, but the level stays 1 until Level Up is used,
        // which then cuts the total to 2000.
        Assert.Equal((2025, 1, gold), (Stored(PrefKeys.UnitCurrentXP(1)), Stored(PrefKeys.UnitLevelNum(1)), Party.Gold));

        game.UseWhenShown("Level Up");
        game.UseWhenShown("Next");
        Assert.Equal((2000, 2, gold), (Stored(PrefKeys.UnitCurrentXP(1)), Stored(PrefKeys.UnitLevelNum(1)), Party.Gold));

        game.UseWhenShown("Search Area");
        // Repeats the search after the click; a second payment would leave the gold too high by
        // goldCollectedInPlay.
        UILumo.instance.OnSearchArea();
        Assert.Equal(gold + GameControlTB.instance.goldCollectedInPlay, Party.Gold);
        Assert.True(GameControlTB.instance.goldCollectedInPlay > 0);

        static int Stored(string key) => Preferences.GetInt(key);
    }

    /// <summary>
    /// A limit of 4 becomes 3, 4 or 5 at difficulty 0.5, 0.75 or 1. The first row shows that the
    /// limit does not sink below the least count: 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 2, 2)]
    [InlineData(0.5f, 1, 4, 3)]
    [InlineData(0.75f, 1, 4, 4)]
    [InlineData(1f, 1, 4, 5)]
    public void DifficultyMovesTheLimitOfTheRewardCount(float difficulty, int least, int limit, int expected)
    {
        using var game = new HeadlessGame();
        Preferences.SetFloat(PrefKeys.DifficultyValue, difficulty);
        var rewards = new RewardManager { minRewardNum = least, maxRewardNum = limit };

        game.Open(() => Stage.Add("Rewards", rewards));
        game.RunFrames();

        Assert.Equal(expected, rewards.maxRewardNum);
    }

    [Fact]
    public void AWorthlessRewardIsPaidInGold()
    {
        using var game = TestGame.Battle("H . d");
        // Leaves one item to draw from, so both rewards must be the worthless ring.
        InvDatabase.list[0].items = [new InvBaseItem { name = Ring }];
        var rewards = UILumo.instance.rManager;
        (rewards.minRewardNum, rewards.maxRewardNum) = (2, 2);
        var before = GameControlTB.instance.winPointReward;

        rewards.EquipRewardBackPack();

        Assert.Equal(before + 1000, GameControlTB.instance.winPointReward);
        Assert.All(rewards.backpack.items, Assert.Null);
    }
}
