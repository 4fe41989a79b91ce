namespace Sixfold.Engine;

/// <summary>
/// A named node of the scene that holds components. A new object is dormant, and can serve as a template, until it is
/// given to <see cref="Stage.Add"/> or placed under an object that is in the scene.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<Component> components = [];
    private int layer;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform { Object = this };
        if (parent is not null)
        {
            layer = parent.Layer;
            Transform.SetParent(parent.Transform, keepWorld: false);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
            {
                return;
            }

            layer = value;
            foreach (var component in components)
            {
                component.OnLayerChanged();
            }
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches the component; on an active object of a running scene it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsActiveInScene)
        {
            component.Refresh();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return Transform as T;
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            match = includeInactive || child.IsActive ? child.GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public override string ToString() => Name;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (Transform is T transform)
        {
            found.Add(transform);
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
