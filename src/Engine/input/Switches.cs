namespace Sixfold.Engine;

/// <summary>The state of a set of keys or buttons: which are held, and which changed in this frame.</summary>
internal sealed class Switches
{
    public HashSet<int> Held { get; } = [];

    public HashSet<int> Pressed { get; } = [];

    public HashSet<int> Repeated { get; } = [];

    public HashSet<int> Released { get; } = [];

    public bool HasChanged(int code) => Pressed.Contains(code) || Released.Contains(code);

    public void Set(int code, bool isDown)
    {
        if (isDown)
        {
            (Held.Add(code) ? Pressed : Repeated).Add(code);
        }
        else if (Held.Remove(code))
        {
            Released.Add(code);
        }
    }

    public void BeginFrame()
    {
        Pressed.Clear();
        Repeated.Clear();
        Released.Clear();
    }
}
