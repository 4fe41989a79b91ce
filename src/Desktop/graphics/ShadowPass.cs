/*
 * Renders a depth map from the sun for the meshes to test against. Describe comes first for each
 * camera: it fits the map to the ground in view, writes the matrix into the frame and tells
 * whether there are shadows. If so, the caller uploads the frame and calls Draw, which fills the
 * map and binds it for the lit shaders. Draw leaves its own framebuffer bound, so the caller must
 * bind its target again.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>Draws the depth of the scene from the directional light, over the ground that the camera looks at.</summary>
internal sealed unsafe class ShadowPass(GL gl, MeshStore meshes)
{
    /// <summary>
    /// The map's depth runs from 0 to twice this, so it takes in casters up to 60 units either side
    /// of the centre.
    /// </summary>
    private const float LightDistance = 60;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private ShaderProgram? program;
    private uint depths;
    private int size;

    /// <summary>Fills in the shadow's part of the frame's values; false when there are no live shadows.</summary>
    public static bool Describe(ref FrameUniforms frame, Camera camera)
    {
        var mapSize = Quality.Current.ShadowMapSize;
        if (mapSize == 0 || SceneLighting.Sun is not { Shadows: LightShadows.Soft } sun)
        {
            return false;
        }

        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        // Estimates how far along its view the camera meets the ground at height 0. An eye at
        // height 10 with forward.Y -0.5 gives 20; a level view is treated as a slope of 0.25 and
        // gives 40. Nothing exceeds 50.
        var distance = MathF.Min(50, MathF.Abs(eye.Y) / MathF.Max(0.25f, -forward.Y));
        var halfWidth = distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * Camera.Aspect;

        // Stepping the extent and the centre keeps the shadows' edges from crawling as the camera moves.
        var extent = MathF.Ceiling(MathF.Max(halfWidth * 1.6f, 9) / 3) * 3;
        // The map spans twice the extent. A half width of 18.5 becomes 29.6, then 30 after
        // rounding up to a multiple of 3, so 60 units are shared among the texels.
        var texel = extent * 2 / mapSize;
        // The conjugate undoes the sun's rotation, turning world space into light space, where the
        // centre can be rounded to whole texels.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var centre = Vector3.Round(Vector3.Transform(eye + forward * distance * 1.1f, turn) / texel) * texel;
        // Moves the centre to depth 60, the middle of the range from 0 to 120.
        frame.ShadowMatrix = turn * Matrix4x4.CreateTranslation(Vector3.UnitZ * LightDistance - centre)
            * Matrix4x4.CreateOrthographicLeftHanded(extent * 2, extent * 2, 0, LightDistance * 2);
        frame.ShadowStrength = sun.ShadowStrength;
        frame.ShadowTexel = 1f / mapSize;
        return true;
    }

    public void Draw(List<MeshDraw> casters, in Matrix4x4 shadowMatrix)
    {
        // Describe must have returned true for this frame, so the size is not 0.
        Bind(Quality.Current.ShadowMapSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program ??= new ShaderProgram(gl, "depth", "depth");
        program.Use();
        // The matrix serves here just to skip casters outside the map. The program is given model
        // matrices alone, so the frame block must already hold the same matrix.
        var frustum = new Frustum(shadowMatrix);
        foreach (var draw in casters)
        {
            if (frustum.Touches(draw.Centre, draw.Radius))
            {
                program.SetModel(draw.Renderer.Transform.WorldMatrix);
                meshes.Draw(draw.Mesh);
            }
        }

        gl.BindTextureAt(ShaderProgram.ShadowMapUnit, depths);
    }

    private void Bind(int wanted)
    {
        gl.DrawInto(framebuffer, new Resolution(wanted, wanted));
        if (size == wanted)
        {
            return;
        }

        size = wanted;
        // Reached when the quality's map size changes, and on the first call, when deleting
        // texture 0 does nothing.
        gl.DeleteTexture(depths);
        depths = gl.CreateTexture(size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, null);
        // Sampling returns the result of a depth comparison instead of the depth.
        gl.SetTextureParameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.SetTextureParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToBorder);
        gl.SetTextureParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToBorder);
        // Outside the map the depth reads as 1, the farthest, so ground beyond its edge counts as
        // lit.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (ReadOnlySpan<float>)[1, 1, 1, 1]);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths, 0);
        // There is no colour attachment, so colour output is turned off for this framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
