/*
 * Turns an object about its y axis by rotateSpeed each frame. On the character screen the press
 * and release handlers set two flags that decide the direction; elsewhere it spins unasked, and
 * its speed may wander.
 */
namespace Sixfold.Game;

/// <summary>Spins its object or, on the character screen, turns it while a button is held.</summary>
public sealed class Rotate : Component
{
    private const float FastestDrift = 5;

    public bool randomSpeed = true;

    /// <summary>Degrees a frame.</summary>
    public float rotateSpeed = 5;
    public bool isCharScreen;
    public bool rotateLeft;
    public bool rotateRight;

    private Quaternion startRotation = Quaternion.Identity;

    public void OnLeftPress() => rotateLeft = true;

    public void OnLeftRelease() => rotateLeft = false;

    public void OnRightPress() => rotateRight = true;

    public void OnRightRelease() => rotateRight = false;

    public void ResetRotation() => Transform.Rotation = startRotation;

    protected override void OnStart() => startRotation = Transform.Rotation;

    protected override void OnUpdate()
    {
        // Neither button or both at once means standing still.
        if (isCharScreen && rotateLeft == rotateRight)
        {
            return;
        }

        Transform.Rotate(Vector3.UnitY * (isCharScreen && rotateRight ? -rotateSpeed : rotateSpeed));
        if (randomSpeed && !isCharScreen)
        {
            // The speed wanders by at most 4 a second and may pass through zero, which reverses
            // the spin.
            rotateSpeed = Math.Clamp(rotateSpeed + (Time.Delta * Rng.Decor.Range(-4f, 4f)), -FastestDrift, FastestDrift);
        }
    }
}
