using System.Diagnostics;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>Clicks through the real program from its launch into the first battle, along a road found without a window.</summary>
internal static class WindowVerb
{
    public const string Help = "clicks through the real program, under Xvfb, from launch into a battle; "
        + "[--windows FOLDER [--wine LOADER]] does it with a published Windows build under Wine";

    private const int FewestColours = 2000;

    /// <summary>A player's folder may have spaces and letters beyond ASCII in its name.</summary>
    private const string PlayersFolder = "Saved games – Ærøskøbing";

    public static int Run(Arguments arguments)
    {
        var build = arguments.Text("windows");
        var loader = build is null ? null : Wine.FindLoader(arguments.Text("wine"));
        if (build is not null && loader is null)
        {
            var named = arguments.Text("wine");
            Console.Error.WriteLine(named is null ? Wine.Missing : $"There is no program {named}: name Wine's loader with --wine LOADER");
            return 1;
        }

        // Two runs at once, or the Windows build beside the usual one, keep their pictures apart.
        var pictures = Directory.CreateTempSubdirectory("sixfold-window-").FullName;
        using var recorder = new RoadRecorder(arguments.Seed);
        var hands = new Hands(recorder);
        var menus = new MenuPlayer(hands, SceneSet.First);
        menus.BeginCampaign(warband: 0, difficulty: 0.5f);
        menus.SetOut();
        menus.ReadStory();
        new BattlePlayer(hands).Start();
        recorder.RunSeconds(3);
        var intoBattle = recorder.Road.Count;
        new BattlePlayer(hands).EndTurn();
        var seed = arguments.Seed;

        var damaged = Path.Combine(recorder.DataFolder, "damaged build");
        if (build is null || loader is null)
        {
            var plays = PlayRound(recorder.Road, Path.Combine(recorder.DataFolder, "real"), seed, pictures, wine: null);
            var crashes = Directory.CreateDirectory(Path.Combine(recorder.DataFolder, "crash")).FullName;
            var withOldOpenGL = Directory.CreateDirectory(Path.Combine(recorder.DataFolder, "old OpenGL")).FullName;
            return plays & CrashesIntoItsLog(Damaged(AppContext.BaseDirectory, damaged), crashes, seed, pictures)
                & SaysWhichOpenGLItFound(withOldOpenGL, seed) ? 0 : 1;
        }

        using var wine = new Wine(build, loader, Path.Combine(recorder.DataFolder, "wine"));
        var folder = Path.Combine(recorder.DataFolder, PlayersFolder);
        var isSound = PlayRound(recorder.Road, folder, seed, pictures, wine, endTurn: recorder.Road[intoBattle..])
            & KeepsBackups(folder);
        wine.ProgramFolder = Damaged(wine.ProgramFolder, damaged);
        return isSound & CrashesIntoItsLog(wine.ProgramFolder, wine.DefaultDataFolder, seed, pictures, wine) ? 0 : 1;
    }

    /// <param name="endTurn">If given, the steps that end a turn, taken once more so that the battle is saved again.</param>
    private static bool PlayRound(
        List<RoadStep> road, string folder, int seed, string pictures, Wine? wine, List<RoadStep>? endTurn = null)
    {
        Directory.CreateDirectory(folder);
        using var program = new RealProgram(folder, seed, wine);
        program.Follow(road);
        var snapshot = Path.Combine(folder, Path.GetFileName(FilePrefs.FilePath));
        program.WaitFor(() => File.Exists(snapshot), "the end of the computer's first turn");
        var picture = Path.Combine(pictures, wine is null ? "battle.png" : "battle-windows.png");
        var colours = program.CountColours(picture);
        if (endTurn is not null)
        {
            EndTurnUntil(program, endTurn, () => File.Exists(SafeFile.BackupOf(snapshot)));
        }

        program.RequireCleanLog();
        var rounds = endTurn is null ? "a round" : "two rounds";
        Console.WriteLine($"{road.Count + (endTurn?.Count ?? 0)} clicks and keys led through {rounds} of {Stage.SceneName} "
            + $"in {program.Clock.Elapsed.TotalSeconds:0} s; the picture, {picture}, has {colours} colours");
        if (wine is not null)
        {
            var lines = program.LogText.TrimEnd().Split('\n');
            var above = lines.Where(line => !line.StartsWith(' ') && !line.Contains($" {LogLevel.Info}: ")).ToList();
            Console.WriteLine($"Its log, in {Wine.WindowsPath(folder)}, has {lines.Length} lines, {above.Count} of them above "
                + $"{LogLevel.Info}. It begins, and says above {LogLevel.Info}:");
            Console.WriteLine(string.Join('\n', [.. lines.Take(2), .. above]));
        }

        return colours >= FewestColours;
    }

    /// <summary>Input before the player's turn is ignored, so the end of a turn is repeated until it is done.</summary>
    private static void EndTurnUntil(RealProgram program, List<RoadStep> endTurn, Func<bool> isDone)
    {
        var steps = endTurn.Select(step => step with { Pause = 0 }).ToList();
        program.WaitFor(() =>
        {
            program.Follow(steps);
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(20); Thread.Sleep(10))
            {
                if (isDone())
                {
                    return true;
                }
            }

            return false;
        }, "the end of a second round");
    }

    /// <summary>The preferences and the battle, both written more than once by now, keep the one before beside them.</summary>
    private static bool KeepsBackups(string folder)
    {
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order();
        Console.WriteLine($"The data folder holds {string.Join(", ", files)}");
        string[] saves = [Preferences.FileName, FilePrefs.FileName];
        return saves.All(save => new FileInfo(Path.Combine(folder, SafeFile.BackupOf(save))) is { Exists: true, Length: > 0 });
    }

    /// <summary>A copy of the build with a unit file that cannot be read, which ends the program at launch.</summary>
    private static string Damaged(string build, string copy)
    {
        foreach (var file in Directory.EnumerateFiles(build, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(build, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        File.WriteAllText(Path.Combine(copy, "data", "units", "bases.yaml"), "units: [");
        return copy;
    }

    /// <summary>Offered no more than OpenGL 3.0, by Mesa's drivers, the program cannot start, and says what it found.</summary>
    private static bool SaysWhichOpenGLItFound(string dataFolder, int seed)
    {
        const string Offered = "3.0";
        var environment = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = Offered };
        using var program = new RealProgram(dataFolder, seed, environment: environment);
        var exitCode = program.AwaitExit();
        var told = program.Said.Split('\n').FirstOrDefault(line => line.Contains($"{GameWindow.Title} cannot start")) ?? "";
        Console.WriteLine($"Offered OpenGL {Offered}, the program ended with exit code {exitCode}, and said:\n{told}");
        return exitCode == 1 && told.Contains($"offers OpenGL {Offered}");
    }

    /// <summary>
    /// The damaged build cannot start: it says so in a message box, which holds the program until it is closed, and in the
    /// log, whose path the program names. Under Wine the program is told no data folder: it keeps its data under the user's
    /// local application data, which must then be the folder given.
    /// </summary>
    private static bool CrashesIntoItsLog(string build, string dataFolder, int seed, string pictures, Wine? wine = null)
    {
        var title = $"{GameWindow.Title} cannot start";
        var picture = Path.Combine(pictures, wine is null ? "crash.png" : "crash-windows.png");
        using var program = new RealProgram(
            dataFolder, seed, wine, isFolderNamed: wine is null, programFolder: build, isWatched: true);
        program.Answer(title, picture);
        var shown = program.Clock.Elapsed.TotalSeconds;
        var exitCode = program.AwaitExit();
        var crash = program.LogText.Split('\n').FirstOrDefault(line => line.Contains($" {LogLevel.Error}: ")) ?? "";
        var told = program.Said.Split('\n').FirstOrDefault(line => line.Contains(title)) ?? "";
        Console.WriteLine($"The damaged build showed \"{title}\" after {shown:0} s (the screen is in {picture}), and ended "
            + $"with exit code {exitCode} once it was closed. Its log, in {dataFolder}, says:\n{crash}\n"
            + $"and it said on its error output:\n{told}");
        var log = wine is null ? Path.Combine(dataFolder, "log.txt") : @"AppData\Local\Sixfold\log.txt";
        return exitCode == 1 && crash.Contains("bases.yaml") && told.Contains(log);
    }
}
