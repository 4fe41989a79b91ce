namespace Sixfold.Scenes;

/// <summary>
/// Sinks a tall wall into the ground while it would stand between the camera and the board, which lies behind it.
/// </summary>
internal sealed class Cutaway : Component
{
    private const float SinkSeconds = 0.3f;

    private float risen = -1;

    public float Height { get; init; }

    /// <summary>How much of the ground before the wall may be hidden without hiding a unit.</summary>
    public float Clearance { get; init; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var toCamera = camera.Transform.Position - Transform.Position;
        var outside = Vector3.Dot(toCamera, Transform.Forward);
        var wanted = outside <= 0 || Height * outside < Clearance * (toCamera.Y - Height) ? 1 : 0;
        if (risen == wanted)
        {
            return;
        }

        risen = risen < 0 ? wanted : Maths.MoveTowards(risen, wanted, Time.RealDelta / SinkSeconds);
        Transform.LocalScale = new Vector3(1, MathF.Max(0.01f, Maths.Smooth(risen)), 1);
        foreach (var part in GetAllInChildren<Renderer>())
        {
            part.Enabled = risen > 0;
        }
    }
}
