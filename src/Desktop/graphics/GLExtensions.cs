/*
 * Wraps OpenGL calls for vertex attributes, textures and framebuffers. They work through the
 * context's current bindings and leave their own bindings in place, so the order of calls matters.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>Runs of OpenGL calls that several passes need.</summary>
internal static unsafe class GLExtensions
{
    /// <summary>
    /// The vertex array and the array buffer must be bound already. Types other than float are
    /// normalised, so an unsigned byte of 255 reaches the shader as 1.
    /// </summary>
    public static void Attribute<TVertex>(this GL gl, uint index, int size, VertexAttribPointerType type, int offset)
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(TVertex), (void*)offset);
    }

    public static void BindTextureAt(this GL gl, int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object would override the texture's own filter and wrap settings, so the unit
        // is cleared of any.
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>A smoothly filtered texture that is left bound to the source unit.</summary>
    public static uint CreateTexture(this GL gl, int width, int height, InternalFormat storage, PixelFormat format, void* bytes)
    {
        var texture = gl.GenTexture();
        gl.BindTextureAt(ShaderProgram.SourceUnit, texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // Rows are read as tightly packed. With the default alignment of 4, a row of 5 one-byte
        // texels would be taken to fill 8 bytes. Null bytes reserve the storage without filling
        // it.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, bytes);
        // The default minifying filter needs mipmaps, and only level 0 exists, so without this the
        // texture would be incomplete.
        gl.SetTextureParameter(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureParameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTextureParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTextureParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>
    /// Changes whichever texture is bound to the active unit, so bind the intended one first.
    /// </summary>
    public static void SetTextureParameter(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public static void DrawInto(this GL gl, uint framebuffer, Resolution size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>
    /// Copies colour only, pixel for pixel. Afterwards reading and drawing stay bound to different
    /// framebuffers.
    /// </summary>
    public static void CopyPicture(this GL gl, uint from, uint to, Resolution size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
