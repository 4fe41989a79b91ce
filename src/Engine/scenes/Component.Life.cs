namespace Sixfold.Engine;

/// <summary>The moments of a component's life at which the engine calls it.</summary>
internal enum Callback
{
    OnCreate,
    OnEnable,
    OnStart,
    OnUpdate,
    OnLateUpdate,
    OnDrawImmediate,
    OnDisable,
    OnDestroy,
}

// How the engine creates, starts, enables and destroys a component.
public abstract partial class Component
{
    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    [field: NotCopied]
    internal bool IsCreated { get; private set; }

    [field: NotCopied]
    internal bool IsStarted { get; private set; }

    /// <summary>One bit for each of the frame loop's lists that holds this component.</summary>
    [field: NotCopied]
    internal int ListedIn { get; set; }

    /// <summary>Creates, enables or disables the component to match its object and its own switch.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !IsDestroyed && Object.IsActiveInScene)
        {
            IsCreated = true;
            Call(Callback.OnCreate);
        }

        var shouldRun = enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            FrameLoop.Enlist(this);
        }

        Call(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void Start()
    {
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Call(Callback.OnStart);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        enabled = false;
        if (IsCreated)
        {
            Refresh();
            StopSequences();
            Call(Callback.OnDestroy);
        }

        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnCreate: OnCreate(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.OnStart: OnStart(); break;
                case Callback.OnUpdate: OnUpdate(); break;
                case Callback.OnLateUpdate: OnLateUpdate(); break;
                case Callback.OnDrawImmediate: OnDrawImmediate(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{callback} of {this}");
        }
    }
}
