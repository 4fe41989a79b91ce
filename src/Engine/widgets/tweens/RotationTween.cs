namespace Sixfold.Engine;

/// <summary>Tweens its object's local rotation, in degrees.</summary>
public sealed class RotationTween : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Transform.LocalEuler;
        set => Transform.LocalEuler = value;
    }

    protected override Vector3 Blend(float amount) => From + (To - From) * amount;
}
