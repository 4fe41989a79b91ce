/*
 * Owns a framebuffer and its attachments, which are made on the first Bind and again whenever the
 * size changes. With one sample the colour goes to Texture; with more it goes to a renderbuffer,
 * Texture stays 0, and the picture must be copied to another target before a shader can read it.
 * Remaking the attachments loses what was drawn.
 */
using Silk.NET.OpenGL;

namespace Sixfold.Desktop;

/// <summary>An off-screen picture. With one sample a pixel it can be read as a texture.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth = false, uint samples = 1)
{
    private readonly List<uint> renderbuffers = [];

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public uint Texture { get; private set; }

    public Resolution Size { get; private set; }

    /// <summary>Directs drawing here, first making the picture anew if its size differs.</summary>
    public void Bind(Resolution size)
    {
        // The framebuffer must be bound before the size check, because the attaching calls below
        // act on the bound one.
        gl.DrawInto(Framebuffer, size);
        if (size == Size)
        {
            return;
        }

        Size = size;
        // OpenGL ignores the deletion of texture 0, so this holds on the first call and for
        // multisampled targets.
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        renderbuffers.Clear();
        if (samples > 1)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            Texture = gl.CreateTexture(size.Width, size.Height, InternalFormat.Rgba8, PixelFormat.Rgba, null);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (hasDepth)
        {
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        }
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives plain storage, which matches the single-sampled texture. Colour and
        // depth need the same sample count for the framebuffer to be complete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? samples : 0, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
