/*
 * Builds a list of scene and seed pairs from the name patterns on the command line, hands it to
 * Jobs.Run, and sums up what comes back. Each pair goes through Attempt, which makes its own
 * RefereedGame and turns every ending, exceptions included, into a Result, so one broken battle
 * does not hide the others. Results are printed as they are reported, and the totals and the exit
 * code are worked out from the whole list afterwards.
 */
using System.Diagnostics;
using System.IO.Enumeration;

namespace Sixfold.Playtest;

/// <summary>Plays battle scenes to their end, and uses every ability once.</summary>
internal static class LevelsVerb
{
    public const string Help = "plays battles to an end: [NAME|C1Q2*|abilities ...] [--jobs N] [--runs N] [--warband 0-3] "
        + "[--party A,B|random] [--strength 1-30] [--mercenary 0-3, 0-2 in the second campaign] [--difficulty NAME] "
        + "[--rules YAML] [--idle] [--no-resume] [--trace]";

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        // Shorter names come first, after the ability drill. Without words every scene matches.
        // The drill gets one seed whatever --runs says; a level with --seed 5 --runs 3 is played
        // with seeds 5, 6 and 7.
        var work = (
            from scene in Levels.Names.OrderBy(name => name.Length).Prepend(AbilityDrill.Name)
            where arguments.Words.Count == 0 || arguments.Words.Any(word => FileSystemName.MatchesSimpleExpression(word, scene))
            from seed in Enumerable.Range(arguments.Seed, scene == AbilityDrill.Name ? 1 : arguments.Number("runs", 1))
            select (Scene: scene, Seed: seed)).ToList();
        if (work.Count == 0)
        {
            throw new ArgumentException("No level has such a name.");
        }

        if (!arguments.Has("shard"))
        {
            Console.WriteLine(BattleReport.Heading);
        }

        // A null from Jobs.Run means that there is no list to sum up here, so the verb ends with 0
        // and prints no totals.
        if (Jobs.Run(arguments, work, each => Attempt(each.Scene, each.Seed, arguments), Console.WriteLine) is not { } results)
        {
            return 0;
        }

        // The drill, refusals and failures carry no BattleReport, so they count neither as won nor
        // as lost.
        var fought = results.FindAll(result => result.Battle is not null);
        var (won, failed) = (fought.Count(result => result.Battle!.Won), results.Count(result => result.Failed));
        var refused = results.Count(result => result.Refused);
        var played = fought.Sum(result => result.Battle!.Seconds);
        // Took is summed over the battles, not read from the wall clock, so running jobs side by
        // side does not raise the figure: two battles of 300 s that took 1.5 s each give 200. The
        // floor of 0.001 avoids a division by zero when nothing was fought.
        var speed = played / Math.Max(0.001, fought.Sum(result => result.Took));
        Console.WriteLine($"{won} won, {fought.Count - won} lost, {failed} failed"
            + (refused > 0 ? $", {refused} refused by the options" : "")
            + $"; {BattleReport.Clock(played)} of play in {clock.Elapsed.TotalSeconds:0.0} s, {speed:0} times real time");
        // Lost battles and refusals still give 0; only failures make the exit code 1.
        return failed == 0 ? 0 : 1;
    }

    private static Result Attempt(string scene, int seed, Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        using var game = new RefereedGame(seed);
        try
        {
            return scene == AbilityDrill.Name
                ? new Result($"all {new AbilityDrill(game).Run()} abilities were used")
                : Fight();
        }
        catch (RefusedException refusal)
        {
            return new Result($"{scene} refused with these options: {refusal.Message}", Refused: true);
        }
        catch (Exception exception)
        {
            // The scene and the seed go into the evidence's name, and the seed into the message,
            // so that the run can be repeated.
            var evidence = Evidence.Describe(exception, $"{scene}-{seed}");
            return new Result($"{scene} FAILED with --seed {seed}: {evidence}", Failed: true);
        }

        Result Fight()
        {
            var battle = new LevelRun(game, scene, seed, arguments).Play();
            var classes = string.Join(',', GameControlTB.GetPartyTemplates().Select(hero => hero.unitName));
            // A random party is not named by the options, so its classes are written beside the
            // seed.
            var remark = arguments.Text("party") == "random" ? $"seed {seed} {classes}" : $"seed {seed}";
            return new Result(remark, battle, clock.Elapsed.TotalSeconds);
        }
    }

    private sealed record Result(
        string Remark, BattleReport? Battle = null, double Took = 0, bool Failed = false, bool Refused = false)
    {
        public override string ToString() => Battle is null ? Remark : $"{Battle}  {Remark}";
    }
}
