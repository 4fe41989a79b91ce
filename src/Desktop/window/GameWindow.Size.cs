using SDL;
using static SDL.SDL3;

namespace Sixfold.Desktop;

// The window's size and the sizes that the screen offers. The game counts pixels; the window may count larger points.
public sealed unsafe partial class GameWindow
{
    private static readonly Resolution Smallest = new(640, 400);
    private static readonly Resolution Usual = new(1280, 720);
    private static readonly Resolution[] CommonSizes = [new(1024, 640), Usual, new(1600, 900), new(1920, 1080), new(2560, 1440)];

    private float PixelsPerPoint => SDL_GetWindowPixelDensity(window) is > 0 and var density ? density : 1;

    /// <summary>Changes the size of the picture, in pixels. Full screen always has the desktop's own size.</summary>
    public void Resize(Resolution size, bool fullScreen)
    {
        SDL_SetWindowFullscreen(window, fullScreen);
        if (!fullScreen && size != Display.Current)
        {
            SDL_Rect screen;
            var room = SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &screen)
                ? new Vector2(screen.w, screen.h) : Screen.Size;
            var points = Vector2.Min(new Vector2(size.Width, size.Height) / PixelsPerPoint, room);
            SDL_SetWindowSize(window, Math.Max(Smallest.Width, (int)points.X), Math.Max(Smallest.Height, (int)points.Y));
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }

        SDL_SyncWindow(window);
        MeasureScreen();
    }

    private static Resolution ComfortableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = MathF.Min(scale, MathF.Min((float)room.w / Usual.Width, (float)room.h / Usual.Height));
        }

        return new Resolution((int)(Usual.Width * scale), (int)(Usual.Height * scale));
    }

    private void DescribeMachine()
    {
        Display.SystemMemoryMB = SDL_GetSystemRAM();
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        var desktop = mode is null
            ? Usual
            : new Resolution((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
        Display.Resolutions =
            [.. CommonSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height).Append(desktop)
                .Distinct()];
    }

    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (Screen.Width, Screen.Height) = (Math.Max(1, width), Math.Max(1, height));
        Display.IsFullScreen = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
    }
}
