namespace Sixfold.Tests;

/// <summary>A battle that waits for the player runs its frames without making garbage, which would pause it to collect.</summary>
public sealed class IdleFrameTests
{
    private const int FramesMeasured = 120;

    /// <summary>
    /// The campaign's battle screen and the skirmish's, with the pointer off the board and over an enemy. The campaign's
    /// shows its button that inspects an enemy in both, and keeps it clear of the board every frame.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData($"party: [{TestUnits.Fighter}]", false)]
    [InlineData($"party: [{TestUnits.Fighter}]", true)]
    public void AnIdleFrameAllocatesNothing(string level, bool pointsAtAnEnemy)
    {
        using var game = TestGame.Battle("H . . d\n . . . .\nd . . .", level);
        game.RunUntil(() => !CameraControl.instance.isLerping && !CameraControl.instance.performInitialZoomOut);
        game.MoveMouse(pointsAtAnEnemy ? game.PointOf(game.Enemy.occupiedTile!) : new Vector2(5, 5));
        game.RunSeconds(2);
        Assert.Equal(level == "", UILumo.instance?.enemyStatButton?.IsActiveInScene ?? false);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(FramesMeasured);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{allocated / FramesMeasured} bytes a frame");
    }
}
