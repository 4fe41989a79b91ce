namespace Sixfold.Engine;

/// <summary>The place from which positional sounds are heard.</summary>
public sealed class Listener : Component
{
    /// <summary>The master volume, which scales every source that does not ignore it.</summary>
    public static float Volume { get; set; } = 1;

    internal static Listener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
