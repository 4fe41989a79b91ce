namespace Sixfold.Tests;

public class FigureColliderTests
{
    [Fact]
    public void AClickOnAHeadPicksTheTileUnderItOnlyWhileTheUnitIsSeenThere()
    {
        using var game = TestGame.Battle(".\nm\n.\nH", "shape: square\nenemies: { m: Knight }");
        game.RunSeconds(3);
        Tile behind = game.Tile(0);
        Tile own = game.Tile(1);
        Vector2 head = Camera.Main!.WorldToScreen(own.pos + (Vector3.UnitY * 1.7f)).AsVector2();

        Assert.Same(own, Picked(head));
        Assert.Same(behind, Picked(game.PointOf(behind)));

        game.Enemy.SetToInvisible();
        Assert.Same(behind, Picked(head));

        game.Enemy.SetToVisible();
        Assert.Same(own, Picked(head));

        game.Enemy.MoveAttack(game.Tile(2));
        Assert.Same(behind, Picked(head));

        Tile? Picked(Vector2 point)
        {
            game.RunFrames(2);
            return GridManager.TileAt(point, Layers.Mask(LayerManager.GetLayerTile()));
        }
    }
}
