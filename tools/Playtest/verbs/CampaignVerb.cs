/*
 * Turns the command line into a list of campaign runs, has Jobs perform them and prints each diary
 * as it arrives, then the summaries and a count. The exit code is 0 only if every run finished.
 */
using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>Plays campaigns from launch to their ending, by input alone.</summary>
internal static class CampaignVerb
{
    public const string Help = "plays from launch to the ending: [first|second] [--warband 0-3|all] [--difficulty NAME] "
        + "[--jobs N] [--runs N] [--until LEVEL] [--attempts N] [--idle] [--trace]";

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        // Each choice multiplies the runs: no campaign named, all warbands and two runs make 2 * 4
        // * 2 = 16.
        var plans =
            from isZQ in (bool[])[false, true]
            where arguments.Words.Count == 0 || arguments.Words.Contains(isZQ ? "second" : "first")
            from warband in arguments.Text("warband") == "all" ? [0, 1, 2, 3] : (int[])[arguments.Number("warband", 0)]
            from seed in Enumerable.Range(arguments.Seed, arguments.Number("runs", 1))
            select new CampaignRun(isZQ ? SceneSet.Second : SceneSet.First, warband, seed, arguments);
        if (Jobs.Run(arguments, [.. plans], run => run.Play(), result => Console.WriteLine(result.Diary)) is not { } results)
        {
            return 0;
        }

        // Results from several processes arrive in no fixed order, so the summaries are sorted.
        results.Select(result => result.Summary).Order().ToList().ForEach(Console.WriteLine);
        var finished = results.Count(result => result.Finished);
        Console.WriteLine($"{finished} of {results.Count} campaigns finished in {clock.Elapsed.TotalSeconds:0.0} s");
        // An empty list of plans counts as a failure.
        return finished > 0 && finished == results.Count ? 0 : 1;
    }
}
