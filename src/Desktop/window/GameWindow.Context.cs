using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sixfold.Desktop;

// Why the graphics driver refused the context that the game draws with.
public sealed unsafe partial class GameWindow
{
    private const int DepthBits = 24;
    private const uint GLVersion = 0x1F02;
    private const uint GLRenderer = 0x1F01;
    private static readonly Version Needed = new(3, 3);

    /// <summary>
    /// Says why no context of OpenGL 3.3 could be made, from what a context of the driver's own choosing reports. SDL's error
    /// may say nothing of use here, such as the text of "no error" of the system.
    /// </summary>
    private static string WhyNoContext(SDL_Window* window, string? error)
    {
        Log.Info($"SDL could not make a context of OpenGL {Needed}: {error}");
        var (version, renderer) = window is null ? (null, null) : OfferedOpenGL(window);
        if (version is null)
        {
            return $"{Title} needs OpenGL {Needed}, and this machine's graphics driver offers no OpenGL at all.";
        }

        var number = Version.TryParse(version.Split(' ')[0], out var parsed) ? parsed : null;
        return number is null || number < Needed
            ? $"{Title} needs OpenGL {Needed}, which this machine does not offer: its graphics driver, {renderer}, offers "
                + $"OpenGL {version}."
            : $"{Title} could not have the OpenGL {Needed} that it needs, with {DepthBits} bits of depth and "
                + $"{GpuOverlay.StencilBits} of stencil, from the graphics driver {renderer}, which offers OpenGL {version} ({error}).";
    }

    /// <summary>The version and renderer that a context with the driver's defaults reports; null where there is none.</summary>
    private static (string? Version, string? Renderer) OfferedOpenGL(SDL_Window* window)
    {
        SDL_GL_ResetAttributes();
        var context = SDL_GL_CreateContext(window);
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        try
        {
            return context is null || getString is null
                ? (null, null)
                : (Marshal.PtrToStringUTF8((nint)getString(GLVersion)), Marshal.PtrToStringUTF8((nint)getString(GLRenderer)));
        }
        finally
        {
            if (context is not null)
            {
                SDL_GL_DestroyContext(context);
            }
        }
    }
}
