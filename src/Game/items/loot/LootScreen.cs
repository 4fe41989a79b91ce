namespace Sixfold.Game;

/// <summary>A panel that starts hidden and holds the camera still while it is shown.</summary>
public sealed class LootScreen : CameraHoldingPanel
{
    protected override void OnStart() => After(0, () => thisObj.SetActive(isOn));
}
