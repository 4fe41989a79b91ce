namespace Sixfold.Game;

// Gliding to a unit or a point. Only the player's own turn moves the camera.
public sealed partial class CameraControl
{
    private const float GlideRate = 15;

    public Transform? lerpTarget;
    public bool isLerping;
    public bool lerpLockEnabled;

    private static bool MayGlide => GameControlTB.IsPlayerTurn() && !IsShopUp;

    public void LerpToUnit(UnitTB? targetUnit)
    {
        if (targetUnit.Exists() && !targetUnit.isContainer && targetUnit.IsVisibleToPlayer())
        {
            LerpToUnitAlways(targetUnit);
        }
    }

    public void LerpToUnitAlways(UnitTB? targetUnit) => LerpToTargetPoint(targetUnit?.Transform);

    public void LerpToTargetPoint(Transform? targetPoint)
    {
        if (targetPoint.Exists() && MayGlide)
        {
            (isLerping, lerpTarget) = (true, targetPoint);
        }
    }

    public void StopLerping() => (isLerping, lerpTarget) = (false, null);

    public void disableLerpLock() => isLerping = lerpLockEnabled = false;

    /// <summary>Keeps the rig on its target until <see cref="disableLerpLock"/>.</summary>
    public void EnableLerpLock()
    {
        if (MayGlide && GameControlTB.instance.dynamicCamEnabled)
        {
            isLerping = lerpLockEnabled = true;
        }
    }

    private void Glide()
    {
        var position = thisT.Position;
        if (!lerpTarget.Exists())
        {
            disableLerpLock();
        }
        else
        {
            // Aiming at the edge of the band, for a target beyond it would never be reached.
            var target = WithinBand(lerpTarget.Position);
            isLerping &= Math.Abs(position.X - target.X) >= 0.01f || Math.Abs(position.Z - target.Z) >= 1;
            if (isLerping || lerpLockEnabled)
            {
                position = Vector3.Lerp(position, target, Maths.Smooth(Maths.Clamp01(GlideRate * Time.Delta)));
            }
        }

        thisT.Position = WithinBand(position);
    }
}
