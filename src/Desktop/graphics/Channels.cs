/*
 * Clamps four reals, scales them to a byte's range and packs the rounded results into one number,
 * X in the lowest byte and W in the highest.
 */
namespace Sixfold.Desktop;

/// <summary>Packs four reals into a byte each.</summary>
internal static class Channels
{
    public static uint Unsigned(Vector4 value) => Pack(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * byte.MaxValue);

    /// <summary>
    /// Minus one becomes -127, stored as 0x81, so -128 does not occur.
    /// </summary>
    public static uint Signed(Vector4 value) => Pack(Vector4.Clamp(value, -Vector4.One, Vector4.One) * sbyte.MaxValue);

    private static uint Pack(Vector4 scaled)
    {
        var whole = Vector4.Round(scaled);
        return (uint)((byte)(int)whole.X | (byte)(int)whole.Y << 8 | (byte)(int)whole.Z << 16 | (byte)(int)whole.W << 24);
    }
}
