using SDL;
using Sixfold.Scenes;
using SkiaSharp;
using static SDL.SDL3;

namespace Sixfold.Desktop;

// The icon in the window's title bar and the task bar, which the system takes from the window, not from the program's file.
public sealed unsafe partial class GameWindow
{
    private const int IconSide = 128;

    /// <summary>Smaller pictures of the icon, sharper than the large one shrunk; the system picks the nearest in size.</summary>
    private static readonly int[] SmallerIconSides = [16, 24, 32, 48, 64];

    private void ShowIcon()
    {
        // A surface only points at the picture's pixels, so every picture lives until the window has taken the icon.
        var pictures = SmallerIconSides.Prepend(IconSide).Select(ProgramIcon.Draw).ToList();
        var icon = Surface(pictures[0]);
        foreach (var smaller in pictures.Skip(1))
        {
            var surface = Surface(smaller);
            SDL_AddSurfaceAlternateImage(icon, surface); // It keeps a reference of its own.
            SDL_DestroySurface(surface);
        }

        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
        pictures.ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// A surface over the picture's own pixels: bytes of red, green, blue and alpha, which is a packed ABGR on the little-endian
    /// processors that the game runs on.
    /// </summary>
    private static SDL_Surface* Surface(SKBitmap picture) => SDL_CreateSurfaceFrom(
        picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
}
