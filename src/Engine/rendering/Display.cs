namespace Sixfold.Engine;

/// <summary>A size of the picture, in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);

/// <summary>The machine's screen and memory. The host fills these in and carries out changes of resolution.</summary>
public static class Display
{
    public static event Action<Resolution, bool>? ResolutionRequested;

    public static int SystemMemoryMB { get; set; } = 8192;

    public static IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1024, 640), new(1280, 720), new(1920, 1080)];

    public static Resolution Current => new(Screen.Width, Screen.Height);

    public static bool IsFullScreen { get; set; }

    public static void SetResolution(int width, int height) => SetResolution(width, height, IsFullScreen);

    public static void SetResolution(int width, int height, bool fullScreen) =>
        ResolutionRequested?.Invoke(new Resolution(width, height), fullScreen);
}
