/*
 * Plays a greeting on request and returns to the idle clip by itself. Models with a StateAnimator
 * only get the trigger; for the others OnUpdate watches the ClipPlayer.
 */
namespace Sixfold.Game;

/// <summary>Lets a hero's model greet the player when it is chosen, and idle otherwise.</summary>
public sealed class SelectionAnimator : Component
{
    public const string Trigger = "Selected";

    public bool usesAnimator;
    public StateAnimator? stateAnimator;
    public ClipPlayer? aniBody;
    public AnimationClip? selectClip;
    public AnimationClip? idleClip;

    public void PlaySelectionAnimation()
    {
        if (usesAnimator)
        {
            stateAnimator?.SetTrigger(Trigger);
        }
        else if (aniBody.Exists() && selectClip is not null && aniBody.HasClip(selectClip.Name))
        {
            aniBody.Play(selectClip.Name);
        }
    }

    protected override void OnUpdate()
    {
        // Waits until the greeting is over, and does not restart an idle clip that is already
        // running.
        if (!usesAnimator && aniBody.Exists() && idleClip is not null && aniBody.HasClip(idleClip.Name)
            && !aniBody.IsPlaying(selectClip?.Name ?? "") && !aniBody.IsPlaying(idleClip.Name))
        {
            aniBody.CrossFade(idleClip.Name);
        }
    }
}
