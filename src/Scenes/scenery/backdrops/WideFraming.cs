namespace Sixfold.Scenes;

/// <summary>Widens its camera's view in a window narrower than 16:9, so that the side panels do not cover the set.</summary>
internal sealed class WideFraming : Component
{
    private const float FieldOfView = 38;
    private const float ComposedAspect = 16f / 9;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var halfHeight = MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) * MathF.Max(1, ComposedAspect / Camera.Aspect);
        Get<Camera>()!.FieldOfView = MathF.Atan(halfHeight) * 2 * Maths.RadiansToDegrees;
    }
}
