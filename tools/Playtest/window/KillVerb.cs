namespace Sixfold.Playtest;

/// <summary>Kills the real program at random moments of a battle, and loads what it left behind.</summary>
internal static class KillVerb
{
    public const string Help = "kills the real program in mid-battle and loads its save: [--kills N] [--jobs N]";

    private const int TurnsOffered = 4;

    public static int Run(Arguments arguments)
    {
        var seeds = Enumerable.Range(arguments.Seed, arguments.Number("kills", 50)).ToList();
        if (Jobs.Run(arguments, seeds, Attempt, result => Console.WriteLine($"seed {result.Seed}: {result.Remark}")) is not { } results)
        {
            return 0;
        }

        Console.WriteLine($"{results.Count} kills: {results.Count(result => result.IsSound)} saves loaded with nothing lost");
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
        var player = new BattlePlayer(hands) { IsIdle = true };
        Veterans.Found(SceneSet.First, SceneSet.First.Text.Warbands[seed % 4].Heroes, strength: 20);
        game.Open(CampaignLevels.Of(isZQ: false)[0].Scene);
        player.Start();
        player.Play(until: () => GameControlTB.roundCounter == 2);

        // The road is found on the prepared save, which the real program then gets a copy of.
        game.Relaunch(seed);
        string folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "real")).FullName;
        CopySave(game.DataFolder, folder);
        game.Road.Clear();
        string before = Resume(game, hands);
        int firstTurn = game.Road.Count;
        player.Play(until: () => GameControlTB.roundCounter == 2 + TurnsOffered);

        int roundsSaved = PlayAndKill(folder, seed, game.Road[..firstTurn], game.Road[firstTurn..]);
        App.Stop();
        CopySave(folder, game.DataFolder);
        game.Relaunch(seed);
        string after = Resume(game, hands);
        int round = GameControlTB.roundCounter;
        bool isSound = after == before && round >= 2 + roundsSaved && game.Complaints.Count == 0;
        return new Result(seed, isSound, $"killed after {roundsSaved} more rounds, resumed in round {round}"
            + (isSound ? "" : $" UNSOUND\n{before}\n{after}\n{string.Join('\n', game.Complaints)}"));
    }

    /// <summary>Returns how many times the battle was seen to be saved. Every other kill comes in the middle of a save.</summary>
    private static int PlayAndKill(string folder, int seed, List<RoadStep> intoBattle, List<RoadStep> turns)
    {
        var rng = new Rng(seed);
        string snapshot = Path.Combine(folder, Path.GetFileName(FilePrefs.FilePath));
        using var program = new RealProgram(folder, seed);
        program.Follow(intoBattle);
        int saves = 0;
        int wanted = rng.Range(0, TurnsOffered - 1);
        foreach (var turn in turns.Chunk(2).Take(wanted + 1))
        {
            var written = File.GetLastWriteTimeUtc(snapshot);
            program.Follow(turn.Select(step => step with { Pause = 1 }));
            if (saves == wanted && seed % 2 == 0)
            {
                Thread.Sleep(rng.Range(0, 1500));
                break;
            }

            bool IsSaving() => saves == wanted && File.Exists(snapshot + ".tmp");
            SpinWait.SpinUntil(() => IsSaving() || File.GetLastWriteTimeUtc(snapshot) != written, TimeSpan.FromSeconds(60));
            saves += File.GetLastWriteTimeUtc(snapshot) != written ? 1 : 0;
        }

        program.RequireCleanLog();
        return saves;
    }

    /// <summary>Goes from launch into the saved battle, and describes what the party owns.</summary>
    private static string Resume(HeadlessGame game, Hands hands)
    {
        new MenuPlayer(hands, SceneSet.First).ResumeBattle();
        new BattlePlayer(hands).Start();
        game.RunSeconds(2);
        var heroes = Party.Heroes().Select((hero, slot) => $"{hero?.unitName} {hero?.levelNum} {hero?.fullHP} {hero?.GetMeleeDamageMax()}");
        return $"{Party.Gold} gold; {string.Join(", ", heroes)}";
    }

    private static void CopySave(string from, string to)
    {
        Array.ForEach(Directory.GetFiles(to), File.Delete);
        foreach (string file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    private sealed record Result(int Seed, bool IsSound, string Remark);
}
