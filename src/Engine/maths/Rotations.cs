namespace Sixfold.Engine;

/// <summary>Rotations in degrees: yaw 0 faces +z, yaw 90 faces +x, positive pitch looks down.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
        var isVertical = level < 1e-4f;
        return new Vector3(
            Degrees(MathF.Atan2(-m.M32, level)),
            Degrees(isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33)),
            isVertical ? 0 : Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The upright rotation that faces the direction; no rotation for a zero vector.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    /// <summary>Never beyond either end.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Slerp(from, to, degrees / angle);

    /// <summary>The smallest turn from one to the other.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), Math.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    private static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
