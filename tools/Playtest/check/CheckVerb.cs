/*
 * Splits the work into pieces, one for the resources and one for each scene. Inspect handles one
 * piece in a HeadlessGame of its own and returns a Finding, which holds the piece's faults and the
 * scenes it leads to. Run collects the findings, follows the exits from the startup scene to name
 * the scenes that nothing leads to, then prints the faults and turns their number into the exit
 * code.
 */
using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>Loads every resource and scene, and reports whatever dangles, is unwired, or cannot be reached.</summary>
internal static class CheckVerb
{
    public const string Help = "loads all data and every scene, and follows every button: [SCENE ...] [--jobs N]";

    private const string ResourcesPiece = "";

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        List<string> scenes;
        using (new HeadlessGame(arguments.Seed))
        {
            // The names are copied into a list while the game exists, because its launch is what
            // calls GameContent.Register.
            scenes = [.. arguments.Words.Count > 0 ? arguments.Words : Catalogue.SceneNames];
        }

        List<string> pieces = [ResourcesPiece, .. scenes];
        if (Jobs.Run(arguments, pieces, piece => Inspect(piece, arguments.Seed), _ => { }) is not { } findings)
        {
            return 0;
        }

        // A faulty scene shows no exits, and all that lies behind it would be reported too.
        var knowsAllExits = arguments.Words.Count == 0 && findings.TrueForAll(finding => finding.Faults.Count == 0);
        // With exits startup to A and A to B, a scene C is left over and reported. When scenes
        // were named on the command line the list stays empty, since their exits are only part of
        // the graph.
        var unreached = knowsAllExits ? scenes.Except(Reached(findings)) : [];
        var faults = findings.SelectMany(finding => finding.Faults)
            .Concat(unreached.Select(scene => $"scene {scene}: no button leads to it"))
            .Distinct()
            .ToList();

        // A fault in a data file also fails every scene that uses the file, which would bury it.
        faults = faults.FindAll(fault => fault.StartsWith("data/", StringComparison.Ordinal)) is [_, ..] inData ? inData : faults;
        // Only the faults kept above are printed and counted: 2 that begin with data/ and 10
        // others give 2 lines and a total of 2.
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{scenes.Count} scenes and all data checked in {clock.Elapsed.TotalSeconds:0} s: {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static HashSet<string> Reached(List<Finding> findings)
    {
        var exits = findings.ToDictionary(finding => finding.Scene, finding => finding.Exits);

        // Both campaigns pass through the first one's loading scene, so nothing leads to its twin.
        HashSet<string> reached = [SceneNames.Startup, SceneSet.Second[SceneNames.Loading]];
        var frontier = new Queue<string>(reached);
        while (frontier.TryDequeue(out var scene))
        {
            // Add is true only the first time, so a scene enters the queue once and scenes that
            // lead back to each other cannot keep the loop going. A scene without a finding counts
            // as having no exits.
            exits.GetValueOrDefault(scene, []).Where(reached.Add).ToList().ForEach(frontier.Enqueue);
        }

        return reached;
    }

    /// <summary>
    /// The finding's collections are filled in place, so faults noted before an exception are still
    /// reported beside it.
    /// </summary>
    private static Finding Inspect(string scene, int seed)
    {
        var finding = new Finding(scene, [], []);
        using var game = new HeadlessGame(seed) { MovesBones = false };
        try
        {
            if (scene == ResourcesPiece)
            {
                InspectResources(finding);
            }
            else
            {
                InspectScene(game, finding, seed);
            }
        }
        catch (Exception exception)
        {
            // A DataException's message carries no scene name, so the same one from ten scenes
            // becomes a single line under Distinct in Run.
            finding.Faults.Add(exception is DataException ? exception.Message : $"scene {scene}: {exception}");
        }

        finding.Faults.AddRange(game.Complaints.Select(complaint => $"scene {scene}: logged: {complaint}"));
        return finding;
    }

    private static void InspectResources(Finding finding)
    {
        finding.Faults.AddRange(StoryCheck.Faults());
        finding.Faults.AddRange(ReleasedIds.Faults());
        foreach (var path in Catalogue.ResourcePaths)
        {
            finding.Faults.AddRange(Wiring.FaultsOfResource(Catalogue.Load<object>(path)!, $"resource {path}"));
        }

        finding.Faults.AddRange(ItemCatalogue.Load().SelectMany(item => Wiring.FaultsOfResource(item, $"item {item.name}")));
        finding.Faults.AddRange(Pickups.All.SelectMany(pickup => Wiring.FaultsOfResource(pickup, $"pickup {pickup.Object}")));
        finding.Faults.AddRange(
            Sounds.Names.Where(name => Sounds.Get(name).Length <= 0).Select(name => $"sound {name}: is empty"));
    }

    private static void InspectScene(HeadlessGame game, Finding finding, int seed)
    {
        if (Levels.Names.Contains(finding.Scene))
        {
            LevelCheck.Thorough(Levels.Load(finding.Scene));
        }

        try
        {
            Explorer.OpenAsVeteran(game, finding.Scene);
        }
        finally
        {
            // A missing widget may fail the first frame, and the exception would not say which.
            finding.Faults.AddRange(Wiring.FaultsOfScene().Select(fault => $"scene {finding.Scene}: {fault}"));
        }

        // Not reached when opening the scene threw. Its exits then stay empty, and the fault that
        // Inspect records keeps Run from judging what is unreached.
        finding.Exits.UnionWith(SceneGraph.ExitsOf(game, finding.Scene, seed));
        if (CampaignLevels.Find(finding.Scene) is { EndsQuest: true } level)
        {
            finding.Exits.UnionWith(SceneGraph.StoriesQueuedBy(game, level));
        }
    }

    private sealed record Finding(string Scene, List<string> Faults, HashSet<string> Exits);
}
