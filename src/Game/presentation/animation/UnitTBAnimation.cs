/*
 * Chooses between two ways of animating a unit: clips played on body objects, or triggers and
 * flags set on animators. OnCreate settles the mode in usesAnimator, and OnStart builds the clip
 * players if clips are used, so clip requests before that play nothing. Each play method then
 * branches on that flag. The attack and destroy methods return the seconds that the caller should
 * wait, which is 0 in clip mode when nothing could be played.
 */
namespace Sixfold.Game;

/// <summary>
/// Plays a unit's animations, by clips on body objects or through animators, and tells the unit how long to wait for the blow,
/// the shot or the fall.
/// </summary>
public sealed partial class UnitTBAnimation : Component
{
    private const float DefaultDelay = 0.5f;

    public bool usesAnimator;
    public bool hasDefendAnimation;

    /// <summary>For each variant, the seconds from its start to the blow or the shot.</summary>
    public List<float> meleeAttackAniDelay = [];
    public List<float> rangeAttackAniDelay = [];

    public float PlayMeleeAttack()
    {
        if (usesAnimator)
        {
            return Attack("AttackMelee", clipAttackMelee, meleeAttackAniDelay);
        }

        return PlayAny(meleeAttackAnimation, meleeAttackAniClip) is int variant ? DelayOf(meleeAttackAniDelay, variant) : 0;
    }

    public float PlayRangeAttack()
    {
        // Only the first three clips are drawn for a plain shot. Later ones are reached by ability
        // name through the other overload.
        const int PlainVariants = 3;
        if (usesAnimator)
        {
            return Attack("AttackRange", clipAttackRange, rangeAttackAniDelay);
        }

        return PlayAny(rangeAttackAnimation, rangeAttackAniClip, PlainVariants) is int variant
            ? DelayOf(rangeAttackAniDelay, variant)
            : 0;
    }

    public float PlayRangeAttack(string abilityName)
    {
        if (!usesAnimator)
        {
            var variant = rangeAttackAniClip.FindIndex(clip => clip?.Name == abilityName);
            return Play(rangeAttackAnimation, rangeAttackAniClip, variant) ? DelayOf(rangeAttackAniDelay, variant) : 0;
        }

        if (!unit.Exists())
        {
            return 0;
        }

        // Counts the abilities before the named one, so the third in the list gives 2. The
        // position selects both the animation and its delay, which ties abilityAniDelay to the
        // order of unitAbilityList.
        var position = unit.unitAbilityList.TakeWhile(ability => ability.name != abilityName).Count();
        PlayAnimatorAbility(position);
        return DelayOf(abilityAniDelay, position);
    }

    public float PlayDestroyed()
    {
        if (!usesAnimator)
        {
            idleAnimation?.Stop();
            return PlayAny(destroyAnimation, destroyAniClip) is int clip ? DelayOf(destroyAniDelay, clip) : 0;
        }

        var variant = Variant(clipDestroy);
        Trigger($"Destroy{variant}");
        // Animator mode waits for the length of the chosen clip, or 1 second when there is no such
        // clip, and does not use destroyAniDelay.
        return HasAnimator ? clipDestroy.ElementAtOrDefault(variant)?.Length ?? 1 : 0;
    }

    public bool PlayHit() =>
        usesAnimator ? TriggerLead(() => $"Hit{Variant(clipHit)}") : PlayAny(hitAnimation, hitAniClip) is not null;

    public void PlayDefend()
    {
        if (usesAnimator)
        {
            // A unit without defend animations parries with a melee swing, as clip mode does
            // below.
            Trigger(hasDefendAnimation ? $"AttackDefend{Variant(clipAttackDefend)}" : $"AttackMelee{Variant(clipAttackMelee)}");
        }
        else
        {
            PlayAny(meleeAttackAnimation, meleeAttackAniClip);
        }
    }

    public bool PlayMove(int distanceToDest) =>
        usesAnimator ? StartGait(distanceToDest) : PlayAny(moveAnimation, moveAniClip) is not null;

    public void StopMove()
    {
        if (!usesAnimator)
        {
            moveAnimation?.Stop();
            PlayIdle();
            return;
        }

        // Runs at least once, so Move0 is cleared even when no move clips are listed.
        for (var gait = 0; gait < Math.Max(1, clipMove.Count); gait++)
        {
            SetBool($"Move{gait}", false);
        }

        GoToCorrectIdle();
    }

    public void PlayIdle() => PlayAny(idleAnimation, idleAniClip);

    /// <summary>Clip mode has no turning clips and flinches instead.</summary>
    public bool PlayRotate() => usesAnimator ? TriggerLead(() => "Rotate") : PlayHit();

    protected override void OnCreate()
    {
        // A flag that was already set stays set, and finding an animator also sets it. The unit is
        // looked up in animator mode only, so code using it must allow for null.
        usesAnimator |= HasAnimator;
        unit = usesAnimator ? Get<UnitTB>() : null;
        if (unit.Exists())
        {
            origSpeed = unit.moveSpeed;
            if (aniRootObj.Exists())
            {
                unit.SetAnimation(this);
            }
        }
    }

    protected override void OnStart()
    {
        const float LongestStagger = 1.5f;
        if (!usesAnimator)
        {
            SetUpClips();
            // Each unit starts its idle at a random moment within 1.5 seconds, which keeps a group
            // from moving in step.
            After(Rng.Decor.Range(0, LongestStagger), PlayIdle);
        }

        GoToCorrectIdle();
    }

    private static int Variant(List<AnimationClip?> clips) => Rng.Decor.Range(0, clips.Count);

    /// <summary>
    /// A variant past the end of the list gets 0.5 seconds. The index must not be negative, so
    /// callers ask only after a clip was found.
    /// </summary>
    private static float DelayOf(List<float> delays, int variant) => variant < delays.Count ? delays[variant] : DefaultDelay;
}
