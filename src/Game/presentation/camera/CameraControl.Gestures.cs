/*
 * Turns touches, mouse movement and on-screen buttons into movement and rotation of the camera.
 * NoteWhereDragsBegin records where a press started and has to run before Pan, which ignores drags
 * that began on a widget. A finger sets a speed that fades after it lifts, whereas the mouse moves
 * the camera directly. All turning ends in Turn, which keeps the pitch within its limits.
 */
namespace Sixfold.Game;

// Panning and turning by fingers, mouse and the on-screen buttons.
public sealed partial class CameraControl
{
    private const float NormalPanSpeed = 3.5f;
    private const float PanPerPixel = 0.1f;
    private const float PanFriction = 10;
    private const float ButtonTurnRate = 25;
    private const float MouseTurnPerPixel = 0.25f;
    private const float TurnDeadZone = 0.25f;

    /// <summary>A mouse that slips by no more pixels than this during a click is not dragging.</summary>
    private const float ClickSlip = 5;

    public bool enableTouchRotate = true;
    public bool enableTouchPan = true;
    public bool enableTouchZoom = true;
    public bool rotateButtonLeftPressed;
    public bool rotateButtonRightPressed;
    public bool rotateButtonUpPressed;
    public bool rotateButtonDownPressed;

    private Vector2? lastTouchPos;
    /// <summary>
    /// Direction and strength of the finger pan, kept between frames so that the camera glides to a
    /// halt.
    /// </summary>
    private Vector3 moveDir;
    private float moveMagnitude;

    /// <summary>Where the present drag began; null when that was on a widget.</summary>
    private Vector2? dragStart;

    /// <summary>
    /// Yaw only, so that panning stays level however far the camera is tilted.
    /// </summary>
    private Quaternion Heading => Rotations.FromEuler(0, thisT.Euler.Y, 0);

    /// <summary>
    /// Forgets the drag, so a pointer still held when the component is enabled again does not pan.
    /// </summary>
    protected override void OnDisable() => dragStart = null;

    private void NoteWhereDragsBegin()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Began } touch])
        {
            dragStart = Pointer.IsOverWidgets(touch.Position) ? null : touch.Position;
            lastTouchPos = null;
        }
    }

    private void Pan()
    {
        if (!enableTouchPan)
        {
            return;
        }

        if (Input.Touches is not [var touch] || dragStart is not { } start)
        {
            lastTouchPos = null;
        }
        else if (touch.Id == Touch.MouseId)
        {
            DragByMouse(touch.Position, start);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            // Null on the first move of a drag, which only records a position. Without that, the
            // camera would jump by the distance from the previous touch.
            if (touch.Position - lastTouchPos is { } step)
            {
                moveMagnitude = PanPerPixel * step.Length();
                moveDir = Maths.Direction(new Vector3(-step.X, 0, -step.Y));
            }

            lastTouchPos = touch.Position;
        }

        // The zoom slider speeds panning up only above 0.9: at 0.5 the factor stays 1, at 1.5 it
        // is 1.6.
        var stride = moveMagnitude * panSpeed * deltaT * Math.Max(touchZoomSliderVal + 0.1f, 1);
        thisT.Position += Vector3.Transform(moveDir, Heading) * stride;
        // A frame of 0.02 seconds keeps 80% of the speed. From 0.1 seconds on the factor would be
        // zero or negative, and the limit stops the glide instead of reversing it.
        moveMagnitude *= Math.Max(0, 1 - (PanFriction * deltaT));
    }

    /// <summary>At the normal pan speed the ground stays under the pointer.</summary>
    private void DragByMouse(Vector2 point, Vector2 start)
    {
        if (lastTouchPos is null && Vector2.Distance(point, start) <= ClickSlip)
        {
            return;
        }

        // The first step counts from the start of the drag, so the pixels held back as click slip
        // are made up.
        var step = point - (lastTouchPos ?? start);
        // The height visible at the camera's distance, divided by the pixels of the screen:
        // distance 10, a 60 degree view and 1000 pixels give about 0.0115 units per pixel.
        var worldPerPixel = 2 * Distance * MathF.Tan(mainCam.FieldOfView * Maths.DegreesToRadians / 2) / Screen.Height;
        // A tilted view squeezes the ground vertically, so vertical steps are stretched: at a
        // pitch of 30 degrees they double. The floor of 0.5 keeps flatter views from racing away.
        var foreshortening = Math.Max(0.5f, MathF.Sin(thisT.Euler.X * Maths.DegreesToRadians));
        var ground = new Vector3(step.X, 0, step.Y / foreshortening) * worldPerPixel;
        thisT.Position -= Vector3.Transform(ground, Heading) * (panSpeed / NormalPanSpeed);
        lastTouchPos = point;
    }

    private void TurnByFingers()
    {
        // The check for a stopped clock also guards the division by the time scale below.
        if (!enableTouchRotate || Input.Touches is not [var first, var second] || Time.Scale == 0)
        {
            return;
        }

        // Fingers moving the same way add up to a full direction, while those of a pinch cancel
        // out. The dead zone then takes 0.25 off, so 1 becomes 0.75 and 0.2 becomes 0.
        var mean = (Maths.Direction(new Vector3(first.Delta, 0)) + Maths.Direction(new Vector3(second.Delta, 0))) / 2;
        var rate = rotateSpeed / Time.Scale / 2;
        Turn(-Maths.MoveTowards(mean.Y, 0, TurnDeadZone) * rate, Maths.MoveTowards(mean.X, 0, TurnDeadZone) * rate);
    }

    private void FollowMouse()
    {
        // Skips the frame of the press, whose mouse movement may come from before the button was
        // down.
        if (Input.IsHeld(MouseButton.Middle) && !Input.WasPressed(MouseButton.Middle))
        {
            var turn = Input.MouseDelta * MouseTurnPerPixel * rotateSpeed;
            Turn(-turn.Y, turn.X);
        }

        if (Input.Wheel != 0 && !Pointer.IsOverWidgets(Input.MousePosition))
        {
            ZoomBy(Input.Wheel * ZoomPerNotch * zoomSpeed);
        }
    }

    private void FollowRotateButtons()
    {
        // Real time keeps the buttons turning at the same rate whatever the game speed.
        var step = ButtonTurnRate * rotateSpeed * Time.RealDelta;
        var tilt = Axis(rotateButtonUpPressed, rotateButtonDownPressed);
        var swing = Axis(rotateButtonLeftPressed, rotateButtonRightPressed);
        Turn(tilt * step, swing * step);
    }

    /// <summary>
    /// Two opposite buttons held together cancel out.
    /// </summary>
    private static int Axis(bool more, bool less) => (more ? 1 : 0) - (less ? 1 : 0);

    private void Turn(float pitch, float yaw)
    {
        if (pitch != 0 || yaw != 0)
        {
            var euler = thisT.Euler;
            thisT.Euler = new Vector3(Math.Clamp(euler.X + pitch, minRotateAngle, maxRotateAngle), euler.Y + yaw, 0);
        }
    }
}
