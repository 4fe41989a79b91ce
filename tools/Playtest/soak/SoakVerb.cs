using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>
/// Random play in the real program, under Xvfb and a checking allocator when one is installed, for a while or for so many
/// scene changes. It fails on an abort, a report of the allocator, an error in the log, a frozen window or memory that grows.
/// </summary>
internal static class SoakVerb
{
    public const string Help = "random play in the real program under Xvfb, with a checking allocator if one is installed: "
        + "[--minutes N] [--scene-changes N] [--jobs N] [--trace]; two minutes unless either is given";

    private const int DefaultMinutes = 2;

    /// <summary>So many samples, one at each scene change, are needed before the memory's course says anything.</summary>
    private const int FewestSamples = 40;

    /// <summary>Memory may grow by so much from the first half of a run to the last quarter before it counts as a leak.</summary>
    private const int MostGrowthMegabytes = 300;

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        var jobs = Math.Max(1, arguments.Number("jobs", 1));
        var changes = arguments.Number("scene-changes", 0);
        var minutes = arguments.Number("minutes", changes > 0 ? int.MaxValue / 60_000 : DefaultMinutes);
        var plan = new SoakPlan(
            changes > 0 ? (changes + jobs - 1) / jobs : int.MaxValue, TimeSpan.FromMinutes(minutes), arguments.Has("trace"));
        var root = Directory.CreateTempSubdirectory("sixfold-soak-").FullName;
        var seeds = Enumerable.Range(arguments.Seed, jobs).ToList();
        var runs = Jobs.Run(arguments, seeds, seed => new Soak(seed, plan, Path.Combine(root, $"{seed}")).Run(), Report);
        if (!Directory.EnumerateFileSystemEntries(root).Any())
        {
            Directory.Delete(root);
        }

        if (runs is null)
        {
            return 0;
        }

        var entries = runs.SelectMany(run => run.Entries)
            .AggregateBy(entry => entry.Key, 0, (sum, entry) => sum + entry.Value).OrderByDescending(entry => entry.Value);
        var unmapped = runs.SelectMany(run => run.Unmapped).Distinct().Order().ToList();
        Console.WriteLine($"Times entered: {string.Join(", ", entries.Select(entry => $"{entry.Key} {entry.Value}"))}");
        if (unmapped.Count > 0)
        {
            Console.WriteLine($"Scenes played without a map of their controls: {string.Join(", ", unmapped)}");
        }

        var failed = runs.Count(run => run.Failure is not null);
        Console.WriteLine($"{runs.Sum(run => run.SceneChanges)} scene changes and {runs.Sum(run => run.Actions)} actions "
            + $"({runs.Sum(run => run.Resizes)} of them resizes) in {runs.Sum(run => run.Launches)} launches, "
            + $"{entries.Count()} scenes, in {clock.Elapsed.TotalSeconds:0} s, "
            + (Soak.Allocator is { } allocator ? $"under {allocator}" : "under the usual allocator (no checking one is installed)")
            + ": "
            + $"{failed} of {runs.Count} runs failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Why the memory that a run's samples trace keeps growing, or null if it levels off or there are too few samples. The
    /// first half and the last quarter are compared by their medians, which a single battle's peak does not move.
    /// </summary>
    public static string? Growth(IReadOnlyList<int> megabytes)
    {
        if (megabytes.Count < FewestSamples)
        {
            return null;
        }

        var early = Median(megabytes.Skip(megabytes.Count / 8).Take(megabytes.Count * 3 / 8));
        var late = Median(megabytes.Skip(megabytes.Count * 3 / 4));
        return late - early > MostGrowthMegabytes
            ? $"Its memory kept growing: {early} MB in the first half of the run, {late} MB in the last quarter"
            : null;
    }

    private static int Median(IEnumerable<int> values) =>
        values.Order().ToList() is [_, ..] sorted ? sorted[sorted.Count / 2] : 0;

    private static void Report(SoakResult run)
    {
        var memory = run.Megabytes is [var first, .., var last]
            ? $"{first} MB to {last} MB (at most {run.Megabytes.Max()})" : "not sampled";
        Console.WriteLine($"Run of --seed {run.Seed}: {run.SceneChanges} scene changes, {run.Actions} actions, "
            + $"{run.Launches} launches; memory {memory}");
        if (run.Failure is not null)
        {
            Console.WriteLine($"FAILED: {run.Failure}");
        }
    }
}
