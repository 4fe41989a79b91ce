namespace Sixfold.Scenes;

/// <summary>Keeps a flat shape, drawn in the x-z plane with its top towards -z, from being seen edge on.</summary>
internal sealed class FacingTheCamera : Component
{
    private static readonly Quaternion Upright = Rotations.FromEuler(90, 0, 0);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation * Upright;
        }
    }
}
