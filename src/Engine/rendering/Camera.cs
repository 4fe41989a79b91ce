namespace Sixfold.Engine;

/// <summary>A perspective view of the scene along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    /// <summary>The enabled cameras, in the order in which they are drawn.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The enabled main camera of lowest depth. It is there from the start of its scene's creation.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Live)
            {
                if (camera.IsMain)
                {
                    return camera;
                }
            }

            return Stage.Find<Camera>() is { IsMain: true, Enabled: true } waiting ? waiting : null;
        }
    }

    public bool IsMain { get; set; } = true;

    /// <summary>One bit for each layer that this camera draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras of greater depth are drawn over those of lesser depth.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            SortByDepth();
        }
    }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public static float Aspect => (float)Screen.Width / Math.Max(1, Screen.Height);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    private float FocalPixels => Screen.Height * 0.5f / MathF.Tan(float.DegreesToRadians(FieldOfView) * 0.5f);

    private static Vector2 ScreenCentre => new Vector2(Screen.Width, Screen.Height) * 0.5f;

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Pixels from the bottom left in X and Y; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var scale = local.Z == 0 ? 0 : FocalPixels / local.Z;
        return new Vector3(ScreenCentre + new Vector2(local.X, local.Y) * scale, local.Z);
    }

    public Ray ScreenToRay(Vector2 pixel) => new(Transform.Position, Vector3.Normalize(Through(pixel)));

    protected override void OnEnable()
    {
        Live.Add(this);
        SortByDepth();
    }

    protected override void OnDisable() => Live.Remove(this);

    private static void SortByDepth() => Live.Sort((a, b) => a.Depth.CompareTo(b.Depth));

    private Vector3 Through(Vector2 pixel) =>
        Vector3.Transform(new Vector3((pixel - ScreenCentre) / FocalPixels, 1), Transform.Rotation);
}
