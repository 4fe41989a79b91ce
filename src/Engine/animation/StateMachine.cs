namespace Sixfold.Engine;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public sealed class AnimationState(AnimationClip clip, bool loops = false) : Asset
{
    public AnimationClip Clip => clip;

    public bool Loops => loops;

    /// <summary>A second clip, mixed in by as much as the real parameter says.</summary>
    public (AnimationClip Clip, string Parameter)? Blend { get; init; }

    /// <summary>Nothing leads out of this state.</summary>
    public bool IsFinal { get; init; }

    /// <summary>Seconds over which the state fades in.</summary>
    public float Fade { get; init; } = 0.12f;
}

/// <summary>
/// What a <see cref="StateAnimator"/> does with its parameters. A trigger plays its state once; otherwise the state of a true
/// boolean plays, or else the idle state.
/// </summary>
public sealed class StateMachine(AnimationState idle) : Asset
{
    public AnimationState Idle => idle;

    public Dictionary<string, AnimationState> OnTrigger { get; } = [];

    public Dictionary<string, AnimationState> WhileTrue { get; } = [];
}
