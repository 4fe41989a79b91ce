/*
 * Drives the battle camera as a player would, with wheel, drag, buttons and keys, and reads the
 * result from the rig or from where a tile lies on the screen. Most tests begin with Settled,
 * which waits out the opening camera movement so that it cannot disturb a measurement. Movements
 * take time, so the tests run frames before they compare and allow small tolerances.
 */
namespace Sixfold.Tests;

/// <summary>The battle camera.</summary>
public sealed class CameraTests
{
    private static readonly Vector2 OnTheBoard = new(640, 400);

    /// <summary>
    /// Looked up at each use, so it follows the rig of the battle now open.
    /// </summary>
    private static CameraControl Rig => CameraControl.instance;

    [Fact]
    public void AGlideToATargetBeyondTheBandEndsAtItsEdge()
    {
        using var game = TestGame.Battle("H . d");
        Rig.LerpToTargetPoint(new SceneObject("far away") { Transform = { Position = new Vector3(500, 0, 0) } }.Transform);
        game.RunUntil(() => !Rig.isLerping, seconds: 3);
        Assert.Equal(Rig.maxPosX, Rig.thisT.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AHeroAtTheEdgeIsShownWithWhatLiesAheadAtAnyZoom(int notches)
    {
        using var game = TestGame.Battle("H . . . . . . . . . . . . . d");
        game.MoveMouse(OnTheBoard);
        game.TurnWheel(notches);
        game.RunSeconds(1);
        Rig.LerpToUnit(game.Tile(0).unit);
        game.RunSeconds(2);

        // The hero stands on the first tile, so he should appear well left of the middle, leaving
        // room for the board on his right.
        Assert.InRange(game.PointOf(game.Tile(0)).X, 120, 400);
    }

    [Fact]
    public void TheZoomButtonAndTheWheelMoveNearerAndTheViewStays()
    {
        using var game = Settled();
        var before = Distance();
        UILumo.instance.ZoomInPress();
        game.RunFrames(4);
        UILumo.instance.ZoomInRelease();
        game.RunSeconds(1);
        // Holding the button for four frames brings the camera 3 units nearer; the wheel notch
        // below must add more than 1.
        Assert.Equal(before - 3, Distance(), 0.01f);

        game.MoveMouse(OnTheBoard);
        game.TurnWheel(1);
        Assert.True(Distance() < before - 4);
        Assert.Equal(Distance() / Rig.maxRadius, UILumo.instance.touchZoomSlider!.Value, 0.001f);

        // The camera sits behind its pivot on the negative Z axis, hence the sign.
        static float Distance() => -Rig.camT.LocalPosition.Z;
    }

    [Fact]
    public void TheViewWidensForTheEnemysTurnAndReturnsToThePlayersZoom()
    {
        using var game = Settled();
        game.MoveMouse(OnTheBoard);
        game.TurnWheel(5);
        var chosen = Rig.touchZoomSliderVal;

        game.Use("End Turn");
        game.Use("Confirm");
        Assert.True(Rig.touchZoomSliderVal > chosen);
        // Round 2 begins once the enemy's turn is over, and the two seconds after it let the zoom
        // glide back.
        game.RunUntil(() => GameControlTB.roundCounter == 2);
        game.RunSeconds(2);

        Assert.Equal(chosen, Rig.touchZoomSliderVal, 0.02f);
    }

    [Fact]
    public void TheBoardFollowsADragAndTheMiddleButtonTurnsIt()
    {
        using var game = Settled();
        var before = game.PointOf(game.Tile(1));
        game.Drag(OnTheBoard, OnTheBoard + new Vector2(60, 0));
        Assert.Equal(60, (game.PointOf(game.Tile(1)) - before).X, 6f);

        var yaw = Rig.thisT.Euler.Y;
        game.Drag(OnTheBoard, OnTheBoard + new Vector2(100, 0), MouseButton.Middle);
        // A drag of 100 pixels turns the view by 25 degrees, a quarter of a degree each.
        // DeltaAngle keeps this right when the yaw wraps round.
        Assert.Equal(25, Maths.DeltaAngle(yaw, Rig.thisT.Euler.Y), 1f);
    }

    [Fact]
    public void TheActionCameraHoldsTheBattleUntilItIsStopped()
    {
        using var game = Settled();
        CameraControl.ActionCam(game.Tile(0), game.Tile(2));
        game.RunSeconds(2);
        Assert.True(GameControlTB.IsActionInProgress());
        Assert.Same(Rig.actionCam, CameraControl.GetActiveCamera());

        game.Press(Key.C);
        game.RunUntilIdle(seconds: 3);
        Assert.Same(Rig.mainCam, CameraControl.GetActiveCamera());
    }

    /// <summary>
    /// The hero stands on tile 7 of 15, away from both edges, so limits do not cut a movement
    /// short. The caller disposes the game.
    /// </summary>
    private static TestGame Settled()
    {
        var game = TestGame.Battle(". . . . . . . H . . d . . . .");
        game.RunSeconds(3);
        return game;
    }
}
