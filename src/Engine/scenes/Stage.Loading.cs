namespace Sixfold.Engine;

// Changing from one scene to the next.
public static partial class Stage
{
    private static SceneLoad? pendingLoad;
    private static bool isBuilding;

    /// <summary>The last scene opened that a player stays in, as opposed to one that only leads on to the next.</summary>
    private static string returnScene = "";

    /// <summary>Raised between the end of one scene and the building of the next.</summary>
    public static event Action? SceneChanging;

    public static string SceneName { get; private set; } = "";

    /// <summary>A change of scene has been asked for and has not happened yet.</summary>
    public static bool IsLoading => pendingLoad is not null;

    /// <summary>The scenes that could not be opened, until the game has told the player of them.</summary>
    public static List<SceneFailure> Failures { get; } = [];

    /// <summary>
    /// Changes the scene at the end of this frame. A scene that cannot be opened, for whatever reason, is logged, and the
    /// player goes back to the scene that he came from, which is opened anew.
    /// </summary>
    public static void Load(string name) => BeginLoad(name, inBackground: false);

    /// <summary>Makes the scene's resources over a few frames while the current scene goes on, then changes to it.</summary>
    public static SceneLoad LoadAsync(string name) => BeginLoad(name, inBackground: true);

    internal static void AdvanceLoading()
    {
        if (pendingLoad is not { } load || !load.Prepare())
        {
            return;
        }

        pendingLoad = null;
        if (load.Failure is null)
        {
            EndScene();
            Open(load);
        }

        if (load.Failure is not null)
        {
            GoBack(load);
        }

        load.Finish();
    }

    /// <summary>Ends everything, kept objects too.</summary>
    internal static void Close()
    {
        Kept.Clear();
        EndScene();
        pendingLoad = null;
        (SceneName, returnScene) = ("", "");
        Failures.Clear();
    }

    private static SceneLoad BeginLoad(string name, bool inBackground) =>
        pendingLoad = new SceneLoad(name, Catalogue.FindScene(name), inBackground);

    private static void GoBack(SceneLoad load)
    {
        var back = returnScene == load.Name ? "" : returnScene;
        Failures.Add(new SceneFailure(load.Name, load.Failure!, back));
        Log.Error(back == ""
            ? $"The scene \"{load.Name}\" could not be opened: {load.Failure}."
            : $"The scene \"{load.Name}\" could not be opened: {load.Failure}. Back to \"{back}\".");
        if (back != "")
        {
            BeginLoad(back, inBackground: false);
        }
    }

    private static void EndScene()
    {
        // Objects that are disabled or destroyed may leave new ones behind.
        while (Roots.FindAll(root => !Kept.Contains(root)) is { Count: > 0 } ending)
        {
            ending.ForEach(root => root.BeginEnding());
            ending.ForEach(root => root.End());
            Roots.RemoveAll(root => !root.Exists());
        }

        DestroyDoomed();
        FrameLoop.DropStopped();
    }

    /// <summary>Builds and starts the scene. A fault on the way, in the building or a component's first steps, fails it.</summary>
    private static void Open(SceneLoad load)
    {
        var faults = 0;
        void Count(LogLevel level, string message) => faults += level == LogLevel.Exception ? 1 : 0;

        SceneName = load.Name;
        Log.Info($"Scene {load.Name}");
        Log.Written += Count;
        try
        {
            SceneChanging?.Invoke();
            isBuilding = true;
            Log.Guard(load.Scene!.Build, $"building scene {load.Name}");
            isBuilding = false;

            var arrivals = Roots.FindAll(root => !root.IsLiveRoot);
            foreach (var root in arrivals)
            {
                root.IsLiveRoot = true;
                root.MarkActivity();
            }

            arrivals.ForEach(root => root.RefreshComponents());
            FrameLoop.StartNewcomers();
        }
        finally
        {
            isBuilding = false;
            Log.Written -= Count;
        }

        if (faults > 0)
        {
            load.Fail(SceneFailure.FailedToMake);
            EndScene();
        }
        else if (!load.Scene.IsPassage)
        {
            returnScene = load.Name;
        }
    }
}
