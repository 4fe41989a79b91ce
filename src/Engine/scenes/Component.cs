namespace Sixfold.Engine;

/// <summary>A piece of behaviour or data on a scene object.</summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
            {
                Refresh();
            }
        }
    }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>Takes this component, not its object, out of the scene at the end of the frame.</summary>
    public void Remove() => Stage.DestroyAtEndOfFrame(this);

    /// <summary>Runs the first step now and the rest as their waits pass, while the object stays active.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Sequences.Start(this, steps);

    public Sequence After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopSequences() => Sequences.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Name}";

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after everything that came with the scene has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates and timed sequences.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Every frame, in the pass of the immediate-mode GUI.</summary>
    protected virtual void OnDrawImmediate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The object moved to another layer.</summary>
    protected internal virtual void OnLayerChanged() { }
}
