namespace Sixfold.Game;

/// <summary>A panel of the vendor's scene that starts shown and holds the camera still while it is.</summary>
public sealed class ShopInventory : Component
{
    public bool isOn = true;
    public SceneObject gameOverLoot = null!;

    public SceneObject thisObj => Object;

    public void Show()
    {
        isOn = true;
        thisObj.SetActive(true);
        CameraControl.Disable();
    }

    public void Hide()
    {
        isOn = false;
        CameraControl.Enable();
        thisObj.SetActive(false);
    }

    public void HideCloseButton() => gameOverLoot.SetActive(true);

    protected override void OnStart() => After(0, () => Utility.SetActive(thisObj, true));
}
