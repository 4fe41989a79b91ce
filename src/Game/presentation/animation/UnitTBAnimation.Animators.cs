/*
 * Plays a unit's actions by setting named triggers, flags and the Blend value on its animators. A
 * parameter's name is the action followed by the number of a variant, as in Ability2, so the names
 * in the animator must match those built here. Most calls go to the main animator and the listed
 * ones alike; TriggerLead uses the list just when there is no main one. Actions that end in a pose
 * call GoToCorrectIdle, which chooses between the open and the cover idle.
 */
namespace Sixfold.Game;

// Animator mode: one or more animators driven in step through named parameters.
public sealed partial class UnitTBAnimation
{
    private const int ShortestRun = 5;
    private const float RunSpeed = 5;
    private const float WalkSpeed = 3.5f;
    private const float WalkShare = 0.65f;

    public SceneObject? aniRootObj;
    public StateAnimator? anim;
    public List<StateAnimator> animArray = [];

    /// <summary>For each position in the unit's ability list, the seconds to the shot.</summary>
    public List<float> abilityAniDelay = [];

    // The length of a list is the number of variants of that action. The first move is the run, the last the walk.
    public List<AnimationClip?> clipIdle = [];
    public List<AnimationClip?> clipMove = [];
    public List<AnimationClip?> clipAttackRange = [];
    public List<AnimationClip?> clipAttackMelee = [];
    public List<AnimationClip?> clipAttackDefend = [];
    public List<AnimationClip?> clipHit = [];
    public List<AnimationClip?> clipDestroy = [];
    public List<AnimationClip?> clipAbility = [];
    public List<AnimationClip?> clipRotate = [];

    private UnitTB? unit;
    /// <summary>
    /// Walking speed is worked out from this and not from the current speed, so that repeated walks
    /// do not get slower and slower.
    /// </summary>
    private float origSpeed;

    private bool HasAnimator => anim.Exists() || animArray.Count > 0;

    private IEnumerable<StateAnimator> Animators => anim.Exists() ? animArray.Prepend(anim) : animArray;

    public void PlayAnimatorAbility(int abilIndex) => Trigger($"Ability{abilIndex}");

    public void PlayAnimatorItemAbility(int abilIndex) => Trigger($"ItemUse{abilIndex}");

    public float PlayCollect()
    {
        Trigger($"Collect{Rng.Decor.Range(0, 2)}");
        GoToCorrectIdle();
        // Without animators there is nothing to wait for, so the delay is 0.
        return usesAnimator ? DefaultDelay : 0;
    }

    public void StopRotate()
    {
        SetBool("Rotating", false);
        GoToCorrectIdle();
    }

    public void GoToCorrectIdle()
    {
        foreach (var animator in Animators)
        {
            // 1 selects the idle for cover, 0 the one for open ground.
            animator.SetReal("Blend", isUnitInCover() ? 1 : 0);
        }
    }

    /// <summary>Beside half cover, with no enemy next to it.</summary>
    public bool isUnitInCover()
    {
        if (!unit.Exists() || !unit.occupiedTile.Exists())
        {
            return false;
        }

        // Both tests look at the same neighbours: half cover on one of them counts for nothing
        // while a unit of another faction stands on any.
        var tiles = GridManager.GetAllNeighbouringTile(unit.occupiedTile);
        return tiles.Exists(tile => tile.obstacle.Exists() && tile.obstacle.coverType == _CoverType.BlockHalf)
            && !tiles.Exists(tile => tile.unit.Exists() && tile.unit.factionID != unit.factionID);
    }

    private float Attack(string trigger, List<AnimationClip?> clips, List<float> delays)
    {
        // Drawn once and used for both the trigger and the delay, so that the wait belongs to the
        // variant being played.
        var variant = Variant(clips);
        Trigger($"{trigger}{variant}");
        GoToCorrectIdle();
        return DelayOf(delays, variant);
    }

    /// <summary>
    /// Starts a run for 5 or more steps of distance and a walk below that. False tells the caller
    /// that there is no animator to move.
    /// </summary>
    private bool StartGait(int distance)
    {
        if (!HasAnimator)
        {
            return false;
        }

        var runs = distance >= ShortestRun;
        // With fewer than two move clips there is no separate walk, so a short move leaves the
        // speeds as they are.
        if (unit.Exists() && (runs || clipMove.Count >= 2))
        {
            unit.moveSpeed = runs ? origSpeed : origSpeed * WalkShare;
            unit.agent?.Speed = runs ? RunSpeed : WalkSpeed;
        }

        unit?.audioTB?.Feet?.StepRate = runs ? Rng.Decor.Range(2.5f, 4.5f) : Rng.Decor.Range(1.5f, 2.5f);
        // A run is Move0 and a walk the last variant: three clips give Move2. The lower bound of 0
        // keeps an empty list from asking for Move-1.
        SetBool($"Move{(runs ? 0 : Math.Max(0, clipMove.Count - 1))}", true);
        return true;
    }

    private void Trigger(string name)
    {
        foreach (var animator in Animators)
        {
            animator.SetTrigger(name);
        }
    }

    /// <summary>Triggers the main animator alone or, when there is none, each of the others.</summary>
    private bool TriggerLead(Func<string> name)
    {
        foreach (var animator in anim.Exists() ? [anim] : animArray)
        {
            // The name is asked for anew for each animator, so a function that draws at random can
            // give them different variants.
            animator.SetTrigger(name());
        }

        return HasAnimator;
    }

    private void SetBool(string name, bool value)
    {
        foreach (var animator in Animators)
        {
            animator.SetBool(name, value);
        }
    }
}
