/*
 * Keeps one list per callback of the components whose type overrides it. Enlist queues an
 * unstarted component and lists it; Run starts the queue, then calls the listed components that
 * are running and started. Stopped ones stay listed but are skipped until DropStopped removes
 * them.
 */
using System.Reflection;

namespace Sixfold.Engine;

/// <summary>Calls the per-frame callbacks of running components, visiting only those that override them.</summary>
internal static class FrameLoop
{
    private static readonly Callback[] PerFrame = [Callback.OnUpdate, Callback.OnLateUpdate, Callback.OnDrawImmediate];
    private static readonly Dictionary<Callback, List<Component>> Listeners =
        PerFrame.ToDictionary(c => c, _ => new List<Component>());
    private static readonly Dictionary<Type, Callback[]> Overridden = [];
    private static readonly List<Component> Newcomers = [];

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            Newcomers.Add(component);
        }

        foreach (var callback in OverriddenBy(component.GetType()))
        {
            // The bit marks membership of this list, so enlisting again before DropStopped has run
            // adds no second entry.
            if ((component.ListedIn & Bit(callback)) == 0)
            {
                component.ListedIn |= Bit(callback);
                Listeners[callback].Add(component);
            }
        }
    }

    public static void StartNewcomers()
    {
        // Indexed, because a Start may enlist more components, which this same loop then starts.
        for (var i = 0; i < Newcomers.Count; i++)
        {
            Newcomers[i].Start();
        }

        Newcomers.Clear();
    }

    public static void Run(Callback callback)
    {
        StartNewcomers();
        var components = Listeners[callback];
        for (var i = 0; i < components.Count; i++)
        {
            // A component enlisted during this pass is reached too, but if unstarted it waits for
            // the next Run.
            if (components[i] is { IsRunning: true, IsStarted: true } component)
            {
                component.Call(callback);
            }
        }
    }

    public static void DropStopped()
    {
        foreach (var (callback, components) in Listeners)
        {
            var count = 0;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                {
                    components[count++] = components[i];
                }
                else
                {
                    // Without clearing the bit, Enlist would never list the component again.
                    components[i].ListedIn &= ~Bit(callback);
                }
            }

            components.RemoveRange(count, components.Count - count);
        }
    }

    private static int Bit(Callback callback) => 1 << (int)callback;

    private static Callback[] OverriddenBy(Type type) =>
        Overridden.TryGetValue(type, out var callbacks) ? callbacks : Overridden[type] = FindOverrides(type);

    /// <summary>
    /// Reflection returns the most derived method, so a declaring type other than Component means
    /// an override. Each callback's name must match a non-public, parameterless method.
    /// </summary>
    private static Callback[] FindOverrides(Type type) => Array.FindAll(PerFrame, callback =>
        type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component));
}
