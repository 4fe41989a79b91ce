namespace Sixfold.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger, or the left mouse button, in this frame. Points are in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
