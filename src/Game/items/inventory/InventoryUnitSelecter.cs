namespace Sixfold.Game;

/// <summary>A button that slides the inventory to one hero's page.</summary>
public sealed class InventoryUnitSelecter : Component
{
    public TweenPositionUpdater updater = null!;
    public float xCoord;
    public float yCoord;

    public void OnClick() => updater.UpdateTweenStartPosition(xCoord, yCoord);
}
