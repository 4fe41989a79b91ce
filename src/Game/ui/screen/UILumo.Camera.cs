/*
 * Hands the on-screen zoom and rotate controls to the CameraControl instance by writing its
 * fields; the movement itself is not worked out here. Each held button has a press and a release
 * method, and both go through Hold. A press needs its release, or touch panning stays off.
 */
namespace Sixfold.Game;

// The on-screen camera controls, which only raise and lower the camera's flags.
public partial class UILumo
{
    public Slider? touchZoomSlider;

    private static CameraControl Rig => CameraControl.instance;

    public void OnZoomSliderChange()
    {
        if (touchZoomSlider.Exists() && Rig.Exists())
        {
            Rig.touchZoomSliderVal = touchZoomSlider.Value;
        }
    }

    public void CameraInitialZoomOut() => Rig.performInitialZoomOut = true;

    public void CameraZoomOut()
    {
        // The zoom position is noted before the zoom out is requested. Without a slider, the rig's
        // own touchZoomSliderVal is used.
        Rig.lastZoomPosition = touchZoomSlider?.Value ?? Rig.touchZoomSliderVal;
        Rig.performZoomOut = true;
    }

    public void CamearaZoomBack() => Rig.performZoomBack = true;

    public void RotateLeftPress() => Hold(ref Rig.rotateButtonLeftPressed, true);

    public void RotateLeftRelease() => Hold(ref Rig.rotateButtonLeftPressed, false);

    public void RotateRightPress() => Hold(ref Rig.rotateButtonRightPressed, true);

    public void RotateRightRelease() => Hold(ref Rig.rotateButtonRightPressed, false);

    public void RotateUpPress() => Hold(ref Rig.rotateButtonUpPressed, true);

    public void RotateUpRelease() => Hold(ref Rig.rotateButtonUpPressed, false);

    public void RotateDownPress() => Hold(ref Rig.rotateButtonDownPressed, true);

    public void RotateDownRelease() => Hold(ref Rig.rotateButtonDownPressed, false);

    public void ZoomInPress() => Hold(ref Rig.zoomInButtonPressed, true);

    public void ZoomInRelease() => Hold(ref Rig.zoomInButtonPressed, false);

    public void ZoomOutPress() => Hold(ref Rig.zoomOutButtonPressed, true);

    public void ZoomOutRelease() => Hold(ref Rig.zoomOutButtonPressed, false);

    /// <summary>
    /// The flag comes by reference so that one method serves all the buttons; enableTouchPan is
    /// shared between them and set to the opposite of held.
    /// </summary>
    private static void Hold(ref bool button, bool held)
    {
        Rig.enableTouchPan = !held;
        button = held;
    }
}
