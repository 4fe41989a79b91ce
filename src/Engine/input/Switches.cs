namespace Sixfold.Engine;

/// <summary>
/// The state of a set of keys or buttons: which are held, and which changed in this frame. A switch let go in the frame
/// that pressed it stays held until the next, so that both changes are seen without holding up anything else.
/// </summary>
internal sealed class Switches
{
    private readonly HashSet<int> releasing = [];

    public HashSet<int> Held { get; } = [];

    public HashSet<int> Pressed { get; } = [];

    public HashSet<int> Repeated { get; } = [];

    public HashSet<int> Released { get; } = [];

    public bool HasChanged(int code) => Pressed.Contains(code) || Released.Contains(code);

    public void Set(int code, bool isDown)
    {
        if (isDown)
        {
            if (!releasing.Remove(code))
            {
                (Held.Add(code) ? Pressed : Repeated).Add(code);
            }
        }
        else if (Pressed.Contains(code) && Held.Contains(code))
        {
            releasing.Add(code);
        }
        else if (Held.Remove(code))
        {
            Released.Add(code);
        }
    }

    /// <summary>Lets go of everything at once.</summary>
    public void Clear()
    {
        Held.Clear();
        releasing.Clear();
    }

    public void BeginFrame()
    {
        Pressed.Clear();
        Repeated.Clear();
        Released.Clear();
        foreach (var code in releasing)
        {
            Held.Remove(code);
            Released.Add(code);
        }

        releasing.Clear();
    }
}
