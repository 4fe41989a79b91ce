namespace Sixfold.Playtest;

/// <summary>
/// Where the controls lie in the real window, learnt from a headless twin of the program that opens the same scene on a copy
/// of the real program's saves and is given the same actions. Widgets lay out the same in both, so a control's centre carries
/// across; when the two part ways, the twin opens the real program's scene again.
/// </summary>
internal sealed class SceneMap : IDisposable
{
    private const float SettleSeconds = 1.5f;
    private const int FramesPerAction = 8;

    private readonly HeadlessGame twin;
    private (string Scene, int Width, int Height) shown;
    private bool isLost;

    public SceneMap(int seed, string folder)
    {
        twin = new HeadlessGame(seed, Directory.CreateDirectory(folder).FullName) { MovesBones = false };
        if (seed % 5 != 0)
        {
            RandomSaves.Write(twin, seed); // Most runs find saved games from anywhere in the campaigns.
        }
    }

    /// <summary>The twin's data folder, whose saves the real program can start from.</summary>
    public string Folder => twin.DataFolder;

    /// <summary>The scenes that the twin could not open as the real program shows them.</summary>
    public HashSet<string> Unmapped { get; } = [];

    /// <summary>The controls that the scene shows in a window of that size; none if the twin cannot tell.</summary>
    public List<Clickable> Controls(string scene, string realFolder, int width, int height)
    {
        var isApart = Stage.SceneName != scene && !Unmapped.Contains(scene);
        if (shown != (scene, width, height) || isLost || isApart || App.IsQuitting)
        {
            Open(scene, realFolder, width, height);
        }

        return Stage.SceneName == scene ? WidgetSurvey.Clickables() : [];
    }

    /// <summary>Does to the twin what was done to the real program.</summary>
    public void Mirror(Action<HeadlessGame> action) => Guard(() =>
    {
        action(twin);
        twin.RunFrames(FramesPerAction);
    });

    public void Dispose() => twin.Dispose();

    /// <summary>Copies the saves of one data folder into another, without its log.</summary>
    public static void CopySaves(string from, string to)
    {
        foreach (var save in Directory.GetFiles(from).Where(file => !Path.GetFileName(file).StartsWith("log")))
        {
            File.Copy(save, Path.Combine(to, Path.GetFileName(save)), overwrite: true);
        }
    }

    private void Open(string scene, string realFolder, int width, int height)
    {
        (shown, isLost) = ((scene, width, height), false);
        Guard(() =>
        {
            CopySaves(realFolder, Folder);

            (Screen.Width, Screen.Height) = (width, height);
            twin.Relaunch();
            twin.Open(scene);
            twin.RunSeconds(SettleSeconds);
        });
        if (Stage.SceneName != scene)
        {
            Unmapped.Add(scene);
        }
    }

    /// <summary>A scene opened out of its course may fail in the twin; the real program is what is being tried.</summary>
    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            isLost = true;
        }
    }
}
