/*
 * Splits the wanted number of actions into runs with seeds of their own and lets Jobs.Run work
 * through them. Romp drives a HeadlessGame with a Monkey from the main menu and notes the scenes
 * and speeds it meets until the run is full or an exception ends it. Report prints only the
 * failures as they come, and Run adds up the rest.
 */
using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>Random clicks, drags and keys from the main menu on. No exception may come of them, and no screen may hold them.</summary>
internal static class MonkeyVerb
{
    public const string Help = "random clicks, drags and keys: [--actions N] [--jobs N]";

    /// <summary>The actions are split into runs of this length, each from a first launch with a seed of its own.</summary>
    private const int ActionsPerRun = 5000;

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        // The division rounds down, but at least one run is made: 200,000 actions give 40 runs,
        // 12,000 give 2, and 300 still give one full run of 5000.
        var seeds = Enumerable.Range(arguments.Seed, Math.Max(1, arguments.Number("actions", 200_000) / ActionsPerRun)).ToList();
        if (Jobs.Run(arguments, seeds, Romp, Report) is not { } runs)
        {
            return 0;
        }

        int failed = runs.Count(run => run.Failure is not null);
        Console.WriteLine($"{runs.Sum(run => run.Actions)} actions in {runs.SelectMany(run => run.Scenes).Distinct().Count()} scenes "
            + $"at {runs.SelectMany(run => run.Speeds).Distinct().Count()} game speeds, {clock.Elapsed.TotalSeconds:0} s: "
            + $"{failed} of {runs.Count} runs failed");
        return failed == 0 ? 0 : 1;
    }

    private static void Report(Result run)
    {
        if (run.Failure is not null)
        {
            Console.WriteLine($"FAILED at action {run.Actions} of --seed {run.Seed} --actions {ActionsPerRun}: {run.Failure}");
        }
    }

    private static Result Romp(int seed)
    {
        // The copies made below by "with" share these two sets, so what was seen before an
        // exception is still counted.
        var result = new Result(seed, 0, [], [], null);
        using var game = new HeadlessGame(seed) { MovesBones = false };
        var monkey = new Monkey(game, seed);
        // Declared outside the try so that the catch can tell how many actions were completed
        // before the one that threw; it is 0 if the menu itself fails to open.
        int action = 0;
        try
        {
            game.Open(SceneNames.MainMenu);
            for (; action < ActionsPerRun; action++)
            {
                monkey.Act();
                result.Scenes.Add(Stage.SceneName);
                // A scale of 0 is a pause and is not counted as a game speed.
                result.Speeds.UnionWith(Time.Scale > 0 ? [Time.Scale] : []);
            }

            return result with { Actions = action };
        }
        catch (Exception exception)
        {
            return result with { Actions = action, Failure = Evidence.Describe(exception, $"monkey-{seed}") };
        }
    }

    private sealed record Result(int Seed, int Actions, HashSet<string> Scenes, HashSet<float> Speeds, string? Failure);
}
