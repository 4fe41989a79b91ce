/*
 * Projects points in the world to the screen and checks which tile a click there picks, as the
 * unit whose head is in the way is hidden, shown again and moved off.
 */
namespace Sixfold.Tests;

/// <summary>Clicks on figures.</summary>
public class FigureColliderTests
{
    [Fact]
    public void AClickOnAHeadPicksTheTileUnderItOnlyWhileTheUnitIsSeenThere()
    {
        using var game = TestGame.Battle(".\nm\n.\nH", "shape: square\nenemies: { m: Knight }");
        game.RunSeconds(3);
        var behind = game.Tile(0);
        var own = game.Tile(1);
        // At head height, the line from the camera goes on to the ground of tile 0, so the answer
        // tells whether the figure caught the click.
        var head = own.pos + (Vector3.UnitY * 1.9f);

        Assert.Same(own, Picked(head));
        Assert.Same(behind, Picked(behind.pos - (Vector3.UnitX * 0.4f)));
        Assert.Same(behind, Picked(behind.pos + (Vector3.UnitZ * 0.8f)));

        game.Enemy.SetToInvisible();
        Assert.Same(behind, Picked(head));

        game.Enemy.SetToVisible();
        Assert.Same(own, Picked(head));

        game.Enemy.MoveAttack(game.Tile(2));
        Assert.Same(behind, Picked(head));

        Tile? Picked(Vector3 point)
        {
            // Colliders get two frames to follow a change before the click is tested.
            game.RunFrames(2);
            return GridManager.TileAt(Camera.Main!.WorldToScreen(point).AsVector2(), Layers.Mask(LayerManager.GetLayerTile()));
        }
    }
}
