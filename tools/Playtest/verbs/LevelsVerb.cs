using System.Diagnostics;
using System.IO.Enumeration;

namespace Sixfold.Playtest;

/// <summary>Plays battle scenes to their end, each with a party fit for its strength and with a resume on the way.</summary>
internal static class LevelsVerb
{
    public const string Help = "plays battles to an end: [NAME|C1Q2* ...] [--jobs N] [--runs N] [--warband 0-3] [--party A,B] "
        + "[--strength 1-30] [--difficulty NAME] [--idle] [--no-resume] [--trace]";

    private const int ResumeRound = 3;

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        var scenes = Levels.Names
            .Where(name => arguments.Words.Count == 0 || arguments.Words.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name)))
            .OrderBy(name => name.Length)
            .ToList();
        if (scenes.Count == 0)
        {
            throw new ArgumentException("No level has such a name.");
        }

        var work = scenes.SelectMany(scene => Enumerable.Range(arguments.Seed, arguments.Number("runs", 1)).Select(seed => (scene, seed)));
        if (!arguments.Has("shard"))
        {
            Console.WriteLine(BattleReport.Heading);
        }

        if (Jobs.Run(arguments, [.. work], each => Attempt(each.scene, each.seed, arguments), Console.WriteLine) is not { } results)
        {
            return 0;
        }

        var battles = results.Select(result => result.Battle).OfType<BattleReport>().ToList();
        var (played, computed) = (battles.Sum(battle => battle.Seconds), results.Sum(result => result.CpuSeconds));
        Console.WriteLine($"{results.Count} battles: {battles.Count(battle => battle.Won)} won, {battles.Count(battle => !battle.Won)} lost, "
            + $"{results.Count - battles.Count} failed; {BattleReport.Clock(played)} of play in {clock.Elapsed.TotalSeconds:0.0} s, "
            + $"{played / computed:0} times real time in each process");
        return results.Count == battles.Count ? 0 : 1;
    }

    private static Result Attempt(string scene, int seed, Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        using var game = new HeadlessGame(seed) { MovesBones = false };
        try
        {
            var battle = Play(game, scene, seed, arguments);
            return new Result(battle, $"seed {seed}", clock.Elapsed.TotalSeconds);
        }
        catch (Exception exception)
        {
            return new Result(null, $"{scene} FAILED with --seed {seed}: {Evidence.Describe(exception, $"{scene}-{seed}")}", 0);
        }
    }

    private static BattleReport Play(HeadlessGame game, string scene, int seed, Arguments arguments)
    {
        var level = Levels.Load(scene);
        var set = level.IsZQ ? SceneSet.Second : SceneSet.First;
        var party = arguments.Text("party")?.Split(',').ToList() ?? set.Text.Warbands[arguments.Number("warband", seed % 4)].Heroes;
        Veterans.Found(set, party, arguments.Number("strength", level.Strength ?? CampaignLevels.Find(scene)?.Number ?? 1));
        SliderOption.Difficulty.Write(arguments.Difficulty, SliderOption.Difficulty.NameOf(arguments.Difficulty)!);

        var hands = new Hands(game);
        game.Open(scene);
        var seconds = -Time.Now;
        Begin().Play(until: () => !arguments.Has("no-resume") && level.Party.Count == 0 && GameControlTB.roundCounter == ResumeRound);
        if (!GameControlTB.battleEnded)
        {
            seconds += Time.Now;
            var before = BattlePlayer.Describe();
            game.Relaunch(seed);
            new MenuPlayer(hands, set).ResumeBattle();
            seconds -= Time.Now;
            var player = Begin();
            if (BattlePlayer.Describe() != before || GameControlTB.roundCounter != ResumeRound)
            {
                throw new StallException($"the resumed battle differs.\nSaved:   {before}\nResumed: {BattlePlayer.Describe()}");
            }

            player.Play();
        }

        var report = BattleReport.Now(seconds + Time.Now);
        game.RunSeconds(3);
        return report;

        BattlePlayer Begin()
        {
            var player = new BattlePlayer(hands)
            {
                IsIdle = arguments.Has("idle"),
                SpendsFavour = CampaignLevels.Find(scene)?.EndsQuest ?? false,
                Trace = arguments.Has("trace") ? Console.Error : null,
            };
            player.Start();
            return player;
        }
    }

    private sealed record Result(BattleReport? Battle, string Remark, double CpuSeconds)
    {
        public override string ToString() => Battle is null ? Remark : $"{Battle}  {Remark}";
    }
}
