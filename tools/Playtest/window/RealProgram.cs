using System.Diagnostics;
using System.Text;
using Sixfold.Desktop;
using SkiaSharp;

namespace Sixfold.Playtest;

/// <summary>
/// The program that players run, on a virtual display of its own, worked from outside. Needs Xvfb, xdotool and ImageMagick.
/// It is the build beside this tool, or a Windows build under Wine.
/// </summary>
internal sealed partial class RealProgram : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly Process display;

    private readonly string displayName;
    private readonly string logPath;
    private readonly Process game;
    private readonly StringBuilder said = new();

    /// <param name="isFolderNamed">False to leave the program to find its data folder, which must then be the one given.</param>
    /// <param name="programFolder">The build to start instead of the one beside this tool, unless under Wine.</param>
    /// <param name="isWatched">True to let the program show its message boxes, which wait for someone to close them.</param>
    /// <param name="environment">Variables set for the program alone, such as an allocator to load first.</param>
    public RealProgram(
        string dataFolder,
        int seed,
        Wine? wine = null,
        bool isFolderNamed = true,
        string? programFolder = null,
        bool isWatched = false,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        (display, displayName) = StartDisplay();
        logPath = Path.Combine(dataFolder, "log.txt");
        if (File.Exists(logPath))
        {
            File.Delete(logPath);
        }

        string[] options = ["--seed", $"{seed}", "--size", $"{Width}x{Height}"];
        if (isFolderNamed)
        {
            options = ["--data-dir", wine is null ? dataFolder : Wine.WindowsPath(dataFolder), .. options];
        }

        var program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "Sixfold.dll");
        var start = wine?.Program(options) ?? new ProcessStartInfo("dotnet", [program, .. options]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        if (isWatched)
        {
            start.Environment.Remove(FailureNotice.Unattended);
        }
        else
        {
            start.Environment[FailureNotice.Unattended] = "1";
        }

        start.Environment["DISPLAY"] = displayName;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        Clock.Start();
        game = Process.Start(start)!;
        game.OutputDataReceived += Hear;
        game.ErrorDataReceived += Hear;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>Runs from the launch.</summary>
    public Stopwatch Clock { get; } = new();

    public string LogPath => logPath;

    public string LogText => File.Exists(logPath) ? File.ReadAllText(logPath).ReplaceLineEndings("\n") : "";

    /// <summary>What the program wrote to its standard output and error.</summary>
    public string Said
    {
        get
        {
            lock (said)
            {
                return said.ToString();
            }
        }
    }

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
                throw new TimeoutException($"The real program did not come to {what}. {Account}");
            }
        }
    }

    /// <summary>Waits for the program to end by itself, and returns its exit code.</summary>
    public int AwaitExit()
    {
        WaitFor(() => game.HasExited, "its end");
        return game.ExitCode;
    }

    /// <summary>Waits for a window of that title, photographs the screen into that path, and answers it with Return.</summary>
    public void Answer(string title, string picture)
    {
        var window = "";
        WaitFor(() => (window = WindowNamed(title)) != "", $"a window titled \"{title}\"");

        // The box is shown before it is painted, when the screen is still all of one colour.
        WaitFor(() => CountColours(picture) > 2, $"the window titled \"{title}\" to be painted");
        Tool("xdotool", "windowfocus", "--sync", window, "key", "Return");
    }

    /// <summary>How many colours the window shows, in a picture kept at that path.</summary>
    public int CountColours(string path)
    {
        Tool("import", "-window", "root", path);
        using var picture = SKBitmap.Decode(path);
        return picture.Pixels.Distinct().Count();
    }

    public void RequireCleanLog()
    {
        if (LogText.Contains($" {LogLevel.Exception}: ") || game.HasExited)
        {
            throw new InvalidOperationException($"The real program failed. {Account}");
        }
    }

    /// <summary>Kills the program without warning.</summary>
    public void Dispose()
    {
        if (!game.HasExited)
        {
            game.Kill(entireProcessTree: true);
        }

        // Under Wine the prefix's services keep the program's output open, so its end is not awaited.
        game.WaitForExit(TimeSpan.FromSeconds(10));
        Tool("kill", $"{display.Id}"); // Asked politely, the display removes its socket.
        display.WaitForExit(TimeSpan.FromSeconds(10));
    }

    private string Account => $"Its log:\n{LogText}\nWhat it said:\n{Said}";

    private void Hear(object sender, DataReceivedEventArgs line)
    {
        lock (said)
        {
            said.AppendLine(line.Data);
        }
    }

    /// <summary>The id of a window of that title, or "" when there is none.</summary>
    /// <remarks>Xdotool's search does not read a title that is stored only as UTF-8, as in SDL's message box.</remarks>
    private string WindowNamed(string title) => Tool("xwininfo", "-root", "-tree").Split('\n')
        .Select(line => line.Trim()).FirstOrDefault(line => line.Contains($"\"{title}\":"))?.Split(' ')[0] ?? "";

    /// <summary>
    /// A virtual display and its name. An Xvfb that cannot start ends without naming its display; then another is tried, so
    /// that the program is never given a display that is not there, and the last one's words are told if none starts.
    /// </summary>
    private static (Process Display, string Name) StartDisplay()
    {
        const int Tries = 3;
        for (var attempt = 1; ; attempt++)
        {
            // By default the server starts afresh whenever its last client leaves, and a program that connects in that moment
            // finds no display. The tools' short connections come and go while the program starts.
            var display = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            if (int.TryParse(display.StandardOutput.ReadLine(), out var number))
            {
                return (display, $":{number}");
            }

            display.WaitForExit(TimeSpan.FromSeconds(10));
            var said = display.HasExited ? display.StandardError.ReadToEnd().Trim() : "nothing";
            display.Dispose();
            Console.Error.WriteLine($"Xvfb did not start (try {attempt} of {Tries}): {said}");
            if (attempt == Tries)
            {
                throw new InvalidOperationException($"Xvfb did not start: {said}");
            }
        }
    }

    /// <summary>Whether the display answers a client now, and the server's own words since it started.</summary>
    public string DescribeDisplay()
    {
        var start = new ProcessStartInfo("xdpyinfo") { Environment = { ["DISPLAY"] = displayName } };
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var probe = Process.Start(start)!;
        var description = probe.StandardOutput.ReadToEndAsync(); // more than a pipe holds
        var answer = probe.StandardError.ReadToEnd().Trim();
        description.Wait();
        probe.WaitForExit();
        var server = display.HasExited ? $"has ended, saying: {display.StandardError.ReadToEnd().Trim()}" : "is running";
        return $"the display {displayName} {(probe.ExitCode == 0 ? "answers" : $"does not answer: {answer}")}; its server {server}";
    }

    /// <summary>Runs a tool on this display to its end, and returns what it printed.</summary>
    private string Tool(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = displayName } };
        start.RedirectStandardOutput = true;
        using var tool = Process.Start(start)!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return printed;
    }
}
