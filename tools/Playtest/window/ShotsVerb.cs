using System.IO.Enumeration;
using Sixfold.Desktop;

namespace Sixfold.Playtest;

/// <summary>Photographs every screen and panel, a battle in each theme and all the figures, and lists text that does not fit.</summary>
internal sealed class ShotsVerb(WindowedGame game, string folder, int seed)
{
    public const string Help = "writes pictures with the real renderer: DIR [SCENE|ZQ-* ...] [--size 1920x1080]";

    /// <summary>A click that brings up so many texts never seen before has opened a panel.</summary>
    private const int TextsOfAPanel = 3;
    private const int MostPanelsOfAScene = 14;

    private readonly HashSet<string> clipped = [];
    private int count;

    public static int Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Words.FirstOrDefault() ?? throw new ArgumentException("Name a folder.")).FullName;
        using var window = new GameWindow(LaunchOptions.Parse(["--size", arguments.Text("size") ?? "1280x720"])!.Size);
        using var game = new WindowedGame(window, arguments.Seed);
        var shots = new ShotsVerb(game, folder, arguments.Seed);
        var patterns = arguments.Words.Skip(1).ToList();
        var scenes = Catalogue.SceneNames.Where(scene => patterns.Exists(pattern => FileSystemName.MatchesSimpleExpression(pattern, scene)));
        foreach (string scene in (patterns.Count > 0 ? scenes : Representatives()).ToList())
        {
            shots.Visit(scene);
        }

        if (patterns.Count == 0)
        {
            shots.PlayThrough(CampaignLevels.Of(isZQ: false)[0].Scene);
            new FigureSheet().SaveFigures(Path.Combine(folder, "figures.png"), Figures.Names);
        }

        shots.clipped.ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{shots.count} pictures in {folder}; {shots.clipped.Count} texts do not fit");
        return shots.clipped.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> Representatives() =>
        Catalogue.SceneNames.Except(Levels.Names).Concat(Levels.Names.DistinctBy(name => Levels.Load(name).Theme));

    private void Visit(string scene)
    {
        Explorer.OpenAsVeteran(game, scene);
        game.RunSeconds(Explorer.IsLoadingScreen(scene) || scene == SceneNames.Startup ? 0 : 1.2f);
        if (Levels.Names.Contains(scene))
        {
            new BattlePlayer(new Hands(game)).Start();
            game.RunSeconds(4);
            Take(scene);
            if (GameControlTB.IsDemoBattle())
            {
                FinishSkirmish(scene);
            }

            return;
        }

        Take(scene);
        TakePanels(scene, reopen: () => Explorer.OpenAsVeteran(game, scene));
    }

    private void TakePanels(string scene, Action reopen)
    {
        var explorer = new Explorer(game, seed);
        var seen = WidgetSurvey.Texts().ToHashSet();
        for (int panels = 0; explorer.Repeats < 8 && panels < MostPanelsOfAScene;)
        {
            var control = explorer.ClickNext();
            if (Stage.SceneName != scene)
            {
                reopen();
                game.RunSeconds(1);
            }
            else if (control is not null && WidgetSurvey.Texts().Count(seen.Add) >= TextsOfAPanel)
            {
                Take($"{scene} {++panels:00} {(control.Text == "" ? control.Name : control.Text)}");
            }
        }
    }

    /// <summary>One battle from its briefing through its panels to the spoils.</summary>
    private void PlayThrough(string scene)
    {
        var hands = new Hands(game);
        var player = new BattlePlayer(hands);
        Explorer.OpenAsVeteran(game, scene);
        Settle("briefing");
        player.Start();
        game.RunSeconds(3);
        foreach (var (key, panel) in new[] { (Key.I, "inventory"), (Key.P, "perks"), (Key.F1, "help"), (Key.Escape, "pause") })
        {
            game.Press(key);
            Settle(panel);
            game.Press(key);
            game.RunSeconds(1);
        }

        player.Play(until: () => GameControlTB.roundCounter == 3);
        Settle("fight");
        player.Play();
        game.RunSeconds(5);
        Settle("tally");
        player.CollectSpoils();
        Settle("victory");

        void Settle(string name)
        {
            game.RunSeconds(1);
            Take($"Battle {name}");
        }
    }

    private void FinishSkirmish(string scene)
    {
        var hands = new Hands(game);
        var player = new BattlePlayer(hands);
        player.Play(until: () => GameControlTB.CanPlayerEndTurn() && GridManager.hostileList.Count > 0);
        if (GridManager.hostileList is [var target, ..])
        {
            hands.Tap(target);
            Take($"{scene} target");
        }

        player.Play();
        hands.WaitFor(control => control.Text == "Restart", "of the game-over panel");
        Take($"{scene} end");
    }

    private void Take(string name)
    {
        string file = string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-').Take(60));
        game.Window.SaveScreenshot(Path.Combine(folder, file + ".png"));
        clipped.UnionWith(WidgetSurvey.ClippedLabels().Select(label => $"{Stage.SceneName}: \"{label.Text}\" does not fit"));
        count++;
    }
}
