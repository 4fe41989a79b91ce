/*
 * Lets a unit take an attack that Process has already rolled. ApplyHitEffect applies the damage,
 * presents the hit or miss, remembers the attacker and then, if MayCounter agrees, starts the
 * counter-attack. It hands the same record back, with counterAttacking set when an answer is
 * coming, so the attacker knows who ends the action. The memory in attackerList is pruned when it
 * is searched and aged by UpdateAttackerList.
 */
namespace Sixfold.Game;

// Being attacked: taking the hit, injuries, remembering the attacker, and the chances shown beforehand.
public partial class UnitTB
{
    /// <summary>
    /// The injury at index i of Injuries is ability 279 + i, so Crippled, at index 3, is 282.
    /// Reordering either side breaks the match.
    /// </summary>
    public const int FirstInjuryAbilityID = 279;

    private const int OneInCriticalsInjures = 3;
    private const int AttackerMemoryRounds = 5;

    /// <summary>In the order of their abilities in the catalogue.</summary>
    private static readonly (string Name, bool ShownAtFeet)[] Injuries =
        [("Fracture", true), ("Blinded", false), ("Stunned", false), ("Crippled", true), ("Bleeding", false)];

    public List<Attacker> attackerList = [];

    /// <summary>
    /// Process rolls against the same HitChance, so the preview agrees with it: a rating of 0.7
    /// against 0.25 cover and 0.1 defence gives 0.35. Results are kept between 0.15 and 0.85.
    /// </summary>
    public float GetTotalHitChanceMelee(UnitTB target) => AttackInstance.HitChance(this, target, GetMeleeAttack());

    public float GetTotalHitChanceRange(UnitTB target) => AttackInstance.HitChance(this, target, GetRangeAttack());

    public float GetTotalCritChanceMelee(UnitTB target) => Maths.Clamp01(GetMeleeCritical() - target.GetCritDef());

    public float GetTotalCritChanceRange(UnitTB target) =>
        Maths.Clamp01(AttackInstance.ExposedBonus(this, target) + GetRangeCritical() - target.GetCritDef());

    /// <summary>Takes a processed attack, and answers it with a counter-attack when the rules allow one.</summary>
    public AttackInstance ApplyHitEffect(AttackInstance attInstance)
    {
        var attacker = attInstance.srcUnit;
        ApplyDamage(attInstance);
        if (!attInstance.missed)
        {
            if (IsDestroyed() && obs.Exists())
            {
                Log.Info("Character killed - obstacle removed");
            }

            PresentHit();
        }
        else if (attInstance.IsRanged)
        {
            HeardAudio?.PlayMissedRange();
        }
        else if (attInstance.IsMelee)
        {
            attacker.HeardAudio?.PlayMissedMelee();
            animationTB?.PlayDefend();
        }

        // A miss counts as an attack here: the attacker is remembered and triggered is set all the
        // same.
        if (!ContainedInAttackerList(attacker))
        {
            attackerList.Add(new Attacker(attacker));
        }

        triggered = true;
        // Asked after the damage is in, because a unit that has just died may not answer.
        if (MayCounter(attInstance))
        {
            attInstance.counterAttacking = true;
            Run(CounterAttackRoutine(attacker));
        }

        return attInstance;
    }

    public void ApplyDamage(AttackInstance attInstance)
    {
        if (attInstance.missed)
        {
            ShowMiss();
            return;
        }

        // A target hidden in the fog takes a critical hit's damage but no injury, and nothing of it is shown.
        if (attInstance.critical && InPlayersView)
        {
            SufferCritical(attInstance);
        }
        else
        {
            ShowText($"{attInstance.damageDone}");
        }

        _ApplyDamage(attInstance.damageDone);
    }

    /// <summary>Ages the memory of attackers by one round.</summary>
    public void UpdateAttackerList()
    {
        // Removal comes before ageing and needs an age above 5, so an entry added at 0 lasts
        // through six calls and goes on the seventh.
        attackerList.RemoveAll(entry => entry.roundSinceLastAttack > AttackerMemoryRounds || !entry.unit.Exists());
        foreach (var entry in attackerList)
        {
            entry.roundSinceLastAttack++;
        }
    }

    public bool ContainedInAttackerList(UnitTB unit)
    {
        attackerList.RemoveAll(entry => !entry.unit.Exists());
        return attackerList.Exists(entry => entry.unit == unit);
    }

    public UnitTB? GetNearestAttacker()
    {
        // A body that stays on the board is no longer anyone to go after.
        attackerList.RemoveAll(entry => !entry.unit.Exists() || entry.unit.IsDestroyed());
        // Nearest in a straight line, and null when nobody is left on the list.
        return attackerList.MinBy(entry => Vector3.Distance(entry.unit.Transform.Position, Transform.Position))?.unit;
    }

    private void ShowMiss()
    {
        if (InPlayersView)
        {
            ShowText("missed", StatusTextColor);
            FollowingCamera?.LerpToTargetPoint(Transform);
        }
    }

    private void SufferCritical(AttackInstance attInstance)
    {
        if (UnitControl.GetAllUnitsOfFaction(factionID).Count >= 2)
        {
            attInstance.srcUnit.HeardAudio?.playCriticalHit();
        }

        // Draws 0, 1 or 2, and 0 alone injures.
        if (Rng.Rules.Range(0, OneInCriticalsInjures) != 0)
        {
            ShowText($"Critical - {attInstance.damageDone}");
            return;
        }

        // The injury's name takes the place of the number on screen; ApplyDamage still deducts the
        // damage afterwards.
        var index = Rng.Rules.Range(0, Injuries.Length);
        (var name, var shownAtFeet) = Injuries[index];
        ShowText("Critical - " + name);
        if (AbilityManagerTB.GetUnitAbility(FirstInjuryAbilityID + index) is { } injury)
        {
            ApplyAbility(injury);
            PlaceEffect(injury.effectTarget, shownAtFeet ? Transform.Position : GetTargetT().Position);
        }
    }
}
