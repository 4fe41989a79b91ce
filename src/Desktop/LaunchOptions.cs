using Sixfold.Game;

namespace Sixfold.Desktop;

/// <summary>The command line. Its options are for developers; a player needs none.</summary>
public sealed record LaunchOptions
{
    public const string Usage = "Usage: Sixfold [--scene NAME] [--seed N] [--data-dir DIR] [--size WIDTHxHEIGHT]";

    public string Scene { get; init; } = SceneNames.Startup;

    public int Seed { get; init; } = Environment.TickCount;

    public string DataFolder { get; init; } = App.UserDataFolder(GameWindow.Title);

    /// <summary>The window's first size; without one it is chosen to suit the screen.</summary>
    public Resolution? Size { get; init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static LaunchOptions? Parse(ReadOnlySpan<string> args)
    {
        var options = new LaunchOptions();
        for (; options is not null && args.Length > 0; args = args[Math.Min(2, args.Length)..])
        {
            options = args switch
            {
                ["--scene", var name, ..] => options with { Scene = name },
                ["--seed", var text, ..] when int.TryParse(text, out var seed) => options with { Seed = seed },
                ["--data-dir", { Length: > 0 } folder, ..] => options with { DataFolder = Path.GetFullPath(folder) },
                ["--size", var text, ..] when ParseSize(text) is { } size => options with { Size = size },
                _ => null,
            };
        }

        return options;
    }

    private static Resolution? ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && width > 0 && height > 0
            ? new Resolution(width, height)
            : null;
}
