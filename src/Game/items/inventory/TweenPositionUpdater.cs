namespace Sixfold.Game;

/// <summary>Moves the start of the tween that slides the inventory's pages.</summary>
public sealed class TweenPositionUpdater : Component
{
    public PositionTween posUnit = null!;

    public void UpdateTweenStartPosition(float xCoord, float yCoord) =>
        posUnit.From = new Vector3(xCoord, yCoord, posUnit.From.Z);
}
