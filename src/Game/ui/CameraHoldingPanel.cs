namespace Sixfold.Game;

/// <summary>A panel that holds the camera still while it is shown.</summary>
public abstract class CameraHoldingPanel : ScreenPanel
{
    public bool isOn;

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
}
