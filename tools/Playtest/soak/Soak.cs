using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>What a soak wants of one run: when it may stop, and whether each action is written out.</summary>
internal sealed record SoakPlan(int SceneChanges, TimeSpan Time, bool Traces);

/// <summary>What one run saw: how far it went, the memory the program held at each scene change, and why it failed.</summary>
internal sealed record SoakResult(
    int Seed,
    int SceneChanges,
    int Actions,
    int Launches,
    int Resizes,
    Dictionary<string, int> Entries,
    List<int> Megabytes,
    List<string> Unmapped,
    string? Failure = null);

/// <summary>
/// Random play in the real window, as the monkey plays headless: clicks, drags, keys and the wheel, mostly on the controls
/// that a headless twin finds in the same scene, with changes to the window's size. The program is started again when the
/// player quits it or when nothing leads on.
/// </summary>
internal sealed partial class Soak(int seed, SoakPlan plan, string folder)
{
    /// <summary>
    /// A paused battle shows the same picture for as long as nothing is clicked, but its main thread goes on drawing it. The
    /// window counts as frozen when its picture stays the same for so long while its main thread does next to nothing...
    /// </summary>
    private static readonly TimeSpan LongestStill = TimeSpan.FromSeconds(60);

    /// <summary>...or for this long whatever it does, as in a loop that never ends.</summary>
    private static readonly TimeSpan LongestLoop = TimeSpan.FromSeconds(300);

    /// <summary>The share of one processor that a main thread which still draws takes at the least; a live one takes 10 %.</summary>
    private const double LeastDrawing = 0.01;

    private static readonly TimeSpan BetweenPhotographs = TimeSpan.FromSeconds(10);

    /// <summary>Without a scene change for so many actions Escape is pressed; for twice as many the program starts again.</summary>
    private const int LongestStay = 150;

    private readonly Rng rng = new(seed);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly string realFolder = Path.Combine(folder, "data");
    private SoakResult result = new(seed, 0, 0, 0, 0, [], [], []);
    private string scene = "";
    private int stay;
    private long picture;
    private TimeSpan lastLook;
    private TimeSpan stillSince;
    private double workedWhenStill;
    private List<int> sinceLaunch = [];

    private bool IsDone => result.SceneChanges >= plan.SceneChanges || clock.Elapsed >= plan.Time;

    public static string? Allocator { get; } = FindAllocator();

    /// <summary>Plays until the plan is done or the program fails; the folder is kept only as evidence of a failure.</summary>
    public SoakResult Run()
    {
        var ran = PlayAll();
        if (ran.Failure is null)
        {
            Directory.Delete(folder, recursive: true);
        }

        return ran;
    }

    private SoakResult PlayAll()
    {
        using var map = new SceneMap(seed, Path.Combine(folder, "twin"));
        Directory.CreateDirectory(realFolder);
        SceneMap.CopySaves(map.Folder, realFolder);

        try
        {
            while (!IsDone)
            {
                Play(map);
            }
        }
        catch (SoakFailure failure)
        {
            result = result with { Failure = failure.Message };
        }

        return result with { Unmapped = [.. map.Unmapped] };
    }

    /// <summary>Plays one launch of the program, until it ends by the player's wish, stalls, or the soak is done.</summary>
    private void Play(SceneMap map)
    {
        Dictionary<string, string> environment = new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk", // The mixer runs as it does for a player, into nothing.
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null",
        };
        if (Allocator is not null)
        {
            environment["LD_PRELOAD"] = Allocator;

            // With no session bus, D-Bus forks to launch one, and the child can wait forever on the allocator's lock, which
            // another thread held at the fork. An address that cannot be reached makes it give up at once.
            environment["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=/dev/null";
        }

        using var program = new RealProgram(realFolder, rng.Range(0, int.MaxValue), environment: environment);
        result = result with { Launches = result.Launches + 1 };
        var log = new LogTail(program.LogPath);
        try
        {
            program.FindWindow();
        }
        catch (TimeoutException)
        {
            throw Fail(program, program.HasExited
                ? $"It ended with exit code {program.ExitCode} before its window showed ({program.DescribeDisplay()})"
                : "Its window did not show");
        }

        (stay, picture, lastLook, sinceLaunch) = (0, 0, clock.Elapsed, []);
        try
        {
            PlayOn(program, log, map);
        }
        finally
        {
            Trace($" ({sinceLaunch.Count} samples of memory this launch)");
        }

        if (SoakVerb.Growth(sinceLaunch) is { } growth)
        {
            throw Fail(program, growth);
        }
    }

    private void PlayOn(RealProgram program, LogTail log, SceneMap map)
    {
        var heard = 0;
        while (!IsDone)
        {
            Watch(program, log);
            heard = Listen(program, heard);
            if (program.HasExited)
            {
                if (program.ExitCode != 0)
                {
                    throw Fail(program, $"The program ended with exit code {program.ExitCode}");
                }

                Trace(" (the program was quit)");
                return;
            }

            if (stay > 2 * LongestStay)
            {
                Trace(" (nothing led on: started again)");
                return;
            }

            Act(program, map);
            LookAt(program);
        }
    }

    private void Watch(RealProgram program, LogTail log)
    {
        var lines = log.Read();
        foreach (var (index, line) in lines.Index())
        {
            if (line.Contains($" {LogLevel.Error}: ") || line.Contains($" {LogLevel.Exception}: "))
            {
                Thread.Sleep(500); // The rest of a stack trace may be on its way.
                var stack = lines[(index + 1)..].Concat(log.Read()).TakeWhile(more => more.StartsWith(' ')).Take(40);
                throw Fail(program, $"Its log says:\n{string.Join('\n', [line, .. stack])}\n");
            }

            var at = line.IndexOf($" {LogLevel.Info}: Scene ", StringComparison.Ordinal);
            if (at >= 0)
            {
                var next = line[(at + $" {LogLevel.Info}: Scene ".Length)..];
                if (scene != "")
                {
                    result = result with { SceneChanges = result.SceneChanges + 1 };
                }

                (scene, stay) = (next, 0);
                result.Entries[scene] = result.Entries.GetValueOrDefault(scene) + 1;
                result.Megabytes.Add(program.ResidentMegabytes);
                sinceLaunch.Add(result.Megabytes[^1]);
                Trace($"\n{clock.Elapsed:hh\\:mm\\:ss} {scene}:");
            }
        }
    }

    /// <summary>Fails on what a checking allocator or the runtime says; returns how much of it has been read.</summary>
    private int Listen(RealProgram program, int heard)
    {
        var said = program.Said;
        var fresh = said[Math.Min(heard, said.Length)..];
        if (Array.Find(AllocatorMarks, mark => fresh.Contains(mark, StringComparison.OrdinalIgnoreCase)) is { } mark)
        {
            Thread.Sleep(2000); // It goes on to say where, and then aborts.
            throw Fail(program, $"It said \"{mark}\"");
        }

        return said.Length;
    }

    /// <summary>Photographs the screen now and then: a picture that stays the same while it is played is a frozen window.</summary>
    private void LookAt(RealProgram program)
    {
        if (clock.Elapsed - lastLook < BetweenPhotographs)
        {
            return;
        }

        lastLook = clock.Elapsed;
        var now = program.Photograph(Path.Combine(folder, "screen.png"));
        var worked = program.MainThreadSeconds;
        if (now != picture)
        {
            (picture, stillSince, workedWhenStill) = (now, clock.Elapsed, worked);
            return;
        }

        var still = clock.Elapsed - stillSince;
        var share = (worked - workedWhenStill) / still.TotalSeconds;
        if (!program.HasExited && ((still > LongestStill && share < LeastDrawing) || still > LongestLoop))
        {
            throw Fail(program, $"The window showed the same picture for {still.TotalSeconds:0} s while it was played, and "
                + $"its main thread took {share:P0} of a processor");
        }
    }

    private bool OneIn(float chances) => rng.Value * chances < 1;

    private void Trace(string text)
    {
        if (plan.Traces)
        {
            Console.Error.Write(text);
        }
    }

    private SoakFailure Fail(RealProgram program, string what)
    {
        var screen = Path.Combine(folder, "failure.png");
        if (!program.HasExited)
        {
            program.Photograph(screen);
        }

        var said = program.Said.Split('\n').TakeLast(40);
        return new SoakFailure($"{what}, in \"{scene}\" after {result.SceneChanges} scene changes and {result.Actions} "
            + $"actions ({clock.Elapsed.TotalSeconds:0} s). The last it said:\n{string.Join('\n', said)}\n"
            + $"Its data folder, with its log: {realFolder}" + (program.HasExited ? "" : $"\nThe screen then: {screen}"));
    }

    /// <summary>Reports of the checking allocator, and of a process that aborts.</summary>
    private static readonly string[] AllocatorMarks =
    [
        "MallocBlock", "after being freed", "corrupted", "stomping", "invalid pointer", "CHECK failed", "double free", "free():", "malloc():",
        "Segmentation fault", "Aborted", "SIGSEGV", "SIGABRT", "Fatal error",
    ];

    /// <summary>An allocator that checks each block as it is freed and again when it is handed out, if it is installed.</summary>
    private static string? FindAllocator()
    {
        const string name = "libtcmalloc_minimal_debug.so.4";
        try
        {
            var start = new ProcessStartInfo("ldconfig", "-p") { RedirectStandardOutput = true };
            using var ldconfig = Process.Start(start)!;
            var known = ldconfig.StandardOutput.ReadToEnd();
            ldconfig.WaitForExit();
            return known.Contains(name) ? name : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>The program did something that a player must never see.</summary>
    private sealed class SoakFailure(string message) : Exception(message);
}
