namespace Sixfold.Engine;

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad
{
    private const int MostFrames = 8;

    private readonly string[] resources;
    private int loaded;

    internal SceneLoad(string name, SceneRecipe? scene, bool inBackground)
    {
        Name = name;
        Scene = scene;
        resources = inBackground && scene?.Resources is { } list ? [.. list().Distinct()] : [];
    }

    public string Name { get; }

    /// <summary>The share of the work that is done; building the scene itself counts as the last step.</summary>
    public float Progress => IsDone ? 1 : loaded / (resources.Length + 1f);

    public bool IsDone { get; private set; }

    internal SceneRecipe? Scene { get; }

    /// <summary>Loads this frame's share of the resources. True once there were none left.</summary>
    internal bool Prepare()
    {
        if (loaded == resources.Length)
        {
            return true;
        }

        var end = Math.Min(resources.Length, loaded + 1 + (resources.Length / MostFrames));
        for (; loaded < end; loaded++)
        {
            Log.Guard(() => Catalogue.Load<object>(resources[loaded]), $"loading {resources[loaded]}");
        }

        return false;
    }

    internal void Finish() => IsDone = true;
}
