namespace Sixfold.Game;

/// <summary>A panel that starts hidden and holds the camera still while it is shown.</summary>
public sealed class LootScreen : Component
{
    public bool isOn;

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

    protected override void OnStart() => After(0, () => thisObj.SetActive(isOn));
}
