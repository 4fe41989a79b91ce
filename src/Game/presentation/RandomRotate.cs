/*
 * Turns a part towards random angles about one axis. The LookAround coroutine picks a target and a
 * speed every few seconds, and OnUpdate eases the local rotation towards that target each frame.
 */
namespace Sixfold.Game;

/// <summary>One of an object's three axes.</summary>
public enum _Axis
{
    /// <summary>
    /// The values serve as indices into a Vector3, so X, Y and Z must stay 0, 1 and 2.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>Makes a part of a figure look around while its unit is idle.</summary>
public sealed class RandomRotate : Component
{
    public _Axis rotateAxis;
    public float min = -30;
    public float max = 30;
    public UnitTB? unit;

    private Quaternion? targetRot;
    private float rotateSpeed;

    public Transform thisT => Transform;

    private bool IsUnitActing => unit.Exists() && unit.InAction();

    protected override void OnStart() => Run(LookAround());

    protected override void OnUpdate()
    {
        if (IsUnitActing)
        {
            // Following the current pose drops the old target, so the part does not swing back to
            // it when the action ends.
            targetRot = thisT.LocalRotation;
        }
        else if (targetRot is { } target)
        {
            thisT.LocalRotation = Rotations.Slerp(thisT.LocalRotation, target, Time.Delta * rotateSpeed);
        }
    }

    private IEnumerable<Wait> LookAround()
    {
        yield return Wait.Seconds(Rng.Decor.Range(1f, 5f));
        while (true)
        {
            if (IsUnitActing)
            {
                yield return Wait.Seconds(Rng.Decor.Range(1f, 3f));
                continue;
            }

            rotateSpeed = Rng.Decor.Range(3, 6);
            // The other two angles are zero: the target replaces the local rotation and is not
            // added to it.
            targetRot = Rotations.FromEuler(new Vector3 { [(int)rotateAxis] = Rng.Decor.Range(min, max) });
            yield return Wait.Seconds(Rng.Decor.Range(3f, 6f));
        }
    }
}
