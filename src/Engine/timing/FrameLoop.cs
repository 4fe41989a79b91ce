using System.Reflection;

namespace Sixfold.Engine;

/// <summary>Calls the per-frame callbacks of running components, visiting only those that override them.</summary>
internal static class FrameLoop
{
    private static readonly Callback[] PerFrame = [Callback.OnUpdate, Callback.OnLateUpdate, Callback.OnDrawImmediate];
    private static readonly Dictionary<Callback, List<Component>> listeners =
        PerFrame.ToDictionary(c => c, _ => new List<Component>());
    private static readonly Dictionary<Type, Callback[]> overridden = [];
    private static readonly List<Component> newcomers = [];

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            newcomers.Add(component);
        }

        foreach (var callback in OverriddenBy(component.GetType()))
        {
            if ((component.ListedIn & Bit(callback)) == 0)
            {
                component.ListedIn |= Bit(callback);
                listeners[callback].Add(component);
            }
        }
    }

    public static void StartNewcomers()
    {
        for (int i = 0; i < newcomers.Count; i++)
        {
            newcomers[i].Start();
        }

        newcomers.Clear();
    }

    public static void Run(Callback callback)
    {
        StartNewcomers();
        var components = listeners[callback];
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, IsStarted: true } component)
            {
                component.Call(callback);
            }
        }
    }

    public static void DropStopped()
    {
        foreach (var (callback, components) in listeners)
        {
            int count = 0;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning)
                {
                    components[count++] = components[i];
                }
                else
                {
                    components[i].ListedIn &= ~Bit(callback);
                }
            }

            components.RemoveRange(count, components.Count - count);
        }
    }

    private static int Bit(Callback callback) => 1 << (int)callback;

    private static Callback[] OverriddenBy(Type type) =>
        overridden.TryGetValue(type, out var callbacks) ? callbacks : overridden[type] = FindOverrides(type);

    private static Callback[] FindOverrides(Type type) => Array.FindAll(PerFrame, callback =>
        type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component));
}
