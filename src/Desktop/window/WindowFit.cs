namespace Sixfold.Desktop;

/// <summary>A rectangle of the desktop, in the window system's units, from its top left corner.</summary>
public readonly record struct DesktopRect(int X, int Y, int Width, int Height);

/// <summary>How far the window's frame (title bar and edges) reaches beyond the picture on each side.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom);

/// <summary>Where a window goes so that all of it, frame and title bar included, lies where a screen lets it.</summary>
public static class WindowFit
{
    /// <summary>The picture's place and size: as wanted where that fits, else as large as fits, and centred.</summary>
    /// <remarks>A screen too small for the smallest picture has it at its top left, where the title bar is in reach.</remarks>
    public static DesktopRect Place(Resolution wanted, DesktopRect usable, WindowFrame frame, Resolution smallest)
    {
        var (roomAcross, roomDown) = (usable.Width - frame.Left - frame.Right, usable.Height - frame.Top - frame.Bottom);
        var width = Math.Max(smallest.Width, Math.Min(wanted.Width, roomAcross));
        var height = Math.Max(smallest.Height, Math.Min(wanted.Height, roomDown));
        return new DesktopRect(
            usable.X + frame.Left + Math.Max(0, (roomAcross - width) / 2),
            usable.Y + frame.Top + Math.Max(0, (roomDown - height) / 2),
            width,
            height);
    }
}
