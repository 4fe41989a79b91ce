/*
 * Plays one state of a state machine at a time on the bones below its object. Each update picks
 * the state that the booleans ask for, enters it if the current one may give way, then advances
 * the clock and poses the bones, while a trigger enters its state at once. Entering freezes the
 * current pose, and the new clip fades in over it. Machine must be set before OnCreate, which
 * reads its idle clip.
 */
namespace Sixfold.Engine;

/// <summary>Moves the bones below its object by a <see cref="StateMachine"/>. Unused parameters are harmless.</summary>
public sealed class StateAnimator : Component
{
    private const float BlendSpeed = 4;

    /// <summary>
    /// In order of setting: the earliest name with a state wins, and setting a true name again
    /// moves it to the back.
    /// </summary>
    private readonly List<string> trueBooleans = [];
    private readonly Dictionary<string, float> reals = [];
    private float elapsed;
    private float blend;
    private float idleLead;

    [NotCopied]
    private Skeleton? skeleton;

    public StateMachine Machine { get; set; } = null!;

    public AnimationState? State { get; private set; }

    public void SetTrigger(string name)
    {
        if (Machine.OnTrigger.TryGetValue(name, out var state))
        {
            Enter(state);
        }
    }

    public void SetBool(string name, bool value)
    {
        trueBooleans.Remove(name);
        if (value)
        {
            trueBooleans.Add(name);
        }
    }

    public bool GetBool(string name) => trueBooleans.Contains(name);

    public void SetReal(string name, float value) => reals[name] = value;

    public float GetReal(string name) => reals.GetValueOrDefault(name);

    // Figures that arrive together should not breathe in step.
    protected override void OnCreate() => idleLead = Rng.Decor.Value * Machine.Idle.Clip.Length;

    protected override void OnUpdate()
    {
        var standing = StandingState();
        // A one-shot gives way to idle only after its full length, but to a boolean's state at
        // once.
        if (State is null || (State != standing && (State.Loops || standing != Machine.Idle || elapsed >= State.Clip.Length)))
        {
            Enter(standing);
        }

        elapsed += Time.Delta;
        if (Skeleton.IsPosed)
        {
            Pose(State!);
        }
    }

    private AnimationState StandingState()
    {
        foreach (var name in trueBooleans)
        {
            if (Machine.WhileTrue.TryGetValue(name, out var state))
            {
                return state;
            }
        }

        return Machine.Idle;
    }

    private void Enter(AnimationState state)
    {
        if (State is not { IsFinal: true })
        {
            // A looping first state starts with its fade already over, so the figure doesn't ease
            // out of its rest pose.
            elapsed = State is null && state.Loops ? state.Fade : 0;
            State = state;
            skeleton?.Freeze();
        }
    }

    private void Pose(AnimationState state)
    {
        var weight = Maths.Clamp01(elapsed / Math.Max(state.Fade, 1e-4f));
        // The lead shifts only the sampled time; the fade still runs on elapsed.
        var time = elapsed + (state == Machine.Idle ? idleLead : 0);
        skeleton ??= new Skeleton(Transform);
        skeleton.BeginPose();
        skeleton.Mix(state.Clip, state.Loops ? time % state.Clip.Length : time, weight);
        if (state.Blend is var (clip, parameter))
        {
            // At 4 a second, going from 0 to 1 takes a quarter of a second.
            blend = Maths.MoveTowards(blend, GetReal(parameter), BlendSpeed * Time.Delta);
            if (blend > 0)
            {
                skeleton.Mix(clip, time % clip.Length, weight * blend);
            }
        }

        skeleton.EndPose();
    }
}
