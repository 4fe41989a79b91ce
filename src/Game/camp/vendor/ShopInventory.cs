namespace Sixfold.Game;

/// <summary>A panel of the vendor's scene that starts shown and holds the camera still while it is.</summary>
public sealed class ShopInventory : CameraHoldingPanel
{
    public SceneObject gameOverLoot = null!;

    public ShopInventory() => isOn = true;

    public void HideCloseButton() => gameOverLoot.SetActive(true);

    protected override void OnStart() => After(0, () => Utility.SetActive(thisObj, true));
}
