/*
 * Runs a sequence on a headless stage and checks by frame number and by callback when it goes on.
 */
namespace Sixfold.Tests;

/// <summary>When timed sequences go on and when they end.</summary>
public sealed class SequenceTests : HeadlessHost
{
    private readonly Component owner;

    public SequenceTests() => owner = Stage.Add("owner", new Listener());

    /// <summary>
    /// One second is 60 frames here: 0.49 s takes 29.4, so 30; at scale 2, 14.7, so 15. A zero wait
    /// still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 0.49f, 30)]
    [InlineData(2, 0.49f, 15)]
    public void WaitsAreInGameTimeAndAWaitingSequenceGoesOnInTheSameFrame(float scale, float seconds, int frames)
    {
        Time.Scale = scale;
        var seen = new List<int>();
        owner.Run(Outer());
        RunSeconds(1);
        Assert.Equal([0, frames], seen);

        IEnumerable<Wait> Outer()
        {
            seen.Add(Time.Frame);
            yield return owner.After(seconds, () => { });
            seen.Add(Time.Frame);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASequenceOutlivesItsComponentBeingDisabledButNotItsObjectBeingDeactivated(bool deactivate)
    {
        var finished = false;
        owner.After(0.1f, () => finished = true);
        owner.Enabled = false;
        owner.Object.SetActive(!deactivate);
        // Activated again before time runs, so a missing callback means the sequence was dropped,
        // not merely held up.
        owner.Object.SetActive(true);
        RunSeconds(1);
        Assert.Equal(!deactivate, finished);
    }
}
