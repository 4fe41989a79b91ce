/*
 * Checks that the battle screen's hero cards stay bound to their slots: after one hero falls and
 * another is stunned, it compares the cards' units, action icons and slide positions.
 */
namespace Sixfold.Tests;

/// <summary>The heroes' cards along the edge of the battle screen.</summary>
public class PartySummaryTests
{
    [Fact]
    public void ACardFollowsItsSlotShowsNothingForAStunnedHeroAndSlidesAwayWhenItsHeroFalls()
    {
        using var game = TestGame.Battle("H A . d");
        var cards = Stage.FindAll<PartySummary>().OrderBy(card => card.unitNum).ToList();
        var (fallen, stunned) = (game.Heroes[0], game.Heroes[1]);
        game.RunFrames(30);
        Assert.True(cards[1].moveObj.IsActive);

        fallen.ApplyDamage(999);
        stunned.stun = 2;
        game.RunUntilIdle();
        game.RunFrames(30);

        // The second card must keep its own hero instead of moving up into the fallen one's place.
        Assert.Equal(stunned, cards[1].thisUnit);
        Assert.All(cards.Take(2), card => Assert.False(card.attackObj.IsActive || card.moveObj.IsActive || card.abilObj.IsActive));
        // Progress 0 means slid away, 1 fully in view.
        Assert.Equal((0f, 1f), (cards[0].thisTween!.Progress, cards[1].thisTween!.Progress));
    }
}
