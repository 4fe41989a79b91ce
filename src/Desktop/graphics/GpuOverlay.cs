/*
 * Draws the widgets with Skia into the window's own framebuffer, on the OpenGL context that the
 * scene uses too. That context must be current when the constructor runs. Draw paints over
 * whatever the window holds, so it belongs after the scene, and it keeps its surface until the
 * size changes.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Sixfold.Desktop;

/// <summary>Paints the widgets over the scene, through Skia on the window's own OpenGL context.</summary>
internal sealed class GpuOverlay : IOverlay
{
    public const int StencilBits = 8;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GpuOverlay()
    {
        // Asked for an EGL function, GLX answers with a stub that would crash.
        functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        context = GRContext.CreateGl(functions)
            ?? throw new WindowException($"{GameWindow.Title} cannot draw its screens with this machine's OpenGL.");
    }

    public void Draw(Resolution size)
    {
        // Skia remembers the OpenGL state that it last set. The scene has changed that state
        // since, so the memory must be dropped before painting.
        context.ResetContext();
        if (surface is null || target?.Size != new SKSizeI(size.Width, size.Height))
        {
            ReleaseSurface();
            var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, window);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        // The surface outlives the frame, so canvas states left saved by an earlier paint are
        // dropped here.
        surface.Canvas.RestoreToCount(1);
        WidgetPainter.Paint(surface.Canvas);
        context.Flush();
    }

    public void Dispose()
    {
        // The surface goes before the context that it was made on.
        ReleaseSurface();
        context.Dispose();
        functions.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
