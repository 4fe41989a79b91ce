/*
 * Splits the requested number of actions into runs with consecutive seeds and plays each with a
 * Monkey in a game of its own. Jobs.Run is handed Romp to play a seed and Report to print a
 * failure. Each run fills its own dictionaries, and Run merges them for the summary only after
 * Jobs.Run has returned. The exit code is 1 if a run failed.
 */
using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>Random clicks, drags and keys from the main menu on. They may break no rule, and no screen may hold them.</summary>
internal static class MonkeyVerb
{
    public const string Help = "random clicks, drags and keys: [--actions N] [--jobs N] [--trace]";

    /// <summary>The actions are split into runs of this length, each with a seed and a data folder of its own.</summary>
    private const int ActionsPerRun = 5000;

    /// <summary>One run in so many is a first launch; the others find saved games.</summary>
    private const int OneInFirstLaunches = 5;

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        // Whole runs only: 200,000 actions make 40 seeds, 12,000 make 2 runs and so 10,000
        // actions, and 3,000 still make one full run of 5,000.
        var seeds = Enumerable.Range(arguments.Seed, Math.Max(1, arguments.Number("actions", 200_000) / ActionsPerRun)).ToList();
        // With no list of results there is nothing to sum up, so it ends here with success and no
        // summary.
        if (Jobs.Run(arguments, seeds, seed => Romp(seed, arguments), Report) is not { } runs)
        {
            return 0;
        }

        var scenes = runs.SelectMany(run => run.Scenes.Keys).ToHashSet();
        var failed = runs.Count(run => run.Failure is not null);
        Console.WriteLine($"Actions by situation: {Sum(runs.SelectMany(run => run.Situations))}");
        Console.WriteLine($"Actions by game speed: {Sum(runs.SelectMany(run => run.Speeds))}");
        Console.WriteLine($"Actions by kind of battle: {Sum(runs.SelectMany(run => run.Scenes).SelectMany(ByKindOfBattle))}");
        Console.WriteLine($"Times entered: {Sum(runs.SelectMany(run => run.Entries).Where(IsMilestone))}");
        Console.WriteLine($"{runs.Sum(run => run.Actions)} actions in {scenes.Count} scenes, "
            + $"{scenes.Count(Levels.Names.Contains)} of them battles, in {clock.Elapsed.TotalSeconds:0} s: "
            + $"{failed} of {runs.Count} runs failed");
        return failed == 0 ? 0 : 1;
    }

    private static bool IsMilestone(KeyValuePair<string, int> entry) =>
        entry.Key is Situation.Briefing or Situation.Victory or Situation.Defeat or Situation.Vendor;

    /// <summary>
    /// Yields nothing for a scene that is no battle, so SelectMany drops it from the tally.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> ByKindOfBattle(KeyValuePair<string, int> scene) =>
        Levels.Names.Contains(scene.Key) ? [new(Situation.KindOfBattle(scene.Key), scene.Value)] : [];

    /// <summary>
    /// Adds up equal keys across all runs before sorting, so each key appears once, the largest
    /// total first.
    /// </summary>
    private static string Sum(IEnumerable<KeyValuePair<string, int>> counts) => string.Join(", ", counts
        .AggregateBy(count => count.Key, 0, (sum, count) => sum + count.Value)
        .OrderByDescending(total => total.Value)
        .Select(total => $"{total.Key} {total.Value}"));

    private static void Count(Dictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    private static void Report(Result run)
    {
        // The printed arguments make exactly one run, since ActionsPerRun divided by itself is 1,
        // and it starts from the seed that failed.
        if (run.Failure is not null)
        {
            Console.WriteLine($"FAILED at action {run.Actions} of --seed {run.Seed} --actions {ActionsPerRun}: {run.Failure}");
        }
    }

    private static Result Romp(int seed, Arguments arguments)
    {
        var result = new Result(seed, [], [], [], []);
        using var game = new RefereedGame(seed);
        var monkey = new Monkey(game, seed) { Trace = arguments.Has("trace") ? Console.Error : null };
        try
        {
            // Seeds divisible by five start without saved games. Saves have to be written before
            // the main menu is opened, because writing them relaunches the game.
            if (seed % OneInFirstLaunches != 0)
            {
                RandomSaves.Write(game, seed);
            }

            game.Open(SceneNames.MainMenu);
            // The tallies are made before Act runs, so an action that throws is already counted: a
            // failure in the very first is reported as action 1. An entry is counted only when the
            // situation differs from the one before.
            for (var before = ""; result.Actions < ActionsPerRun; monkey.Act())
            {
                var situation = Situation.Now;
                Count(result.Scenes, Stage.SceneName);
                Count(result.Situations, situation);
                Count(result.Speeds, $"x{Time.Scale}");
                if (situation != before)
                {
                    Count(result.Entries, before = situation);
                }
            }

            return result;
        }
        catch (Exception exception)
        {
            // The copy keeps the same dictionaries, so what was counted up to the failure still
            // enters the totals.
            return result with { Failure = Evidence.Describe(exception, $"monkey-{seed}") };
        }
    }

    private sealed record Result(
        int Seed,
        Dictionary<string, int> Scenes,
        Dictionary<string, int> Situations,
        Dictionary<string, int> Speeds,
        Dictionary<string, int> Entries,
        string? Failure = null)
    {
        /// <summary>
        /// Situations gains exactly one count per action, which makes its sum the number of actions
        /// begun. The loop in Romp ends by it.
        /// </summary>
        public int Actions => Situations.Values.Sum();
    }
}
