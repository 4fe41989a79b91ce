namespace Sixfold.Game;

// Gliding to a unit or a point. Only the player's own turn moves the camera.
public sealed partial class CameraControl
{
    private const float GlideRate = 15;
    private const float NearEnoughX = 0.01f;
    private const float NearEnoughZ = 1;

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
        var position = thisT.Position = WithinBand(thisT.Position);
        if (!lerpTarget.Exists())
        {
            disableLerpLock();
            return;
        }

        // Aiming at the edge of the band, for a target beyond it would never be reached.
        var target = WithinBand(lerpTarget.Position);
        var share = Maths.Smooth(Maths.Clamp01(GlideRate * Time.Delta));
        var lerpX = Maths.Lerp(position.X, target.X, share);
        var lerpZ = Maths.Lerp(position.Z, target.Z, share);
        isLerping &= Math.Abs(position.X - target.X) >= NearEnoughX || Math.Abs(position.Z - target.Z) >= NearEnoughZ;
        if (isLerping || lerpLockEnabled)
        {
            thisT.Position = new Vector3(lerpX, position.Y, lerpZ);
        }
    }
}
