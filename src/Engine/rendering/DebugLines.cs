namespace Sixfold.Engine;

/// <summary>A line that is shown until a moment of game time.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, float Until);

/// <summary>Temporary lines for developers; only debug builds show them.</summary>
public static class DebugLines
{
    private static readonly List<DebugLine> Lines = [];

    /// <summary>The lines whose time has not run out.</summary>
    public static IReadOnlyList<DebugLine> Current
    {
        get
        {
            DropExpired();
            return Lines;
        }
    }

    /// <summary>Shows a line for some seconds, or for this frame alone.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        DropExpired();
        Lines.Add(new DebugLine(from, to, color, Time.Now + seconds));
    }

    internal static void Reset() => Lines.Clear();

    private static void DropExpired() => Lines.RemoveAll(line => line.Until < Time.Now);
}
