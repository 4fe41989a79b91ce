/*
 * Plays a whole campaign from either scene set with fixed options, and checks the counts in the
 * summary, with the diary as the message when the first check fails.
 */
namespace Sixfold.Tests;

/// <summary>A campaign under the automatic player.</summary>
public class CampaignPlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoOnlyEndsTurnsGetsNowhereThoughEveryRoadBackIsOpen(bool isZQ)
    {
        var options = new Arguments(["--idle", "--attempts", "3"]);

        var result = new CampaignRun(isZQ ? SceneSet.Second : SceneSet.First, warband: 0, seed: 1, options).Play();

        Assert.True(result.Summary.Contains("GAVE UP"), result.Diary);
        Assert.Contains("0 levels won, 0 at the first attempt; 3 defeats; 1 bonus battles", result.Summary);
    }
}
