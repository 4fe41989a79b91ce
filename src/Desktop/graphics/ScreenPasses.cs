/*
 * Applies full-screen effects to a finished picture and writes them to the window. Both entry
 * points go through Cover, which runs a program over the whole target while reading a source
 * texture, so the picture must be single-sampled. Bloom works on two small targets that take turns
 * as source and destination. The caller must have turned off depth testing, culling and blending.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>What is done to the finished picture of the scene.</summary>
internal sealed class ScreenPasses(GL gl)
{
    private const int BloomRows = 180;

    /// <summary>
    /// A core OpenGL context refuses to draw without a vertex array, even when the shader reads no
    /// attributes.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly RenderTarget bright = new(gl);
    private readonly RenderTarget spread = new(gl);
    private ShaderProgram? pick;
    private ShaderProgram? blur;
    private ShaderProgram? add;
    private ShaderProgram? smooth;

    /// <summary>Copies the picture to the window, softening the steps along its edges.</summary>
    public void SmoothEdges(RenderTarget picture)
    {
        gl.DrawInto(0, picture.Size);
        var texel = new Vector4(1f / picture.Size.Width, 1f / picture.Size.Height, 0, 0);
        Cover(smooth ??= new ShaderProgram(gl, "screen", "smooth"), picture, texel);
    }

    /// <summary>Adds the glow of the picture's brightest parts to the window.</summary>
    public void AddBloom(RenderTarget picture, Bloom bloom)
    {
        pick ??= new ShaderProgram(gl, "screen", "bloom", "PICK");
        blur ??= new ShaderProgram(gl, "screen", "bloom", "BLUR");
        add ??= new ShaderProgram(gl, "screen", "bloom");
        // Height is fixed and width follows the picture's shape: 1920 by 1080 gives 180 * 1920 /
        // 1080 = 320. The lower bound keeps a very narrow picture from giving width 0.
        var small = new Resolution(Math.Max(1, BloomRows * picture.Size.Width / picture.Size.Height), BloomRows);
        var (across, up) = (1f / small.Width, 1f / small.Height);
        bright.Bind(small);
        Cover(pick, picture, new Vector4(across / 4, up / 4, bloom.Threshold, 1));
        // Each round blurs across into spread and then up into bright, since a target cannot be
        // read while it is drawn into. The result ends in bright, and the second round reaches 2.2
        // times as far.
        foreach (var reach in (ReadOnlySpan<float>)[1, 2.2f])
        {
            spread.Bind(small);
            Cover(blur, bright, new Vector4(across * reach, 0, 0, 1));
            bright.Bind(small);
            Cover(blur, spread, new Vector4(0, up * reach, 0, 1));
        }

        gl.DrawInto(0, picture.Size);
        gl.Enable(EnableCap.Blend);
        // Gives glow + window * (1 - glow), so bright areas approach white without clipping: 0.5
        // over 0.8 gives 0.5 + 0.4 = 0.9.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        Cover(add, bright, new Vector4(0, 0, 0, bloom.Intensity));
    }

    private void Cover(ShaderProgram program, RenderTarget source, Vector4 settings)
    {
        program.Use();
        program.SetSettings(settings);
        gl.BindTextureAt(ShaderProgram.SourceUnit, source.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
