/*
 * Turns pinches, held buttons and zoom requests into one slider value between 0 and 1, from which
 * the rig's update derives the camera's distance. A raised request flag is worked off a little
 * each frame until its goal is reached. Input from the player goes through ZoomBy, which drops the
 * requests first. Both routes end in SetZoom, which also brings the on-screen slider into line.
 */
namespace Sixfold.Game;

// Every way of zooming moves the zoom slider, and the camera keeps the slider's distance.
public sealed partial class CameraControl
{
    private const float ZoomedOut = 0.75f;
    private const float OpeningZoomRate = 0.35f;
    private const float ZoomRate = 0.5f;
    private const float PinchFriction = 5;
    private const float ZoomPerNotch = 2.5f;
    private const float ZoomPerButtonFrame = 0.75f;

    /// <summary>Fingers pinch, rather than turn, while the line between them keeps its direction this well.</summary>
    private const float PinchStraightness = 0.85f;

    public float minRadius = 8;
    public float maxRadius = 30;

    /// <summary>The camera's distance as a share of <see cref="maxRadius"/>.</summary>
    public float touchZoomSliderVal;
    public float lastZoomPosition;
    public bool performZoomOut;
    public bool performInitialZoomOut;
    public bool performZoomBack;
    public bool zoomInButtonPressed;
    public bool zoomOutButtonPressed;

    /// <summary>
    /// With the default radii a slider at 0.5 gives 15 units, while anything below 8 / 30, about
    /// 0.27, gives 8.
    /// </summary>
    private float Distance => Math.Clamp(touchZoomSliderVal * maxRadius, minRadius, maxRadius);

    private void Pinch()
    {
        if (!enableTouchZoom || Input.Touches is not [var first, var second])
        {
            return;
        }

        var gap = first.Position - second.Position;
        // Taking back each finger's movement gives the gap of one frame ago. If the fingers
        // coincide, normalising yields NaN, the comparison fails and the previous speed stays.
        var earlierGap = gap - first.Delta + second.Delta;
        if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved
            && Math.Abs(Vector2.Dot(Vector2.Normalize(gap), Vector2.Normalize(earlierGap))) > PinchStraightness)
        {
            touchZoomSpeed = gap.Length() - earlierGap.Length();
        }

        ZoomBy(Time.Delta * zoomSpeed * touchZoomSpeed);
        touchZoomSpeed *= Math.Max(0, 1 - (PinchFriction * Time.Delta));
    }

    private void FollowZoomRequests()
    {
        Ease(ref performInitialZoomOut, touchZoomSliderVal < ZoomedOut, OpeningZoomRate);
        Ease(ref performZoomOut, touchZoomSliderVal < ZoomedOut, ZoomRate);
        Ease(ref performZoomBack, touchZoomSliderVal > lastZoomPosition, -ZoomRate);

        void Ease(ref bool request, bool hasWayToGo, float rate)
        {
            // A request clears itself once its goal is passed: from 0.4, the opening zoom takes
            // about a second to reach 0.75.
            request &= hasWayToGo;
            if (request)
            {
                SetZoom(touchZoomSliderVal + (rate * Time.Delta));
            }
        }
    }

    private void FollowZoomButtons()
    {
        if (zoomInButtonPressed != zoomOutButtonPressed)
        {
            ZoomBy(Axis(zoomInButtonPressed, zoomOutButtonPressed) * ZoomPerButtonFrame * zoomSpeed);
        }
    }

    /// <summary>The player's own zoom, in world units nearer. It overrules what the battle screen had asked for.</summary>
    private void ZoomBy(float nearer)
    {
        performInitialZoomOut = performZoomOut = performZoomBack = false;
        // Counts from the clamped distance, not from the slider, so that a slider below the
        // nearest distance answers at once. By default, 15 units less 3 give 12 / 30 = 0.4.
        SetZoom(Math.Clamp(Distance - nearer, minRadius, maxRadius) / maxRadius);
    }

    private void SetZoom(float value)
    {
        touchZoomSliderVal = Maths.Clamp01(value);
        if (UILumo.instance.Exists())
        {
            UILumo.instance.touchZoomSlider?.Value = touchZoomSliderVal;
        }
    }
}
