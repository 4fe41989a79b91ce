using System.Diagnostics;
using SkiaSharp;

namespace Sixfold.Playtest;

/// <summary>
/// The program that players run, on a virtual display of its own, worked from outside. Needs Xvfb, xdotool and ImageMagick.
/// </summary>
internal sealed class RealProgram : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly Process display = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    private readonly string displayName;
    private readonly string logPath;
    private readonly Process game;

    public RealProgram(string dataFolder, int seed, params string[] options)
    {
        displayName = $":{display.StandardOutput.ReadLine()}";
        logPath = Path.Combine(dataFolder, "log.txt");
        File.Delete(logPath);
        Clock.Start();
        var program = Path.Combine(AppContext.BaseDirectory, "Sixfold.dll");
        game = Launch("dotnet",
            [program, "--data-dir", dataFolder, "--seed", $"{seed}", "--size", $"{Width}x{Height}", .. options]);
    }

    /// <summary>Runs from the launch.</summary>
    public Stopwatch Clock { get; } = new();

    public string LogText => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public void Follow(IEnumerable<RoadStep> road)
    {
        foreach (var step in road)
        {
            WaitForScene(step.Scene);

            // Under a software renderer the game may run slower than the clock, and a scene's first frame takes a while.
            Thread.Sleep(TimeSpan.FromSeconds(1.5 + (1.5 * step.Pause)));
            if (step.Key == Key.None)
            {
                var (x, y) = ((int)step.Point.X, Height - (int)step.Point.Y);
                Tool("xdotool", "mousemove", $"{x}", $"{y}", "sleep", "0.2", "click", "1");
            }
            else
            {
                var key = step.Key == Key.Space ? "space" : $"{step.Key}";
                Tool("xdotool", "search", "--name", "Sixfold", "windowfocus", "--sync", "key", key);
            }
        }
    }

    public void WaitForScene(string scene) => WaitFor(
        () => LogText.Split('\n').LastOrDefault(line => line.Contains(": Scene "))?.EndsWith($"Scene {scene}") == true, scene);

    public void WaitFor(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (game.HasExited || waited.Elapsed.TotalSeconds > 90)
            {
                throw new TimeoutException($"The real program did not come to {what}. Its log:\n{LogText}");
            }
        }
    }

    /// <summary>How many colours the window shows.</summary>
    public int CountColours()
    {
        var path = Path.ChangeExtension(logPath, ".png");
        Tool("import", "-window", "root", path);
        using var picture = SKBitmap.Decode(path);
        return picture.Pixels.Distinct().Count();
    }

    public void RequireCleanLog()
    {
        if (LogText.Contains($" {LogLevel.Exception}: ") || game.HasExited)
        {
            throw new InvalidOperationException($"The real program failed. Its log:\n{LogText}");
        }
    }

    /// <summary>Kills the program without warning.</summary>
    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        Tool("kill", $"{display.Id}"); // Asked politely, the display removes its socket.
    }

    private Process Launch(string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = displayName } })!;

    private void Tool(string program, params string[] arguments)
    {
        using var tool = Launch(program, arguments);
        tool.WaitForExit();
    }
}
