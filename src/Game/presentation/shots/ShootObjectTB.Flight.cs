/*
 * Moves a shot to its target position, or lets it wait, and then calls Hit. Each kind of shot has
 * a method that aims it and returns the steps for a coroutine to run. Projectiles and missiles
 * share the loop in Fly and differ in the steering function they hand it, while beams and plain
 * effects stay in place and only wait out their time.
 */
namespace Sixfold.Game;

// The four ways in which a shot reaches its target.
public sealed partial class ShootObjectTB
{
    private const float HitDistance = 0.15f;

    /// <summary>After so many seconds a shot heads straight for its target, so that no flight goes on for ever.</summary>
    private const float LongestArc = 3.5f;
    private const float BoostFactor = 2.5f;
    private const float BoostFadeRate = 6;
    private const float SteepestMissile = 40;
    private const float LeastMissileLift = 5;
    private const float MissileRoll = 10;

    /// <summary>World units a second.</summary>
    public float speed = 5;

    /// <summary>The upward pitch of a launch at <see cref="maxShootRange"/> or farther, in degrees.</summary>
    public float maxShootAngle = 25;
    public float maxShootRange = 1;
    public float shootAngleDev = 90;
    public float shootAngleY = 30;
    public bool missileInitialBoost = true;
    public float missileSpeedModifier = 1;
    public float effectDuration = 1;
    public float beamDuration = 0.5f;
    public float beamLength = float.PositiveInfinity;
    public LineRenderer? lineRenderer;

    private float Remaining => Vector3.Distance(thisT.Position, targetPos);

    /// <summary>
    /// A negative pitch points upwards. With a range of 10 and an angle of 25, a target 4 units
    /// away gives -10.
    /// </summary>
    private float LaunchPitch => -Math.Min(1, Remaining / maxShootRange) * maxShootAngle;

    /// <summary>
    /// The aiming runs as soon as this is called, for only Fly is an iterator. The launch pitch is
    /// therefore read before the shot has moved.
    /// </summary>
    private IEnumerable<Wait> FlyAsProjectile()
    {
        thisT.LookAt(targetPos);
        thisT.Rotate(new Vector3(Math.Clamp(LaunchPitch, -shootAngleDev, shootAngleDev), 0, 0));
        var launchPitch = thisT.Euler.X;
        return Fly((direct, flown) =>
        {
            var euler = Rotations.ToEuler(direct);
            // Blends the pitch alone, from launch to direct, by the share flown; the yaw faces the
            // target throughout.
            return Rotations.FromEuler(euler with { X = launchPitch + (Maths.DeltaAngle(launchPitch, euler.X) * flown) });
        });
    }

    private IEnumerable<Wait> FlyAsMissile()
    {
        if (missileInitialBoost)
        {
            Run(Boost());
        }

        // At full range with the default angle this gives -50 to -30 degrees, which the clamp
        // below cuts off at -40.
        var pitch = Rng.Decor.Range(-maxShootAngle, -LeastMissileLift) + LaunchPitch;
        var yaw = Rng.Decor.Range(-shootAngleY, shootAngleY);
        var roll = Rng.Decor.Range(-MissileRoll, MissileRoll);
        thisT.LookAt(targetPos);
        thisT.Rotate(new Vector3(Math.Clamp(pitch, -SteepestMissile, SteepestMissile), yaw, roll));
        var launchRotation = thisT.Rotation;
        return Fly((direct, flown) => Quaternion.Lerp(launchRotation, direct, flown));
    }

    private IEnumerable<Wait> Boost()
    {
        for (float t = 0; t < 1; t += BoostFadeRate * Time.Delta)
        {
            missileSpeedModifier = Maths.Lerp(BoostFactor, 1, t);
            yield return Wait.Frame;
        }

        // The loop lasts about a sixth of a second and can end just short of normal speed, so the
        // exact value is set here.
        missileSpeedModifier = 1;
    }

    /// <param name="steer">The rotation to take, given the one that faces the target and the share of the way flown.</param>
    private IEnumerable<Wait> Fly(Func<Quaternion, float, Quaternion> steer)
    {
        var launchTime = Time.Now;
        // A flight that starts within the hit distance skips the loop, so the division by this
        // length never meets zero.
        var wholeWay = Remaining;
        while (Remaining >= HitDistance)
        {
            var direct = Rotations.Look(targetPos - thisT.Position);
            // Leaves height out, so that climbing does not count as distance still to go: 4 units
            // left of 10 give 0.6.
            var flown = 1 - Math.Min(1, Vector3.Distance(thisT.Position with { Y = targetPos.Y }, targetPos) / wholeWay);
            thisT.Rotation = Time.Now - launchTime < LongestArc ? steer(direct, flown) : direct;
            var boost = type == _ShootObjectType.Missile ? missileSpeedModifier : 1;
            // Capped at the distance left, or a fast shot could leap past its target in a long
            // frame.
            thisT.Translate(Vector3.UnitZ * Math.Min(speed * boost * Time.Delta, Remaining));
            yield return Wait.Frame;
        }

        Hit();
    }

    private IEnumerable<Wait> ShineAsBeam()
    {
        // Cuts the beam off at its length; the infinite default leaves the target as it is.
        targetPos = Maths.MoveTowards(thisT.Position, targetPos, beamLength);
        lineRenderer?.SetPoint(0, thisT.Position);
        lineRenderer?.SetPoint(1, targetPos);
        return HitAfter(beamDuration);
    }

    private IEnumerable<Wait> HitAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hit();
    }
}
