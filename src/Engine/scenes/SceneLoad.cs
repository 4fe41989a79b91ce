namespace Sixfold.Engine;

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad
{
    private const int MostFrames = 8;

    private readonly bool inBackground;
    private string[]? resources;
    private int loaded;

    internal SceneLoad(string name, SceneRecipe? scene, bool inBackground)
    {
        (Name, Scene, this.inBackground) = (name, scene, inBackground);
        if (scene is null)
        {
            Failure = SceneFailure.NoSuchScene;
        }
    }

    public string Name { get; }

    /// <summary>The share of the work that is done; building the scene itself counts as the last step.</summary>
    public float Progress => IsDone ? 1 : loaded / ((resources?.Length ?? 0) + 1f);

    /// <summary>The scene is open, or could not be opened.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why the scene could not be opened; null while it can still be.</summary>
    public string? Failure { get; private set; }

    internal SceneRecipe? Scene { get; }

    /// <summary>Loads this frame's share of the resources. True once there were none left, or one failed.</summary>
    internal bool Prepare()
    {
        // Listed in the first frame of the load, so that a fault in the list is the load's, not the fault of the scene
        // that asked for it.
        resources ??= List();
        if (loaded == resources.Length || Failure is not null)
        {
            return true;
        }

        var end = Math.Min(resources.Length, loaded + 1 + (resources.Length / MostFrames));
        for (; loaded < end && Failure is null; loaded++)
        {
            try
            {
                Catalogue.Load<object>(resources[loaded]);
            }
            catch (Exception exception)
            {
                Fail(exception, $"loading {resources[loaded]}");
            }
        }

        return Failure is not null;
    }

    internal void Fail(string reason) => Failure ??= reason;

    internal void Finish() => IsDone = true;

    private string[] List()
    {
        try
        {
            return inBackground && Scene?.Resources is { } list ? [.. list().Distinct()] : [];
        }
        catch (Exception exception)
        {
            Fail(exception, $"listing the resources of scene {Name}");
            return [];
        }
    }

    private void Fail(Exception exception, string where)
    {
        Log.Exception(exception, where);
        Fail(SceneFailure.FailedToMake);
    }
}

/// <summary>A scene that could not be opened, and the scene that the player was taken back to instead.</summary>
public sealed record SceneFailure(string Scene, string Reason, string ReturnedTo)
{
    public const string NoSuchScene = "there is no scene of that name";
    public const string FailedToMake = "it failed while it was being made";
}
