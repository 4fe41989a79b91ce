/*
 * Stores the unit's own stats and reads them back within their bounds. The fields keep whatever
 * was written to them, and the GetUnit methods clamp only the value they return, so a penalty that
 * pushes a field below zero can later be undone by the same amount. Most totals with perks and
 * terrain start from these methods. Code that wants the value in play should call the totals, and
 * code that changes a stat should write the field.
 */
namespace Sixfold.Game;

// The unit's own values: the layer that levels, equipment, effects and the difficulty change.
public partial class UnitTB
{
    private const float MaxHitRating = 2;

    public int fullHP = 10;
    /// <summary>
    /// OnStart replaces this with the full total for a living unit when no battle is in progress.
    /// </summary>
    public int HP = 10;
    public int fullAP = 5;
    /// <summary>
    /// GainAP keeps this between 0 and the full total; OnStart empties it for a unit spawned during
    /// the game.
    /// </summary>
    public int AP;
    public int HPGainMin;
    public int HPGainMax;
    public int APGainMin;
    public int APGainMax;

    public int turnPriority = 5;
    public int movementRange = 3;
    public int sight = 5;
    /// <summary>
    /// ClearAllFlag copies the totals of this and the next two into the remaining counts.
    /// </summary>
    public int movePerTurn = 1;
    public int attackPerTurn = 1;
    public int counterPerTurn = 1;
    public int APCostAttack = 1;
    public int APCostMove = 1;

    public _AttackMode attackMode;

    public int damageTypeMelee;
    public int damageTypeRange;
    public int attackRangeMelee = 1;
    public int attackRangeMin;
    public int attackRangeMax = 4;
    public int rangeDamageMin = 2;
    public int rangeDamageMax = 6;
    public int meleeDamageMin = 2;
    public int meleeDamageMax = 6;
    public float counterDmgModifier = 1;
    /// <summary>
    /// A hit rating, not a distance; the distances are the attackRange fields.
    /// </summary>
    public float attRange = 0.7f;
    public float attMelee = 0.9f;
    public float criticalRange = 0.1f;
    public float criticalMelee = 0.1f;

    public int armorType;
    public float defend = 0.1f;
    public float critDef;
    public int damageReduc;

    // Counters, so that overlapping effects can each undo their own share.
    public int stun;
    public int attackDisabled;
    public int movementDisabled;
    public int abilityDisabled;

    private bool FightsInMeleeOnly => attackMode == _AttackMode.Melee;

    public int GetUnitHP() => HP;
    public int GetUnitAP() => AP;
    public int GetUnitFullHP() => fullHP;
    public int GetUnitFullAP() => fullAP;
    public int GetUnitHPGainMin() => HPGainMin;
    public int GetUnitHPGainMax() => HPGainMax;
    public int GetUnitAPGainMin() => APGainMin;
    public int GetUnitAPGainMax() => APGainMax;
    /// <summary>
    /// The floor is 1 here, not 0, and OnStart writes the same floor into the field.
    /// </summary>
    public int GetUnitTurnPriority() => Math.Max(1, turnPriority);
    /// <summary>
    /// With a range of 3, 2 tiles walked leave 1, and 4 walked leave 0. CanStillMove asks this, not
    /// the total with bonuses.
    /// </summary>
    public int GetUnitMoveRange() => Math.Max(0, movementRange - tilesMovedThisTurn);
    public int GetUnitSight() => Math.Max(0, sight);
    public int GetUnitMovePerTurn() => Math.Max(0, movePerTurn);
    public int GetUnitAttackPerTurn() => Math.Max(0, attackPerTurn);
    public int GetUnitCounterPerTurn() => counterPerTurn;
    public int GetUnitAttackRangeMin() => FightsInMeleeOnly ? 0 : Math.Max(0, attackRangeMin);
    /// <summary>
    /// A minimum above the maximum wins: 5 and 4 give 5, so the range is not turned inside out.
    /// </summary>
    public int GetUnitAttackRangeMax() => FightsInMeleeOnly ? attackRangeMelee : Math.Max(attackRangeMin, attackRangeMax);
    public int GetAttackRange() => GetUnitAttackRangeMax();
    public int GetUnitRangeDamageMin() => Math.Max(0, rangeDamageMin);
    public int GetUnitRangeDamageMax() => Math.Max(0, rangeDamageMax);
    public int GetUnitMeleeDamageMin() => Math.Max(0, meleeDamageMin);
    public int GetUnitMeleeDamageMax() => Math.Max(0, meleeDamageMax);
    public float GetUnitCounterDmgModifier() => Math.Max(0, counterDmgModifier);
    public float GetUnitRangeAttack() => Math.Clamp(attRange, 0, MaxHitRating);
    public float GetUnitMeleeAttack() => Math.Clamp(attMelee, 0, MaxHitRating);
    public float GetUnitRangeCritical() => Maths.Clamp01(criticalRange);
    public float GetUnitMeleeCritical() => Maths.Clamp01(criticalMelee);
    public float GetUnitDefend() => Maths.Clamp01(defend);
    public float GetUnitCritDef() => Maths.Clamp01(critDef);
    public int GetUnitDmgReduc() => Math.Max(0, damageReduc);
    public int GetUnitAPCostAttack() => Math.Max(0, APCostAttack);
    public int GetUnitAPCostMove() => Math.Max(0, APCostMove);

    public int GetStun() => Math.Max(0, stun);
    public int GetAttackDisabled() => Math.Max(0, attackDisabled);
    public int GetMovementDisabled() => Math.Max(0, movementDisabled);
    public int GetAbilityDisabled() => Math.Max(0, abilityDisabled);
    /// <summary>
    /// Two overlapping stuns count 2, and the unit is free only when both have been taken off.
    /// </summary>
    public bool IsStunned() => stun > 0;
    public bool IsDestroyed() => HP <= 0;
}
