using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sixfold.Desktop;

/// <summary>What every draw of one camera shares. Mirrors the block in frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const int MostPointLights = 6;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowMatrix;
    public Vector4 EyeAndTime;
    public Vector4 TowardsSun;
    public Vector4 SunColor;
    public Vector4 GroundTint;
    public Vector4 Background;
    public Vector4 LightMapPlacement;
    public Vector2 FogRange;
    public Vector2 PixelToCentre;
    public float ShadowStrength;
    public float ShadowTexel;
    public int PointCount;
    public float BrightestBaked;

    /// <summary>Position, and one over the range.</summary>
    public PerLight PointPlaces;
    public PerLight PointColors;

    [InlineArray(MostPointLights)]
    public struct PerLight
    {
        private Vector4 first;
    }
}
