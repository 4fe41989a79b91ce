/*
 * Shows an attack through a second camera and then returns to the main one. ActionCam starts the
 * coroutine FrameAction, which hides the battle screen's overlays, places the camera behind the
 * attacker and waits. The wait ends when UnitTB reports a completed action or when StopActionCam
 * raises its flag, and the coroutine then restores the main camera and the screen. SetUpActionCam
 * must have run first, because FrameAction relies on the dummy transform made there.
 */
namespace Sixfold.Game;

// The second camera, which looks over the attacker's shoulder until the attack is over.
public sealed partial class CameraControl
{
    private const float ShoulderDistance = 3.5f;
    private const float ActionAftermath = 0.5f;

    /// <summary>
    /// Has length 1, so actionCamDistance alone sets how far away the camera stands. At 3.5 it is
    /// about 0.94 to the side, 1.25 up and 3.13 behind.
    /// </summary>
    private static readonly Vector3 OverRightShoulder = Vector3.Normalize(new Vector3(1.5f, 2, -5));

    public Camera? actionCam;
    public Transform? actionCamDummyT;
    public float actionCamDistance = 5.5f;
    public float actionCamDelay = 0.5f;
    public bool actionCamActivated;
    public bool killCamActivated;

    private bool stopActionCam;
    private bool actionInProgress;

    public Transform? actionCamT => actionCam?.Transform;

    public static bool ActionCamInAction() => instance.Exists() && (instance.actionCamActivated || instance.killCamActivated);

    public static void ActionCam(Tile attacker, Tile target)
    {
        if (instance.Exists() && instance.actionCam.Exists() && !instance.actionCamActivated)
        {
            instance.Run(instance.FrameAction(instance.actionCam, attacker, target));
        }
    }

    public static void StopActionCam()
    {
        // Only raises a flag. The waiting coroutine sees it on a later frame and does the cleaning
        // up itself.
        if (instance.Exists() && instance.actionCamActivated)
        {
            instance.stopActionCam = true;
        }
    }

    public void OnActionCompleted(UnitTB unit)
    {
        // Unsubscribes at once, so only the first completed action counts. The view then holds for
        // half a second before the wait ends.
        UnitTB.onActionCompletedE -= OnActionCompleted;
        After(ActionAftermath, () => actionInProgress = false);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed camera.
    /// </summary>
    protected override void OnDestroy() => UnitTB.onActionCompletedE -= OnActionCompleted;

    private void SetUpActionCam()
    {
        actionCamDummyT ??= new SceneObject("ActionCamDummy", Object).Transform;
        actionCamDistance = ShoulderDistance;
        PrefFlag.ReadOrInitialise(PrefKeys.EnableActionCam, false);
        if (GameControlTB.instance.Exists())
        {
            GameControlTB.instance.actionCamFrequency = 0;
        }

        if (actionCam.Exists())
        {
            (actionCam.Enabled, actionCam.LayerMask, actionCam.Depth) = (false, mainCam.LayerMask, 1);
            actionCam.Get<Listener>()?.Enabled = false;
            AudioManager.SetMusicSourceToListener(actionCam.Transform);
        }
    }

    private IEnumerable<Wait> FrameAction(Camera camera, Tile attacker, Tile target)
    {
        GameControlTB.BattleScreen?.TempDisableUnitOverlay();
        GameControlTB.BattleScreen?.VornHideHUD();
        actionInProgress = true;
        UnitTB.onActionCompletedE += OnActionCompleted;

        var shoulder = actionCamDummyT!;
        shoulder.Position = attacker.unit.Exists() ? attacker.unit.GetTargetT().Position : attacker.pos;
        // Turning the dummy towards the target makes the offset below relative to the line of
        // attack, whichever way the unit itself faces.
        shoulder.LookAt(target.pos);
        // Half of the shots are mirrored to the left shoulder.
        var offset = Rng.Decor.Value > 0.5f ? OverRightShoulder : OverRightShoulder with { X = -OverRightShoulder.X };
        camera.Transform.Position = shoulder.ToWorld(offset * actionCamDistance);
        camera.Transform.LookAt(target.pos);
        Cut(camera, toAction: true);

        while (actionInProgress && !stopActionCam)
        {
            yield return Wait.Frame;
        }

        // An action that ran its course lingers for actionCamDelay more, while a stop request cuts
        // back immediately.
        if (!stopActionCam)
        {
            yield return Wait.Seconds(actionCamDelay);
        }

        // A stopped shot may still be subscribed. Removing a handler that is already gone does
        // nothing.
        UnitTB.onActionCompletedE -= OnActionCompleted;
        Cut(camera, toAction: false);
        GameControlTB.BattleScreen?.TempReEnableUnitOverlay();
        GameControlTB.BattleScreen?.VornShowHUD();
        if (UnitControl.selectedUnit.Exists())
        {
            UnitControl.selectedUnit.SimulateClickOnCharacter();
        }
        else
        {
            Log.Info("Active character is null after action cam enabled");
        }
    }

    /// <summary>
    /// Switches both cameras together, so one of them is on and the other off. Clearing the stop
    /// flag keeps an old request from ending the next shot, and touch gestures are off while the
    /// action is shown.
    /// </summary>
    private void Cut(Camera camera, bool toAction)
    {
        (camera.Enabled, mainCam.Enabled) = (toAction, !toAction);
        (actionCamActivated, stopActionCam) = (toAction, false);
        enableTouchPan = enableTouchRotate = enableTouchZoom = !toAction;
    }
}
