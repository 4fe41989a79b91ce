namespace Sixfold.Engine;

/// <summary>Small sums that the standard library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never beyond either end.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0 to 1 in and out.</summary>
    public static float Smooth(float t) => t * t * (3 - (2 * t));

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + (Math.Sign(to - from) * step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (Direction(to - from) * step);

    /// <summary>An exact half goes to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The remainder in [0, length), also for negative values.</summary>
    public static float Repeat(float value, float length)
    {
        var remainder = value - (MathF.Floor(value / length) * length);
        return remainder < length ? remainder : 0;
    }

    /// <summary>The shortest turn between two angles, in (-180, 180] degrees.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
