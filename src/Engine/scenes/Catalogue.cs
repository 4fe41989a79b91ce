namespace Sixfold.Engine;

/// <summary>How to build a scene, the resources worth loading beforehand, and whether it only leads on to another.</summary>
internal sealed record SceneRecipe(Action Build, Func<IEnumerable<string>>? Resources, bool IsPassage);

/// <summary>Every scene by name and every resource by path. Names and paths are keys, never files.</summary>
public static class Catalogue
{
    private static readonly Dictionary<string, SceneRecipe> Scenes = [];
    private static readonly Dictionary<string, Resource> Resources = [];

    public static IEnumerable<string> SceneNames => Scenes.Keys;

    public static IEnumerable<string> ResourcePaths => Resources.Keys;

    /// <summary>Registers a scene.</summary>
    /// <param name="name">The name that it is loaded by.</param>
    /// <param name="build">Makes the scene's objects and gives them to <see cref="Stage.Add"/>.</param>
    /// <param name="resources">Paths that an asynchronous load makes ahead of the scene, reporting its progress.</param>
    /// <param name="isPassage">
    /// The scene only leads on to another, as a loading screen does, so a scene that fails to open after it takes the player
    /// back to the scene before it.
    /// </param>
    public static void AddScene(
        string name, Action build, Func<IEnumerable<string>>? Resources = null, bool isPassage = false) =>
        Scenes[name] = new SceneRecipe(build, Resources, isPassage);

    /// <summary>Registers a resource, which is made when it is first loaded.</summary>
    public static void AddResource(string path, Func<object> make) => Resources[path] = new Resource(make);

    public static bool HasScene(string name) => Scenes.ContainsKey(name);

    public static bool HasResource(string path) => Resources.ContainsKey(path);

    /// <summary>The resource, or of a template its object or one of its components. An unknown path is logged.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!Resources.TryGetValue(path, out var resource))
        {
            Log.Error($"There is no resource \"{path}\".");
            return null;
        }

        var value = resource.Load();
        var template = value as SceneObject ?? (value as Component)?.Object;
        return value as T ?? template as T ?? template?.Get<T>();
    }

    /// <summary>Lets go of every resource; those that something else still refers to stay loaded.</summary>
    public static void ReleaseUnused()
    {
        foreach (var resource in Resources.Values)
        {
            resource.Release();
        }
    }

    internal static SceneRecipe? FindScene(string name) => Scenes.GetValueOrDefault(name);

    internal static void Clear()
    {
        Scenes.Clear();
        Resources.Clear();
    }

    /// <summary>A resource that is made on demand, and that can be released and found again.</summary>
    private sealed class Resource(Func<object> make)
    {
        private object? held;
        private WeakReference? released;

        public object Load() => held ??= released?.Target ?? make();

        public void Release()
        {
            if (held is not null)
            {
                released = new WeakReference(held);
                held = null;
            }
        }
    }
}
