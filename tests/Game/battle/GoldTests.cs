/*
 * Wins small battles and follows the gold from the board and the search into the purse. Each test
 * sets the purse and the reward bounds first, then kills the enemy, runs four seconds and searches
 * the area, and compares totals only after that. The text shown to the player and the stored
 * amounts are read separately, so they have to agree.
 */
using System.Text.RegularExpressions;

namespace Sixfold.Tests;

/// <summary>The gold of a won battle, as the player reads it counted out and as the purse receives it.</summary>
public partial class GoldTests
{
    private const int Purse = 1000;

    private static UILumo UI => UILumo.instance;

    [Theory]
    [InlineData("H . d", 0)]
    [InlineData("H $ d", 1)]
    [InlineData("H $ d . $", 2)]
    public void EveryCoinThePlayerReadsOfIsInThePurseOnce(string board, int pouches)
    {
        using var game = TestGame.Battle(board);
        Preferences.SetFloat(PrefKeys.DifficultyValue, 0.5f);
        Party.Gold = Purse;
        UI.rManager.minRewardNum = UI.rManager.maxRewardNum = 0;
        if (pouches > 0)
        {
            // Only the pouch on tile 1 is walked to. On the third board the one beyond the enemy
            // has to come in with the victory, yet both must show up in the log.
            game.ClickTwiceOn(game.Tile(1));
            game.RunUntilIdle();
        }

        game.Enemy.ApplyDamage(999);
        game.RunSeconds(4);
        UI.OnSearchArea();

        var pickups = UI.activityLogLbl.Select(line => PickedUp().Match(line.Text)).Where(match => match.Success).ToList();
        Assert.Equal(pouches, pickups.Count);
        var pickedUp = pickups.Sum(match => int.Parse(match.Groups[1].Value));
        var found = GameControlTB.instance.winPointReward;
        // With 20 found and 15 picked up the label ends "20 gold, 35 with the 15 picked up.";
        // without a pouch the second half is missing.
        Assert.Equal(
            pouches == 0
                ? $"Your search of the room reveals {found} gold."
                : $"Your search of the room reveals {found} gold, {found + pickedUp} with the {pickedUp} picked up.",
            UI.goldCollectedLbl.Text);
        Assert.Equal(Purse + found + pickedUp, Party.Gold);
    }

    /// <summary>A purse, a battle's takings or its points at their ceiling take no more, and never wrap to a debt.</summary>
    [Theory]
    [InlineData(Ceilings.Gold - 5, 0)]
    [InlineData(NewGame.StartingGold, Ceilings.Gold)]
    public void GoldAndPointsAtTheirCeilingStopThere(int purse, int pickedUp)
    {
        // The first case starts 5 below the ceiling, so it needs a reward of at least 5; in the
        // second the takings alone fill the purse.
        using var game = TestGame.Battle("H . d");
        Party.Gold = purse;
        GameControlTB.instance.goldCollectedInPlay = pickedUp;
        GameControlTB.instance.pointGain = Ceilings.Points - 1;
        GlobalStatsTB.SetPlayerPoint(Ceilings.Points - 1);
        UI.rManager.minRewardNum = UI.rManager.maxRewardNum = 0;

        game.Enemy.ApplyDamage(999);
        game.RunSeconds(4);
        UI.OnSearchArea();

        Assert.Equal((Ceilings.Gold, Ceilings.Gold), (Party.Gold, Preferences.GetInt(PrefKeys.GoldTotal)));
        Assert.Equal((Ceilings.Points, Ceilings.Points), (GameControlTB.instance.pointGain, GlobalStatsTB.GetPlayerPoint()));
    }

    [GeneratedRegex(@"picked up (\d+) gold coins\.$")]
    private static partial Regex PickedUp();
}
