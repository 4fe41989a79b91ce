using System.IO.Enumeration;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>Photographs every screen and panel, a battle in each theme and all the figures, and lists unreadable text.</summary>
internal sealed partial class ShotsVerb(WindowedGame game, string folder, int seed, int progress)
{
    public const string Help =
        "writes pictures with the real renderer: DIR [SCENE|ZQ-*|Battle|Figures ...] [--size 1920x1080] [--progress 1..30]";

    private const int SmallestText = 15;

    private readonly Hands hands = new(game);
    private readonly SortedSet<string> faults = [];
    private int count;

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Words.FirstOrDefault() ?? throw new ArgumentException("Name a folder.");
        Directory.CreateDirectory(folder);
        using var window =
            WindowedGame.OpenWindow(LaunchOptions.Parse(["--size", arguments.Text("size") ?? "1280x720"])!.Size!.Value);
        using var game = new WindowedGame(window, arguments.Seed);
        var shots = new ShotsVerb(game, folder, arguments.Seed, arguments.Number("progress", 17));
        var patterns = arguments.Words.Skip(1).ToList();
        bool IsNamed(string name) => patterns.Exists(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));
        bool IsWanted(string name) => patterns.Count == 0 || IsNamed(name);

        foreach (var scene in (patterns.Count > 0 ? Catalogue.SceneNames.Where(IsNamed) : Representatives()).ToList())
        {
            shots.Attempt(() => shots.Visit(scene));
        }

        if (IsWanted("Battle"))
        {
            shots.Attempt(shots.WinABattle);
            shots.Attempt(shots.LoseABattle);
        }

        if (IsWanted("Figures"))
        {
            new FigureSheet().SaveFigures(Path.Combine(folder, "Figures.png"), Figures.Names);
            shots.count++;
        }

        shots.faults.UnionWith(game.Complaints.Where(line => line.Contains("sprite")));
        shots.faults.ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{shots.count} pictures in {folder}; {shots.faults.Count} faults");
        return shots.faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Every screen but those that only pass the player on, a level of each theme, and the demonstrations.</summary>
    private static IEnumerable<string> Representatives() => Catalogue.SceneNames.Except(Levels.Names)
        .Where(scene => scene == SceneNames.Loading || !(Explorer.IsLoadingScreen(scene) || scene == SceneNames.Startup))
        .Concat(CampaignLevels.Of(isZQ: false).Select(level => level.Scene).DistinctBy(name => Levels.Load(name).Theme))
        .Concat([SceneNames.LearnerBattle, .. SkirmishScreen.BattleNames]);

    private void Visit(string scene)
    {
        Open(scene, CampaignLevels.Find(scene)?.Number ?? progress);
        if (Levels.Names.Contains(scene))
        {
            VisitLevel(scene);
        }
        else
        {
            VisitScreen(scene);
        }
    }

    /// <summary>One screen that cannot be reached does not cost the pictures of the others.</summary>
    private void Attempt(Action visit)
    {
        try
        {
            visit();
        }
        catch (StallException stall)
        {
            faults.Add(stall.Message);
        }
    }

    /// <summary>Opens a scene for a party that has come as far as that battle of its campaign.</summary>
    private void Open(string scene, int battle, Action? prepare = null)
    {
        // While a skirmish is open, every save goes to the scratch slot.
        game.Open(() => { });
        var set = SceneNames.IsOfSecondSet(scene) ? SceneSet.Second : SceneSet.First;
        Veterans.Found(set, set.Text.Warbands[0].Heroes, battle);
        Explorer.AdvanceTo(set, CampaignLevels.Of(set.IsZQ)[battle - 1]);
        prepare?.Invoke();
        hands.Rest();
        game.Open(scene);
    }

    private void Take(string name, float afterSeconds = 1)
    {
        game.RunSeconds(afterSeconds);
        var file = string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        game.Window.SaveScreenshot(Path.Combine(folder, file + ".png"));
        count++;
        ReadTexts();
    }

    /// <summary>Life bars follow their units over the edge of the screen, and banners slide over it.</summary>
    private static bool IsPassingThrough(Label label) =>
        label.Object.Name == "LabelHP" || label.GetInParents<PositionTween>() is { Enabled: true };

    private void ReadTexts()
    {
        string Fault(Label label, string what) => $"{Stage.SceneName}: \"{label.Text.ReplaceLineEndings(" ")}\" {what}";

        faults.UnionWith(WidgetSurvey.ClippedLabels().Where(label => label.Overflows || !IsPassingThrough(label))
            .Select(label => Fault(label, "does not fit")));
        faults.UnionWith(WidgetSurvey.Labels().Where(label => label.PrintedFontSize < SmallestText)
            .Select(label => Fault(label, $"is only {label.PrintedFontSize} high")));
    }
}
