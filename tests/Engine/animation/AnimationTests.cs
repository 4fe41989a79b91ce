/*
 * Plays clips that each hold one arm at a height of their own, then reads the arm's position to
 * tell which clip is in charge. AssertHeight moves time on before it looks, so the waits within a
 * test add up and their order matters.
 */
namespace Sixfold.Tests;

/// <summary>Clip layers and state machines, by where they put the bones.</summary>
public sealed class AnimationTests : HeadlessHost
{
    private readonly SceneObject body = new("body");
    private readonly Transform arm;

    /// <summary>
    /// The bone's name must match the key in Lift's clips. It rests at x = 1, which is why
    /// AssertHeight expects that x at every height.
    /// </summary>
    public AnimationTests() =>
        arm = new SceneObject("arm", Stage.Add(body)) { Transform = { LocalPosition = Vector3.UnitX } }.Transform;

    [Fact]
    public void AHigherLayerFadesInOverTheIdleGivesWayAtItsEndAndTheQueueFollows()
    {
        var player = body.Add<ClipPlayer>();
        player.AddClip(Lift("idle", 1), layer: 0, ClipWrap.Loop);
        player.AddClip(Lift("rest", 2), layer: 0, ClipWrap.Loop);
        player.AddClip(Lift("strike", 5), layer: 1);
        player.Play("idle");
        player.CrossFade("strike", 0.5f);
        player.CrossFadeQueued("rest", 0.1f);

        // Halfway through the fade of 0.5 seconds the arm is midway between 1 and 5.
        AssertHeight(3, after: 0.25f);
        AssertHeight(5, after: 0.5f);
        // By now 1.25 seconds have passed: the strike, of length 1, is over, and so is the short
        // fade to the queued clip.
        AssertHeight(2, after: 0.5f);
    }

    [Fact]
    public void AnAnimatorFollowsRealsBooleansAndTriggersUntilAFinalState()
    {
        var animator = body.Add(new StateAnimator
        {
            Machine = new StateMachine(new AnimationState(Lift("idle", 1), loops: true) { Blend = (Lift("crouch", -1), "Blend") })
            {
                WhileTrue = { ["Move"] = new(Lift("walk", 2), loops: true) },
                OnTrigger = { ["Hit"] = new(Lift("hit", 3)), ["Die"] = new(Lift("die", 4)) { IsFinal = true } },
            },
        });
        animator.SetBool("Move", true);
        AssertHeight(2, after: 0.5f);
        animator.SetBool("Move", false);
        animator.SetTrigger("Hit");
        AssertHeight(3, after: 0.5f);
        // A Blend of 1 gives the crouch its full weight, and the wait outlasts the hit.
        animator.SetReal("Blend", 1);
        AssertHeight(-1, after: 1);
        animator.SetTrigger("Die");
        // The final state must ignore this trigger and hold its pose well past the clip's length.
        animator.SetTrigger("Hit");
        AssertHeight(4, after: 3);
    }

    private static AnimationClip Lift(string name, float height)
    {
        // With a single key at time 0 the pose is constant, so heights in between come only from
        // blending.
        var lifted = BonePose.Rest with { Offset = Vector3.UnitY * height };
        return new(name, 1, new Dictionary<string, BoneKey[]> { ["arm"] = [new(0, lifted)] });
    }

    private void AssertHeight(float height, float after)
    {
        RunSeconds(after);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, height, 0), arm.LocalPosition), 0.01f);
    }
}
