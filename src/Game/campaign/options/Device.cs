namespace Sixfold.Game;

/// <summary>What the machine's memory and screen allow.</summary>
public static class Device
{
    private const int LowMemoryMB = 2700;
    private const int VeryLowMemoryMB = 1700;

    public static bool IsLowMemory => Display.SystemMemoryMB < LowMemoryMB;

    public static bool IsVeryLowMemory => Display.SystemMemoryMB < VeryLowMemoryMB;

    public static string Describe(Resolution resolution) => $"{resolution.Width}x{resolution.Height}";

    /// <summary>Switches to a resolution such as "1280x720". Ignores one that is malformed or too large.</summary>
    public static void ApplyResolution(string text)
    {
        var cross = text.LastIndexOf('x');
        if (cross >= 0 && int.TryParse(text[..cross], out var width) && int.TryParse(text[(cross + 1)..], out var height)
            && width > 0 && height > 0 && Display.Resolutions.Any(offered => offered.Width >= width && offered.Height >= height))
        {
            Display.SetResolution(width, height);
        }
    }
}
