/*
 * Moves an object relative to its parent as the base tween advances.
 */
namespace Sixfold.Engine;

/// <summary>Tweens its object's local position.</summary>
public sealed class PositionTween : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>
    /// Starts from the present position, so a call in mid-move turns towards `to` without a jump.
    /// </summary>
    public static PositionTween Begin(SceneObject target, float seconds, Vector3 to) => Begin<PositionTween>(target, seconds, to);

    protected override Vector3 Blend(float amount) => From + (To - From) * amount;
}
