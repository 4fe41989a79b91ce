/*
 * Tests that a save survives the sudden end of the process that writes it. For each seed
 * KillAndLoad prepares a battle in an in-process RoadRecorder game, resumes it once to record the
 * input steps and the party's possessions, and gives a copy of the save to a RealProgram.
 * PlayAndKill replays the steps there and stops it at a moment drawn from the seed. The files left
 * over are then copied back and resumed in the first game, and both descriptions must agree. The
 * order matters, since both games start from the same prepared save.
 */
using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>Kills the real program at random moments of a battle, and loads what it left behind.</summary>
internal static class KillVerb
{
    public const string Help = "kills the real program in mid-battle and loads its save: [--kills N] [--jobs N]";

    private const int MostRounds = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static int Run(Arguments arguments)
    {
        var seeds = Enumerable.Range(arguments.Seed, arguments.Number("kills", 50)).ToList();
        var results = Jobs.Run(arguments, seeds, Attempt, result => Console.WriteLine($"seed {result.Seed}: {result.Remark}"));
        if (results is null)
        {
            return 0;
        }

        Console.WriteLine($"{results.Count} kills, {results.Count(result => result.WasWriting)} of them during a write: "
            + $"{results.Count(result => result.IsSound)} saves loaded with nothing lost");
        return results.TrueForAll(result => result.IsSound) ? 0 : 1;
    }

    private static Result Attempt(int seed)
    {
        using var game = new RoadRecorder(seed);
        try
        {
            return KillAndLoad(game, seed);
        }
        catch (Exception exception)
        {
            return new Result(seed, false, Evidence.Describe(exception, $"kill-{seed}"));
        }
    }

    private static Result KillAndLoad(RoadRecorder game, int seed)
    {
        var hands = new Hands(game);
        // An idle player makes the recorded turns consist of ending the turn, which is what gets
        // replayed.
        var player = new BattlePlayer(hands) { IsIdle = true };
        Veterans.Found(SceneSet.First, SceneSet.First.Text.Warbands[seed % 4].Heroes, strength: 20);
        game.Open(CampaignLevels.Of(isZQ: false)[0].Scene);
        player.Start();
        player.Play(until: () => BattlePlayer.IsPlayersTurnIn(2));

        // The road is found on the prepared save, which the real program then gets a copy of.
        game.Relaunch(seed);
        // The folder lies inside the game's own data folder. CopySave handles only files directly
        // in a folder, so neither copy touches it.
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "real")).FullName;
        CopySave(game.DataFolder, folder);
        game.Road.Clear();
        var before = Resume(game, hands);
        // Steps before this index lead from launch into the battle; those after it end the
        // player's turn.
        var firstTurn = game.Road.Count;
        player.Play(until: () => BattlePlayer.IsPlayersTurnIn(3));

        var roundsSaved = PlayAndKill(folder, seed, game.Road[..firstTurn], game.Road[firstTurn..]);
        // A temporary file left behind shows that the kill fell within a write. It has to be
        // looked for before the relaunched game gets the files.
        var wasWriting = Directory.GetFiles(folder, "*.tmp").Length > 0;
        App.Stop();
        CopySave(folder, game.DataFolder);
        game.Relaunch(seed);
        var after = Resume(game, hands);
        var round = GameControlTB.roundCounter;
        var remark = $"killed after {roundsSaved} more rounds{(wasWriting ? " while writing" : "")}, resumed in round {round}";
        // The round may be later than the saves counted, because the last turn before the kill may
        // have been saved too: after 2 saved rounds, round 4 or 5 is sound and round 3 means a
        // lost save.
        return after == before && round >= 2 + roundsSaved && game.Complaints.Count == 0
            ? new Result(seed, true, remark, wasWriting)
            : new Result(seed, false, string.Join('\n', [$"{remark}: UNSOUND", before, after, .. game.Complaints]), wasWriting);
    }

    /// <summary>Returns how often the battle was seen to be saved. Every other kill aims at the middle of a save.</summary>
    private static int PlayAndKill(string folder, int seed, List<RoadStep> intoBattle, List<RoadStep> turns)
    {
        var rng = new Rng(seed);
        var snapshot = Path.Combine(folder, Path.GetFileName(FilePrefs.FilePath));
        // The pauses are dropped because the steps are repeated until they take effect.
        var endTurn = turns.Take(2).Select(step => step with { Pause = 0 }).ToList();
        using var program = new RealProgram(folder, seed);
        program.Follow(intoBattle);
        var saves = rng.Range(0, MostRounds);
        for (var round = 0; round < saves; round++)
        {
            EndTurnUntil(() => false);
        }

        // Even seeds end the turn and wait a random time of up to about three seconds; odd seeds
        // wait for the temporary file, or for the finished save if the write was too quick to be
        // seen.
        if (seed % 2 == 0)
        {
            program.Follow(endTurn);
            Thread.Sleep(rng.Range(0, 3000));
        }
        else
        {
            EndTurnUntil(() => File.Exists(snapshot + ".tmp"));
        }

        // Checked while the program still runs. Leaving the method then disposes of it, which is
        // the kill.
        program.RequireCleanLog();
        return saves;

        // Input that comes before the player's turn is ignored, so it is repeated until the battle is saved.
        void EndTurnUntil(Func<bool> isTimeToStop)
        {
            // Read before any input is sent, so that a quick save is not missed. A file that does
            // not exist yet gives a fixed early time, so its first appearance counts as a change.
            var written = File.GetLastWriteTimeUtc(snapshot);
            program.WaitFor(() =>
            {
                program.Follow(endTurn);
                // Looks about every millisecond, since the temporary file may exist only briefly.
                // After 20 s without a save the attempt gives false, and the input is sent again.
                for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(1))
                {
                    if (isTimeToStop() || File.GetLastWriteTimeUtc(snapshot) != written)
                    {
                        return true;
                    }
                }

                return false;
            }, "the end of a round");
        }
    }

    /// <summary>Goes from launch into the saved battle, and describes what the party owns.</summary>
    private static string Resume(HeadlessGame game, Hands hands)
    {
        new MenuPlayer(hands, SceneSet.First).ResumeBattle();
        new BattlePlayer(hands).Start();
        game.RunSeconds(2);
        var heroes = Party.Heroes()
            .Select((hero, slot) => $"{hero?.unitName} {hero?.levelNum} {hero?.fullHP} {hero?.GetMeleeDamageMax()}");
        return $"{Party.Gold} gold; {string.Join(", ", heroes)}";
    }

    private static void CopySave(string from, string to)
    {
        // Old files are removed first, so that nothing from an earlier state mixes with the copy,
        // and because File.Copy throws if the target exists.
        Array.ForEach(Directory.GetFiles(to), File.Delete);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    private sealed record Result(int Seed, bool IsSound, string Remark, bool WasWriting = false);
}
