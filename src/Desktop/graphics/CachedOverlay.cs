using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>
/// The overlay for software OpenGL, where the hundreds of small draws of a battle screen cost more than the whole scene: the
/// widgets are kept as one picture, painted on the processor where they change, and laid over the scene in a single draw.
/// </summary>
internal sealed unsafe class CachedOverlay : IOverlay
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint cornerBuffer;
    private readonly List<Vector2> corners = [];
    private WidgetLayer? layer;
    private Resolution layerSize;
    private uint texture;

    public CachedOverlay(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "layer", "layer");
        (layout, cornerBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.Attribute<Vector2>(0, 2, VertexAttribPointerType.Float, offset: 0);
    }

    public void Draw(Resolution size)
    {
        if (layer is null || size != layerSize)
        {
            layer?.Dispose();
            (layer, layerSize) = (new WidgetLayer(size.Width, size.Height), size);
            corners.Clear();
            gl.DeleteTexture(texture);
            texture = gl.CreateTexture(size.Width, size.Height, InternalFormat.Rgba8, PixelFormat.Bgra, null);
            gl.SetTextureParameter(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
            gl.SetTextureParameter(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
        }

        // The rasteriser's threads can work on the scene while the widgets are painted.
        gl.Flush();
        layer.Update();
        gl.BindTextureAt(ShaderProgram.SourceUnit, texture);
        if (layer.Changed.Count > 0)
        {
            Upload(layer);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }

    public void Dispose() => layer?.Dispose();

    private void Upload(WidgetLayer updated)
    {
        var (top, bottom) = (updated.Changed[0].Top, updated.Changed[^1].Bottom);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, top, (uint)layerSize.Width, (uint)(bottom - top),
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)(updated.Picture.GetPixels() + top * updated.Picture.RowBytes));

        corners.Clear();
        var pixels = new Vector2(layerSize.Width, layerSize.Height);
        foreach (var strip in updated.Covered)
        {
            var (min, max) = (new Vector2(strip.Left, strip.Top) / pixels, new Vector2(strip.Right, strip.Bottom) / pixels);
            corners.AddRange(min, new(max.X, min.Y), max, min, max, new(min.X, max.Y));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
    }
}
