namespace Sixfold.Game;

/// <summary>A button that slides the inventory to one hero's page.</summary>
public sealed class InventoryUnitSelecter : Component
{
    public TweenPositionUpdater updater = null!;
    public float xCoord;
    public float yCoord;

    public void OnClick() => updater.UpdateTweenStartPosition(xCoord, yCoord);
}

/// <summary>Moves the start of the tween that slides the inventory's pages.</summary>
public sealed class TweenPositionUpdater : Component
{
    public PositionTween posUnit = null!;

    public void UpdateTweenStartPosition(float xCoord, float yCoord) =>
        posUnit.From = new Vector3(xCoord, yCoord, posUnit.From.Z);
}
