/*
 * Gathers the quads of the listed effects into one batch and draws them with a single indexed
 * call. The constructor builds what stays the same: the vertex layout, the index buffer and the
 * particle atlas. Draw refills the vertex buffer each time, and returns before touching any OpenGL
 * state if the batch is empty.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>Draws all of a camera's particles, lines and trails in one call.</summary>
internal sealed unsafe class EffectPass
{
    /// <summary>
    /// Four vertices a quad make 65536, numbered 0 to 65535, which is as far as a ushort index
    /// reaches. A larger number would make the indices wrap round.
    /// </summary>
    private const int MostQuads = 16384;
    private const float DebugLineWidth = 0.04f;

    private readonly GL gl;
    private readonly EffectBatch batch = new();
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint atlas;

    public EffectPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "effect", "effect");
        (layout, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The offsets must match the fields of EffectVertex: three floats fill bytes 0 to 11, two
        // fill 12 to 19, and four start at 20.
        gl.Attribute<EffectVertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        gl.Attribute<EffectVertex>(1, 2, VertexAttribPointerType.Float, offset: 12);
        gl.Attribute<EffectVertex>(2, 4, VertexAttribPointerType.Float, offset: 20);
        // The vertex array remembers its index buffer, so Draw need not bind this one again. It
        // does not remember the array buffer binding, which Draw therefore repeats before
        // uploading.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, QuadIndices(), BufferUsageARB.StaticDraw);

        fixed (byte* texels = ParticleAtlas.Paint())
        {
            atlas = gl.CreateTexture(ParticleAtlas.Size, ParticleAtlas.Size, InternalFormat.R8, PixelFormat.Red, texels);
        }
    }

    public void Draw(DrawList list, Camera camera)
    {
        batch.Begin(camera);
        foreach (var (effect, _) in list.Effects)
        {
            effect.Draw(batch);
        }

        AddDebugLines();
        // Quads beyond the limit have no indices and are left out of the draw.
        var quads = Math.Min(batch.Vertices.Length / 4, MostQuads);
        if (quads == 0)
        {
            return;
        }

        // Without depth writes, effects that overlap do not cut holes in one another. The pass
        // does not restore the states it sets here.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by their alpha, so the source factor is one.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        gl.BindTextureAt(ShaderProgram.SourceUnit, atlas);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedShort, null);
    }

    private static ushort[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuads * corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // Index 10 belongs to quad 1 and is its fifth entry, corner 2, which gives vertex 1 *
            // 4 + 2 = 6.
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        }

        return indices;
    }

    /// <summary>
    /// Builds without DEBUG drop the call itself, so the lines cost them nothing.
    /// </summary>
    [Conditional("DEBUG")]
    private void AddDebugLines()
    {
        foreach (var (from, to, color, _) in DebugLines.Current)
        {
            var paint = EffectBatch.Premultiply(color, glow: 0);
            batch.Ribbon(ParticleShape.Square,
                batch.Edge(from, to - from, DebugLineWidth, paint), batch.Edge(to, to - from, DebugLineWidth, paint));
        }
    }
}
