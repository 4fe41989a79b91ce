/*
 * Runs the battle camera frame by frame: a glide, if one is on, takes the whole update, and
 * otherwise zoom requests and then the player's input move the pivot, turn it and set the camera's
 * distance. The pivot is held within a band on the board. Creation publishes the shared instance
 * and widens that band, and the start then sets up the cameras and reads the speeds from the
 * settings. The static switches and the camera lookup tolerate a missing rig.
 */
namespace Sixfold.Game;

/// <summary>The battle camera's rig: a pivot that moves and turns over the board, with the camera on its back axis.</summary>
public sealed partial class CameraControl : Component
{
    public const float BandMarginX = 5;
    public const float BandMarginZ = 6;

    private const float SteepestView = 80;
    private const float SlowMotionStep = 0.015f;

    public static CameraControl instance = null!;

    public Camera mainCam = null!;

    public float panSpeed = 8;
    public float zoomSpeed = 2;
    public float touchZoomSpeed;
    public float rotateSpeed = 5;
    public float rotationSpeed = 3;

    public float minRotateAngle = 10;
    public float maxRotateAngle = 89;
    public float minPosX = -4;
    public float maxPosX = 4;
    public float minPosZ = -4;
    public float maxPosZ = 4;

    /// <summary>The frame's step for panning, which does not speed up with the game.</summary>
    private float deltaT = 1;

    public Transform thisT => Transform;

    public Transform camT => mainCam.Transform;

    private static bool IsShopUp => UILumo.instance.Exists() && UILumo.instance.isShopScreen;

    public static void Enable() => Switch(true);

    public static void Disable() => Switch(false);

    public static Camera? GetActiveCamera() =>
        !instance.Exists() ? null : instance.mainCam.Enabled ? instance.mainCam : instance.actionCam;

    /// <summary>The zoom or turning speed that a setting from 0 to 1 stands for.</summary>
    public static float SpeedAt(float setting) => 0.75f + (0.5f * setting);

    /// <summary>
    /// Widens the limits in place, by default from 4 to 9 in X and from 4 to 10 in Z, so a second
    /// run on the same rig would widen them again.
    /// </summary>
    protected override void OnCreate()
    {
        instance = this;
        enableTouchPan = enableTouchRotate = enableTouchZoom = true;
        (minPosX, maxPosX) = (minPosX - BandMarginX, maxPosX + BandMarginX);
        (minPosZ, maxPosZ) = (minPosZ - BandMarginZ, maxPosZ + BandMarginZ);
    }

    protected override void OnStart()
    {
        // The complement leaves out just these two layers and draws the rest.
        mainCam.LayerMask = ~(Layers.Mask(LayerManager.GetLayerUI()) | Layers.Mask(LayerManager.GetLayerUnitAIInvisible()));
        SetUpActionCam();
        if (PrefFlag.ReadOrInitialise(PrefKeys.EnablePostEffects, false))
        {
            (mainCam.Get<Bloom>() ?? mainCam.Object.Add<Bloom>()).Enabled = true;
        }

        if (!mainCam.Get<Listener>().Exists())
        {
            mainCam.Object.Add<Listener>();
        }

        // Withdraws what creation allowed: zooming and turning by touch stay off until something
        // sets the flags again, while panning keeps its flag.
        enableTouchZoom = enableTouchRotate = false;
        maxRotateAngle = SteepestView;
        ReadSpeeds();
        if (UILumo.instance.Exists() && UILumo.instance.shieldCam.Exists())
        {
            Stage.Instantiate(UILumo.instance.shieldCam, camT.Position, camT.Rotation).Transform.SetParent(camT);
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.C))
        {
            StopActionCam();
        }

        // Dividing by the scale undoes the game's speed: 0.032 at double speed gives 0.016. Below
        // 1 a fixed step stands in, which also avoids a division by zero when time stands still.
        deltaT = Time.Scale >= 1 ? Time.Delta / Time.Scale : SlowMotionStep;
        NoteWhereDragsBegin();
        if (isLerping || lerpLockEnabled)
        {
            Glide();
            return;
        }

        // Requests advance even while the shop is up, but the camera takes the new distance only
        // after it closes.
        FollowZoomRequests();
        if (!IsShopUp)
        {
            Pan();
            Pinch();
            TurnByFingers();
            FollowMouse();
            FollowRotateButtons();
            FollowZoomButtons();
            camT.LocalPosition = camT.LocalPosition with { Z = -Distance };
        }

        thisT.Position = WithinBand(thisT.Position);
    }

    private static void Switch(bool on)
    {
        if (instance.Exists())
        {
            instance.Enabled = on;
        }
    }

    private void ReadSpeeds()
    {
        var pan = SliderOption.PanSpeed.Read();
        zoomSpeed = touchZoomSpeed = SpeedAt(SliderOption.ZoomSpeed.Read());
        // A setting from 0 to 1 gives a pan speed from 1 to 6. The same setting drives both
        // turning speeds, from 0.75 to 1.25.
        panSpeed = 1 + (5 * pan);
        rotateSpeed = rotationSpeed = SpeedAt(pan);
        Log.Info($"Zoom Speed: {zoomSpeed}");
        Log.Info($"Touch Zoom Speed: {touchZoomSpeed}");
        Log.Info($"Rotate Speed: {rotateSpeed}");
        Log.Info($"Rotation Speed: {rotationSpeed}");
    }

    /// <summary>
    /// Keeps the pivot's own height, whatever the point's, so that a glide towards something high
    /// does not lift the rig.
    /// </summary>
    private Vector3 WithinBand(Vector3 point) =>
        new(Math.Clamp(point.X, minPosX, maxPosX), thisT.Position.Y, Math.Clamp(point.Z, minPosZ, maxPosZ));
}
