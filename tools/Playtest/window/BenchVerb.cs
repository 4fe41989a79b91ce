/*
 * Runs four separate measurements, each in a child process that is this same verb called with
 * --only. The frame measurements share a path: Enter saves a party and goes through the camp to
 * the level, Begin starts the battle, and BareScene.CopyStage records the stage so that
 * MeasureBare can later draw it for comparison. All timings are gathered in TimedGame.Frames,
 * which is cleared at each boundary between phases, so a caller must copy what it needs before the
 * next phase starts. The figures are printed beside their targets but do not decide the exit code.
 */
using System.Diagnostics;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>
/// Measures the game on its largest level and prints each figure beside its target. A frame's figure is also given as a
/// multiple of a frame of the bare scene, drawn in the same process, which holds on a faster or a slower machine. It needs a
/// display.
/// </summary>
internal sealed class BenchVerb(string level, int seed)
{
    public const string Help =
        "measures frames, loading and memory on the largest level: [LEVEL] [--only launch|logic|frames|memory]";

    private const int BattlesInARow = 30;
    private const int FramesSampled = 600;
    private const double LongestFrame = 8;

    private static readonly Resolution Size = new(1280, 720);

    /// <summary>
    /// The keys are both the values that --only accepts and, in this order, the child processes
    /// that a full run starts. An unknown key makes the lookup throw.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<BenchVerb>> Measures = new()
    {
        ["launch"] = bench => bench.Launch(),
        ["logic"] = bench => bench.Logic(),
        ["frames"] = bench => bench.Frames(),
        ["memory"] = bench => bench.Memory(),
    };

    public static int Run(Arguments arguments)
    {
        var level = arguments.Words.FirstOrDefault() ?? FindLargestLevel();
        if (arguments.Text("only") is { } only)
        {
            Measures[only](new BenchVerb(level, arguments.Seed));
            return 0;
        }

        // A process for each, so that none finds its code compiled, its caches filled or its memory taken by another.
        return Measures.Keys.Max(name =>
        {
            // The level is passed on so that the child need not search for the largest again. Each
            // child is waited for before the next starts, so they do not compete for the machine,
            // and the highest exit code becomes the verb's own.
            using var child = Process.Start(Jobs.Self("bench", level, "--only", name, "--seed", $"{arguments.Seed}"))!;
            child.WaitForExit();
            return child.ExitCode;
        });
    }

    private static string FindLargestLevel()
    {
        using var game = new HeadlessGame { MovesBones = false };
        // Size is the product of tiles and starting units, so 400 tiles with 10 units (4000) beat
        // 600 tiles with 6 (3600).
        var largest = Levels.Names.Select(Survey).MaxBy(each => each.Tiles * each.Units);
        Console.WriteLine($"Level {largest.Name}: {largest.Tiles} tiles, {largest.Units} units at the start");
        return largest.Name;

        (string Name, int Tiles, int Units) Survey(string name)
        {
            Muster(name);
            game.Open(name);
            game.RunFrames(5);
            return (name, GridManager.GetAllTiles().Count, UnitControl.GetAllUnit().Count);
        }
    }

    private static void Print(string what, string figure, string target, string ratio = "") =>
        Console.WriteLine($"{what,-36}{figure,-44}{ratio,-32}target: {target}");

    /// <summary>Milliseconds as a multiple of the bare scene's average frame.</summary>
    private static string InBareFrames(double bare, params double[] figures) =>
        string.Join(" and ", figures.Select(ms => $"{ms / bare:0.000}")) + " bare frames";

    /// <summary>
    /// Draws the bare copy of the level at the quality in force, and prints what its frames take. Returns their average.
    /// </summary>
    private static double MeasureBare(TimedGame game, BareScene bare)
    {
        // The drawing rate is put back at the end, since the callers draw at different rates. The
        // game is left standing in the bare scene, so the next battle has to be entered afresh.
        var drawing = game.FramesPerPicture;
        game.FramesPerPicture = 1;
        game.Open(BareScene.Name);
        // One second of frames is run and thrown away, so that opening the scene does not weigh on
        // the sample.
        game.RunFrames(Time.FramesPerSecond);
        game.Frames.Clear();
        game.RunFrames(FramesSampled);
        var times = game.Frames.Order().ToList();
        game.Frames.Clear();
        game.FramesPerPicture = drawing;
        // With 600 sorted times the index is 570, which leaves 570 times before the one printed.
        Print($"bare scene, {Quality.Current.Name}",
            $"{times.Average():0.0} ms on average, 95 % under {times[times.Count * 95 / 100]:0.0} ms", "none, the yardstick",
            $"{bare.MeshCount} meshes and a text");
        return times.Average();
    }

    /// <summary>
    /// Saves a party fit for the scene, and so has to come before the scene is opened. The strength
    /// is the level's own, else its number in the campaign, else 1. A strength of 10 gives heroes
    /// of level 4 and 126 draws of items.
    /// </summary>
    private static void Muster(string scene)
    {
        var set = SceneNames.IsOfSecondSet(scene) ? SceneSet.Second : SceneSet.First;
        Veterans.Found(set, set.Text.Warbands[0].Heroes, Levels.Load(scene).Strength ?? CampaignLevels.Find(scene)?.Number ?? 1);
    }

    /// <summary>Goes to a level by way of the camp. Returns the seconds from there to its first frame.</summary>
    private static double Enter(TimedGame game, string scene)
    {
        Muster(scene);
        game.Open(SceneNames.CampSite);
        game.RunSeconds(1);
        var clock = Stopwatch.StartNew();
        SceneFlow.Open(scene);
        game.RunUntil(() => Stage.SceneName == scene);
        // The frames of the camp and of the loading are dropped, so that later samples hold only
        // the battle's.
        game.Frames.Clear();
        return clock.Elapsed.TotalSeconds;
    }

    private static BattlePlayer Begin(TimedGame game, string scene)
    {
        Enter(game, scene);
        var player = new BattlePlayer(new Hands(game));
        player.Start();
        game.RunSeconds(4);
        return player;
    }

    private void Launch()
    {
        var folder = Directory.CreateTempSubdirectory("sixfold-");
        // The block ends the program before its data folder is deleted.
        using (var program = new RealProgram(folder.FullName, seed))
        {
            program.WaitFor(() => program.LogText.Contains(GameWindow.FirstFrameLine), "its first frame");
            Print("launch to first frame", $"{program.Clock.Elapsed.TotalSeconds:0.00} s", "1.5 s");
        }

        folder.Delete(recursive: true);
    }

    /// <summary>The process's first battle, with bones and particles moving and with its saves.</summary>
    private void Logic()
    {
        // With FramesPerPicture this high practically no frame is drawn, so the times are those of
        // the game's logic.
        using (var window = WindowedGame.OpenWindow(Size))
        using (var game = new TimedGame(seed, window) { FramesPerPicture = int.MaxValue, Rests = true })
        {
            var battle = Begin(game, level);
            // Copied before the battle is played, while the stage still shows the level at its
            // start.
            var bare = BareScene.CopyStage();
            battle.Play();
            // A copy is needed, because MeasureBare clears game.Frames.
            var frames = game.Frames.ToList();
            var bareFrame = MeasureBare(game, bare);
            Print("game logic in a frame", $"{frames.Average():0.000} ms on average", "0.5 ms",
                InBareFrames(bareFrame, frames.Average()));
            Print("longest frame", $"{frames.Max():0.0} ms; {frames.Count(ms => ms > LongestFrame)} of {frames.Count} above",
                $"{LongestFrame} ms", InBareFrames(bareFrame, frames.Max()));
        }

        using var headless = new HeadlessGame(seed) { MovesBones = false };
        // The clock also covers preparing the party and opening the level, so the figure is for a
        // whole battle from nothing: 6000 s of play in 30 s would be 200.
        var clock = Stopwatch.StartNew();
        Muster(level);
        headless.Open(level);
        var player = new BattlePlayer(new Hands(headless));
        player.Start();
        player.Play();
        Print("a headless battle", $"{Time.RealNow / clock.Elapsed.TotalSeconds:0} times real time", "200");
    }

    private void Frames()
    {
        using var window = WindowedGame.OpenWindow(Size);
        using var game = new TimedGame(seed, window) { FramesPerPicture = Time.FramesPerSecond };
        // The two calls are evaluated from left to right, so the first figure includes what the
        // process loads only once, and the second does not.
        Print("loading a level", $"{Enter(game, level):0.00} s the first time, then {Enter(game, level):0.00} s", "0.5 s");

        BareScene? bare = null;
        foreach (var (quality, target) in new[] { (Quality.DefaultLevel, "33 ms"), (0, "22 ms") })
        {
            // The round before leaves this at 1, which would draw every frame of the walk through
            // the camp.
            game.FramesPerPicture = Time.FramesPerSecond;
            var player = Begin(game, level);
            // Copied in the first round only, so both qualities are compared over the same meshes
            // and lights.
            bare ??= BareScene.CopyStage();
            (Quality.Level, game.FramesPerPicture) = (quality, 1);
            game.RunSeconds(1);

            // Counts this thread's allocations alone, over 150 frames in which the player does
            // nothing: 90,000 bytes would be printed as 600 a frame.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames(FramesSampled / 4);
            allocated = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (FramesSampled / 4);
            Print($"idle allocation, {Quality.Current.Name}", $"{allocated} bytes a frame, drawing included", "under 1 KB");

            // The first round is mostly a walk; the second has blows, spells and floating text.
            game.FramesPerPicture = Time.FramesPerSecond;
            player.Play(until: () => GameControlTB.roundCounter > 1);
            game.Frames.Clear();
            game.FramesPerPicture = 1;
            // Drawing is limited to the frames that are sampled. The limit has to be lifted again
            // before MeasureBare, which draws its own.
            game.StopDrawingAt = Time.Frame + FramesSampled;
            player.Play(until: () => game.Frames.Count >= FramesSampled);
            var times = game.Frames.Take(FramesSampled).Order().ToList();
            game.StopDrawingAt = long.MaxValue;
            var bareFrame = MeasureBare(game, bare);
            var (average, mostly) = (times.Average(), times[times.Count * 95 / 100]);
            Print($"whole frame in a fight, {Quality.Current.Name}",
                $"{average:0.0} ms on average, 95 % under {mostly:0.0} ms", target, InBareFrames(bareFrame, average, mostly));
        }
    }

    private void Memory()
    {
        using var window = WindowedGame.OpenWindow(Size);
        using var game = new TimedGame(seed, window) { FramesPerPicture = 5 * Time.FramesPerSecond, IsHeard = true };
        var campaign = CampaignLevels.Of(isZQ: false).Select(each => each.Scene).Take(BattlesInARow);
        var megabytes = new List<long>();
        // The level is played first and last, around up to 30 campaign battles, so the first and
        // last readings compare the same scene and their difference shows what the battles between
        // left behind.
        foreach (var scene in campaign.Prepend(level).Append(level))
        {
            Begin(game, scene).Play();
            // A shift by 20 turns bytes into whole megabytes. The reading is taken once each
            // battle is over.
            megabytes.Add(Environment.WorkingSet >> 20);
        }

        Print("memory in the window", $"{megabytes[0]} MB, then {megabytes[^1]} MB; {megabytes.Max()} MB at most",
            $"400 MB, +10 % after {BattlesInARow} battles");
    }
}
