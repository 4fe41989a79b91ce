namespace Sixfold.Engine;

// Activation and destruction.
public sealed partial class SceneObject
{
    [NotCopied]
    private bool isEnding;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for the effect of its parents.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Part of the running scene, with this object and all its parents switched on.</summary>
    [field: NotCopied]
    public bool IsActiveInScene { get; private set; }

    /// <summary>Part of the running scene, active or not. False for templates and while a scene is being built.</summary>
    public bool IsInScene => Transform.Parent?.Object.IsInScene ?? IsLiveRoot;

    [field: NotCopied]
    internal bool IsLiveRoot { get; set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the object after some game time, whether or not it stays active.</summary>
    public void Destroy(float seconds) => Stage.DestroyLater(this, seconds);

    public void DestroyNow()
    {
        if (isEnding)
        {
            return;
        }

        BeginEnding();
        End();
        Transform.Detach();
    }

    internal void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }

    /// <summary>Settles the flags of the whole branch before any callback sees them. True if they changed.</summary>
    internal bool MarkActivity()
    {
        var active = IsActive && !isEnding && (Transform.Parent?.Object.IsActiveInScene ?? IsLiveRoot);
        if (active == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = active;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.MarkActivity();
        }

        return true;
    }

    internal void RefreshComponents()
    {
        if (!IsActiveInScene)
        {
            Sequences.StopAll(this);
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        // Callbacks may move children elsewhere.
        foreach (var child in Transform.Children.Count == 0 ? [] : Transform.Children.ToArray())
        {
            child.Object.RefreshComponents();
        }
    }

    /// <summary>Disables the branch ahead of its destruction.</summary>
    internal void BeginEnding()
    {
        isEnding = true;
        RefreshActivity();
    }

    internal void End()
    {
        isEnding = true;
        foreach (var component in components.ToArray())
        {
            component.End();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.End();
        }

        IsDestroyed = true;
        Transform.IsDestroyed = true;
    }

    internal void RemoveNow(Component component)
    {
        component.End();
        components.Remove(component);
    }
}
