using System.Diagnostics;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>Measures the game on its largest level and prints each figure beside its target. It needs a display.</summary>
internal static class BenchVerb
{
    public const string Help = "measures frames, loading and memory on the largest level: [LEVEL] [--only logic|frames|launch|memory]";

    private const int BattlesInARow = 30;

    public static int Run(Arguments arguments)
    {
        string level = arguments.Words.FirstOrDefault() ?? Levels.Names.MaxBy(name => Levels.Load(name).Board?.Count(char.IsAscii))!;
        Console.WriteLine($"Level {level}");
        foreach (var (name, measure) in new (string, Action<string, int>)[] { ("launch", Launch), ("logic", Logic), ("frames", Frames), ("memory", Memory) })
        {
            if ((arguments.Text("only") ?? name) == name)
            {
                measure(level, arguments.Seed);
            }
        }

        return 0;
    }

    private static void Print(string what, string figure, string target) => Console.WriteLine($"{what,-38}{figure,-40}target: {target}");

    private static BattlePlayer Begin(HeadlessGame game, string level)
    {
        var set = SceneNames.IsOfSecondSet(level) ? SceneSet.Second : SceneSet.First;
        Veterans.Found(set, set.Text.Warbands[0].Heroes, Levels.Load(level).Strength ?? CampaignLevels.Find(level)?.Number ?? 1);
        game.Open(level);
        var player = new BattlePlayer(new Hands(game));
        player.Start();
        game.RunSeconds(4);
        return player;
    }

    private static void Launch(string level, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("sixfold-");
        using (var program = new RealProgram(folder.FullName, seed))
        {
            program.WaitFor(() => program.LogText.Contains(GameWindow.FirstFrameLine), "its first frame");
            Print("launch to first frame", $"{program.Clock.Elapsed.TotalSeconds:0.00} s", "1.5 s");
        }

        folder.Delete(recursive: true);
    }

    private static void Logic(string level, int seed)
    {
        using var game = new TimedGame(seed);
        Begin(game, level).Play(); // So that what is measured is the game and not its compilation.

        var player = Begin(game, level);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(600);
        Print("allocation in an idle battle frame", $"{(GC.GetAllocatedBytesForCurrentThread() - allocated) / 600} bytes", "under 1 KB");

        game.Frames.Clear();
        var clock = Stopwatch.StartNew();
        player.Play();
        Print("game logic in a frame", $"{game.Frames.Average():0.000} ms on average", "0.5 ms");
        Print("longest frame", $"{game.Frames.Max():0.0} ms; {game.Frames.Count(ms => ms > 8)} of {game.Frames.Count} above", "8 ms");

        game.MovesBones = false;
        player = Begin(game, level);
        game.Frames.Clear();
        clock.Restart();
        player.Play();
        Print("a headless battle", $"{game.Frames.Count * HeadlessHost.Step / clock.Elapsed.TotalSeconds:0} times real time", "200");
    }

    private static void Frames(string level, int seed)
    {
        using var window = new GameWindow(new Resolution(1280, 720));
        using var game = new WindowedGame(window, seed);
        Begin(game, CampaignLevels.Of(isZQ: false)[0].Scene);
        game.Draw();
        var clock = Stopwatch.StartNew();
        game.Open(level);
        game.Draw();
        Print("loading a level", $"{clock.Elapsed.TotalSeconds:0.00} s to its first picture", "0.5 s");

        Begin(game, level);
        foreach (var (quality, target) in new[] { (0, "22 ms"), (Quality.DefaultLevel, "33 ms") })
        {
            Quality.Level = quality;
            var times = Enumerable.Range(0, 120).Select(_ =>
            {
                clock.Restart();
                game.RunFrames();
                game.Draw();
                return clock.Elapsed.TotalMilliseconds;
            });
            Print($"whole frame, {Quality.Current.Name}", $"{times.Skip(20).Average():0.0} ms, {window.TrianglesDrawn} triangles", target);
        }
    }

    private static void Memory(string level, int seed)
    {
        using var window = new GameWindow(new Resolution(1280, 720));
        using var game = new WindowedGame(window, seed);
        var megabytes = new List<long>();
        foreach (string scene in CampaignLevels.Of(isZQ: false).Select(each => each.Scene).Take(BattlesInARow).Prepend(level).Append(level))
        {
            var player = Begin(game, scene);
            game.Draw();
            player.Play();
            game.Draw();
            megabytes.Add(Environment.WorkingSet >> 20);
            Catalogue.ReleaseUnused();
        }

        Print("memory in the window", $"{megabytes[0]} MB, then {megabytes[^1]} MB", $"400 MB, +10 % after {BattlesInARow} battles");
    }

    private sealed class TimedGame(int seed) : HeadlessGame(seed)
    {
        public List<double> Frames { get; } = new(1 << 17);

        protected override void Tick()
        {
            long start = Stopwatch.GetTimestamp();
            base.Tick();
            Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
