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
            FitOnScreen(new Resolution((int)(size.Width / PixelsPerPoint), (int)(size.Height / PixelsPerPoint)));
        }

        SDL_SyncWindow(window);
        MeasureScreen();
    }

    /// <summary>
    /// Shows the window, of that size in points, within the screen; again once its frame, which a shown window has, is known.
    /// </summary>
    private void Show(Resolution points)
    {
        FitOnScreen(points);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        FitOnScreen(points);
    }

    /// <summary>
    /// Sizes and places the window, its frame included, within the part of its screen that panels and docks leave free. A size
    /// asked for on the command line or remembered from a larger screen could otherwise put the title bar out of reach.
    /// </summary>
    private void FitOnScreen(Resolution points)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable))
        {
            SDL_SetWindowSize(window, points.Width, points.Height);
            return;
        }

        int top, left, bottom, right;
        var frame = SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right)
            ? new WindowFrame(left, top, right, bottom) : default;
        var place = WindowFit.Place(points, new DesktopRect(usable.x, usable.y, usable.w, usable.h), frame, Smallest);
        SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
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
