/*
 * Draws one camera's opaque meshes, then its blended ones, through DrawOne, which picks a shader
 * program, sets the per-draw values and hands the mesh to MeshStore. Programs are built on first
 * use and kept for the life of the pass. The frame's uniform block must already be uploaded,
 * because the values passed in here serve only to choose the lit shader. Blending stays enabled on
 * return, and depth writes stay as the last blended mesh left them.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>Draws a camera's meshes, each with the cheapest shader that shows it right.</summary>
internal sealed class MeshPass(GL gl, MeshStore meshes)
{
    private const float PulsesPerSecond = 0.7f;

    private readonly Dictionary<(int PointLights, bool Shadows), ShaderProgram> litPrograms = [];
    private ShaderProgram? unlit;
    private ShaderProgram? inUse;

    public void Draw(DrawList list, in FrameUniforms frame, bool hasShadows)
    {
        // Other passes bind programs of their own between calls, so the first mesh must bind
        // again.
        inUse = null;
        foreach (var draw in list.Opaque)
        {
            DrawOne(draw, frame, hasShadows);
        }

        gl.Enable(EnableCap.Blend);
        foreach (var draw in list.Blended)
        {
            var material = draw.Renderer.Material;
            var kept = material.Shader == Shaders.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
            gl.BlendFunc(BlendingFactor.SrcAlpha, kept);
            gl.DepthMask(material.Shader == Shaders.Diffuse);
            gl.DepthFunc(material.ShowsThrough ? DepthFunction.Always : DepthFunction.Lequal);
            DrawOne(draw, frame, hasShadows);
        }

        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// None, one or all that the quality allows: a loop of fixed length is much faster, but each length is a shader.
    /// </summary>
    private static int PointLightsFor(in MeshDraw draw, in FrameUniforms frame)
    {
        // W holds 1 / range, so 1 / W is the light's reach. Lights are sorted strongest first and
        // the short shader covers just the first. A mesh touched by light 0 alone gets 1, but one
        // touched by light 2 gets the full count, even if light 0 misses it.
        for (var i = frame.PointCount - 1; i >= 0; i--)
        {
            if (Vector3.Distance(frame.PointPlaces[i].AsVector3(), draw.Centre) < draw.Radius + 1 / frame.PointPlaces[i].W)
            {
                return i == 0 ? 1 : Math.Min(Quality.Current.PointLights, FrameUniforms.MostPointLights);
            }
        }

        return 0;
    }

    private void DrawOne(in MeshDraw draw, in FrameUniforms frame, bool hasShadows)
    {
        var (renderer, material) = (draw.Renderer, draw.Renderer.Material);
        var program = material.Shader == Shaders.Diffuse
            ? Lit(PointLightsFor(draw, frame), hasShadows)
            : unlit ??= new ShaderProgram(gl, "unlit", "unlit");
        if (program != inUse)
        {
            inUse = program;
            program.Use();
        }

        var tint = (material.Color * renderer.Tint * (material.Shader == Shaders.Additive ? material.AdditiveTint : Color.White))
            .ToVector();
        // Only alpha pulses: with Pulse 0.4 it swings between 0.6 and 1 times its value.
        tint.W *= 1 - material.Pulse * (0.5f + 0.5f * MathF.Sin(Time.RealNow * PulsesPerSecond * MathF.Tau));
        program.SetTint(tint);
        program.SetEmission(material.Emission.WithAlpha(material.Prominence).ToVector());

        ref readonly var world = ref renderer.Transform.WorldMatrix;
        program.SetModel(world);
        // A mirroring transform has a negative determinant and reverses the winding, so the front
        // face is swapped to keep culling right.
        gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes.Draw(draw.Mesh);
    }

    private ShaderProgram Lit(int pointLights, bool shadows)
    {
        if (!litPrograms.TryGetValue((pointLights, shadows), out var program))
        {
            string[] defines = [$"POINT_LIGHTS {pointLights}", $"SHADOWS {(shadows ? 1 : 0)}"];
            litPrograms[(pointLights, shadows)] = program = new ShaderProgram(gl, "lit", "lit", defines);
        }

        return program;
    }
}
