namespace Sixfold.Engine;

// Changing from one scene to the next.
public static partial class Stage
{
    private static SceneLoad? pendingLoad;
    private static bool isBuilding;

    /// <summary>Raised between the end of one scene and the building of the next.</summary>
    public static event Action? SceneChanging;

    public static string SceneName { get; private set; } = "";

    /// <summary>A change of scene has been asked for and has not happened yet.</summary>
    public static bool IsLoading => pendingLoad is not null;

    /// <summary>Changes the scene at the end of this frame. An unknown name is logged and the current scene stays.</summary>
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
        EndScene();
        Open(load.Name, load.Scene!.Build);
        load.Finish();
    }

    /// <summary>Ends everything, kept objects too.</summary>
    internal static void Close()
    {
        Kept.Clear();
        EndScene();
        pendingLoad = null;
        SceneName = "";
    }

    private static SceneLoad BeginLoad(string name, bool inBackground)
    {
        var scene = Catalogue.FindScene(name);
        var load = new SceneLoad(name, scene, inBackground);
        if (scene is null)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return load;
        }

        return pendingLoad = load;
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

    private static void Open(string name, Action build)
    {
        SceneName = name;
        Log.Info($"Scene {name}");
        SceneChanging?.Invoke();
        isBuilding = true;
        Log.Guard(build, $"building scene {name}");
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
}
