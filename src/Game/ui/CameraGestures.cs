namespace Sixfold.Game;

/// <summary>Keeps the camera still while the player reads a tool-tip.</summary>
public static class CameraGestures
{
    public static void Allow(bool allowed)
    {
        var rig = CameraControl.instance;
        if (rig.Exists())
        {
            rig.enableTouchPan = allowed;
            rig.enableTouchRotate = allowed;
            rig.enableTouchZoom = allowed;
        }
    }
}
