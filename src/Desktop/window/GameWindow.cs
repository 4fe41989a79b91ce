using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Sixfold.Desktop;

/// <summary>The native window. It reports input and shows the running scene; ticking the game is its owner's business.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Sixfold";
    public const string FirstFrameLine = "The first frame is on the screen.";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly IOverlay overlay;
    private bool isSceneNew;

    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Resolution? size = null)
    {
        StartVideo();
        var (width, height) = size ?? ComfortableSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // Else it would stand, empty, behind the message that says why the game cannot start.
            var reason = WhyNoContext(window, SDL_GetError());
            SDL_DestroyWindow(window);
            throw new WindowException(reason);
        }

        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        ShowIcon();
        Show(new Resolution(width, height));
        SDL_GL_SetSwapInterval(1);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        scene = new SceneRenderer(gl);
        overlay = scene.IsSoftware ? new CachedOverlay(gl) : new GpuOverlay();
        DescribeMachine();
        MeasureScreen();
        Display.ResolutionRequested += Resize;
        Stage.SceneChanging += ForgetScene;
    }

    /// <summary>The name of the graphics device.</summary>
    public string Device => scene.Device;

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Draws the scene and its widgets, out of sight until <see cref="Present"/>.</summary>
    public void Draw()
    {
        scene.Draw(Display.Current);
        try
        {
            overlay.Draw(Display.Current);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "painting the widgets");
        }
    }

    public void Present()
    {
        SDL_GL_SwapWindow(window);
        if (Time.Frame == 1)
        {
            Log.Info(FirstFrameLine);
        }

        if (isSceneNew)
        {
            isSceneNew = false;
            SettleNewScene();
        }
    }

    /// <summary>
    /// The last scene and all that went into building this one are garbage now, and a pause here goes unnoticed. What the
    /// new scene keeps is moved into the oldest generation at once: a collection moves its survivors up one generation, and
    /// the scene's objects would otherwise be copied again, by a collection in the middle of a fight.
    /// </summary>
    internal static void SettleNewScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        for (var generation = 1; generation < GC.MaxGeneration; generation++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }

        // The first young collection after a compacting one took 5 to 7 ms where the next took 1 or 2: it is made here too.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>Draws the present state of the game into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Draw();
        using var upsideDown = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            (void*)upsideDown.GetPixels());
        Present();

        using var picture = new SKBitmap(Screen.Width, Screen.Height, isOpaque: true);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(1, -1, 0, Screen.Height / 2f);
        canvas.DrawBitmap(upsideDown, 0, 0, SKSamplingOptions.Default);

        // Tighter packing takes longer than drawing the picture.
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Display.ResolutionRequested -= Resize;
        Stage.SceneChanging -= ForgetScene;
        overlay.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void ForgetScene()
    {
        scene.ForgetScene();
        isSceneNew = true;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on drivers that show nothing, which only someone who asked for them wants.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            Log.Info($"SDL found no display: {SDL_GetError()} (driver {SDL_GetCurrentVideoDriver() ?? "none"}, "
                + $"DISPLAY {Environment.GetEnvironmentVariable("DISPLAY") ?? "unset"})");
            throw new WindowException($"{Title} found no display to open its window on.");
        }

        X11Echoes.Suppress();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, Needed.Major);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, Needed.Minor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuOverlay.StencilBits);
    }
}
