/*
 * Resizes an object by writing each blended step to its transform.
 */
namespace Sixfold.Engine;

/// <summary>Tweens its object's local scale.</summary>
public sealed class ScaleTween : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public static ScaleTween Begin(SceneObject target, float seconds, Vector3 to) => Begin<ScaleTween>(target, seconds, to);

    /// <summary>
    /// From 1 to 3, an amount of 0.25 gives 1.5 on that axis.
    /// </summary>
    protected override Vector3 Blend(float amount) => From + (To - From) * amount;
}
