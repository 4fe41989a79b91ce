namespace Sixfold.Engine;

/// <summary>The objects of the running scene: adding, instantiating, finding and destroying them.</summary>
public static partial class Stage
{
    private static readonly List<SceneObject> Roots = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly List<Entity> Doomed = [];
    private static readonly List<(SceneObject Target, float At)> TimedDestructions = [];

    /// <summary>Puts an object at the top of the scene. While a scene is being built it wakes with all the others.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Transform.Parent is not null || root.IsLiveRoot || (isBuilding && Roots.Contains(root)))
        {
            return root;
        }

        Roots.Add(root);
        root.IsLiveRoot = !isBuilding;
        root.RefreshActivity();
        return root;
    }

    /// <summary>Adds a new object that holds just this component, and returns the component.</summary>
    public static T Add<T>(string name, T component) where T : Component
    {
        var root = new SceneObject(name);
        root.Add(component);
        Add(root);
        return component;
    }

    /// <summary>A dormant deep copy of the object and its children, to be adjusted before it enters a scene.</summary>
    public static SceneObject Copy(SceneObject template)
    {
        var copy = Copier.CopyBranch(template);
        copy.Transform.ForgetParent();
        return copy;
    }

    /// <summary>A copy of the template in the scene; under a parent it keeps the template's local placement.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        var copy = Copy(template);
        copy.Transform.SetParent(parent, keepWorld: false);
        return Add(copy);
    }

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = Copy(template);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return Add(copy);
    }

    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component =>
        Counterpart(template, Instantiate(template.Object, parent));

    public static T Instantiate<T>(T template, Vector3 position, Quaternion rotation) where T : Component =>
        Counterpart(template, Instantiate(template.Object, position, rotation));

    /// <summary>Lets a top-level object survive changes of scene.</summary>
    public static void Keep(SceneObject root) => Kept.Add(root);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => FindObject(name, static (candidate, text) => candidate.Name == text);

    public static SceneObject? FindTagged(string tag) => FindObject(tag, static (candidate, text) => candidate.Tag == text);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The components of that type on active objects, in the order of the hierarchy.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.IsActive)
            {
                root.Collect(found, includeInactive);
            }
        }

        return found;
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsLiveRoot || isBuilding)
        {
            Roots.Remove(root);
            Kept.Remove(root);
            root.IsLiveRoot = false;
        }
    }

    internal static void DestroyAtEndOfFrame(Entity entity) => Doomed.Add(entity);

    internal static void DestroyLater(SceneObject target, float seconds) => TimedDestructions.Add((target, Time.Now + seconds));

    internal static void DestroyDoomed()
    {
        for (var i = TimedDestructions.Count - 1; i >= 0; i--)
        {
            var (target, at) = TimedDestructions[i];
            if (at <= Time.Now || !target.Exists())
            {
                Doomed.Add(target);
                TimedDestructions.RemoveAt(i);
            }
        }

        for (var i = 0; i < Doomed.Count; i++)
        {
            (Doomed[i] as SceneObject)?.DestroyNow();
            if (Doomed[i] is Component component)
            {
                component.Object.RemoveNow(component);
            }
        }

        Doomed.Clear();
    }

    private static T Counterpart<T>(T template, SceneObject copy) where T : Component
    {
        var originals = template.Object.Components;
        for (var i = 0; i < originals.Count; i++)
        {
            if (originals[i] == template)
            {
                return (T)copy.Components[i];
            }
        }

        return copy.Get<T>()!;
    }

    private static SceneObject? FindObject(string text, Func<SceneObject, string, bool> matches)
    {
        foreach (var root in Roots)
        {
            if (Search(root) is { } found)
            {
                return found;
            }
        }

        return null;

        SceneObject? Search(SceneObject candidate)
        {
            if (!candidate.IsActive)
            {
                return null;
            }

            var found = matches(candidate, text) ? candidate : null;
            for (var i = 0; found is null && i < candidate.Transform.Children.Count; i++)
            {
                found = Search(candidate.Transform.Children[i].Object);
            }

            return found;
        }
    }
}
