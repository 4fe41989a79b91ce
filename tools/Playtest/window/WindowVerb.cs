namespace Sixfold.Playtest;

/// <summary>Clicks through the real program from its launch into the first battle, along a road found without a window.</summary>
internal static class WindowVerb
{
    public const string Help = "clicks through the real program, under Xvfb, from launch into a battle";

    private const int FewestColours = 2000;

    public static int Run(Arguments arguments)
    {
        using var recorder = new RoadRecorder(arguments.Seed);
        var hands = new Hands(recorder);
        var menus = new MenuPlayer(hands, SceneSet.First);
        menus.BeginCampaign(warband: 0, difficulty: 0.5f);
        menus.SetOut();
        menus.ReadStory();
        new BattlePlayer(hands).Start();
        recorder.RunSeconds(3);
        new BattlePlayer(hands).EndTurn();

        var folder = Directory.CreateDirectory(Path.Combine(recorder.DataFolder, "real")).FullName;
        using var program = new RealProgram(folder, arguments.Seed);
        program.Follow(recorder.Road);
        var snapshot = Path.Combine(folder, Path.GetFileName(FilePrefs.FilePath));
        program.WaitFor(() => File.Exists(snapshot), "the end of the computer's first turn");
        var colours = program.CountColours();
        program.RequireCleanLog();
        Console.WriteLine($"{recorder.Road.Count} clicks and keys led through a round of {Stage.SceneName} "
            + $"in {program.Clock.Elapsed.TotalSeconds:0} s; the picture has {colours} colours");
        return colours >= FewestColours ? 0 : 1;
    }
}
