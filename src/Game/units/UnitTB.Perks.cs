/*
 * Holds what perks add to a unit, apart from its base stats, so that a rebuild replaces the
 * bonuses and does not pile them up. InitPerkBonus asks PerkManagerTB for the totals of this
 * prefabID and stores them, and the getters hand them out. HP, AP and attackRemain are running
 * values that play has already changed, so they go through Renew, which passes on only the growth
 * since the last rebuild.
 */
namespace Sixfold.Game;

// The perk layer of the unit's stats.
public partial class UnitTB
{
    /// <summary>
    /// This, bonusAP and bonusAttackPerTurn also serve as the memory of the last total for Renew.
    /// Clearing one would make the next rebuild grant the whole bonus again.
    /// </summary>
    private float bonusHP;
    private float bonusAP;
    private float bonusHPGain;
    private float bonusAPGain;
    private float bonusTurnPriority;
    private float bonusMoveRange;
    private float bonusSight;
    private float bonusMovePerTurn;
    private float bonusAttackPerTurn;
    private float bonusCounterPerTurn;
    private float bonusAttackRange;
    private float bonusDmgRMin;
    private float bonusDmgRMax;
    private float bonusDmgMMin;
    private float bonusDmgMMax;
    private float bonusDmgCounter;
    private float bonusAttR;
    private float bonusAttM;
    private float bonusCritR;
    private float bonusCritM;
    private float bonusDefend;
    private float bonusCritDef;
    private float bonusDmgReduc;
    private float bonusAPCostAttack;
    private float bonusAPCostMove;

    public float GetPerkHP() => bonusHP;
    public float GetPerkAP() => bonusAP;
    public float GetPerkHPGain() => bonusHPGain;
    public float GetPerkAPGain() => bonusAPGain;
    public float GetPerkTurnPriority() => bonusTurnPriority;
    public float GetPerkMoveRange() => bonusMoveRange;
    public float GetPerkSight() => bonusSight;
    public float GetPerkMovePerTurn() => bonusMovePerTurn;
    public float GetPerkAttackPerTurn() => bonusAttackPerTurn;
    public float GetPerkCounterPerTurn() => bonusCounterPerTurn;
    public float GetPerkAttackRange() => bonusAttackRange;
    public float GetPerkDmgRMin() => bonusDmgRMin;
    public float GetPerkDmgRMax() => bonusDmgRMax;
    public float GetPerkDmgMMin() => bonusDmgMMin;
    public float GetPerkDmgMMax() => bonusDmgMMax;
    public float GetPerkDmgCounter() => bonusDmgCounter;
    /// <summary>
    /// Easily confused with GetPerkAttackRange: this one comes from the manager's range attack
    /// bonus, the other from its attack range bonus.
    /// </summary>
    public float GetPerkRangeAttack() => bonusAttR;
    public float GetPerkMeleeAttack() => bonusAttM;
    public float GetPerkRangeCritical() => bonusCritR;
    public float GetPerkMeleeCritical() => bonusCritM;
    public float GetPerkDefend() => bonusDefend;
    public float GetPerkCritDef() => bonusCritDef;
    /// <summary>
    /// The cast drops the fraction towards zero, so 2.7 would count as 2.
    /// </summary>
    public int GetPerkDmgReduc() => (int)bonusDmgReduc;
    public float GetPerkAPCostAttack() => bonusAPCostAttack;
    public float GetPerkAPCostMove() => bonusAPCostMove;

    /// <summary>Rebuilds the perk layer from all perks evoked so far.</summary>
    public void InitPerkBonus()
    {
        // Leaving here keeps the layer as it was, which is all zeros if it was never built.
        if (!PerkManagerTB.instance.Exists() || !GameControlTB.instance.enablePerkMenu || spawnedInGame)
        {
            return;
        }

        // The manager answers with totals; the current values grow only by what is new.
        HP += Renew(ref bonusHP, PerkManagerTB.GetPerkHPBonus(prefabID));
        AP += Renew(ref bonusAP, PerkManagerTB.GetPerkAPBonus(prefabID));
        attackRemain += Renew(ref bonusAttackPerTurn, PerkManagerTB.GetPerkAttackCountBonus(prefabID));

        // These two are not asked of the manager, so their getters return 0 after a rebuild.
        bonusTurnPriority = 0;
        bonusSight = 0;
        bonusHPGain = PerkManagerTB.GetPerkHPRegenBonus(prefabID);
        bonusAPGain = PerkManagerTB.GetPerkAPRegenBonus(prefabID);
        bonusMoveRange = PerkManagerTB.GetPerkMoveRangeBonus(prefabID);
        bonusMovePerTurn = PerkManagerTB.GetPerkMoveCountBonus(prefabID);
        bonusCounterPerTurn = PerkManagerTB.GetPerkCounterCountBonus(prefabID);
        bonusAttackRange = PerkManagerTB.GetPerkAttackRangeBonus(prefabID);
        bonusDmgCounter = PerkManagerTB.GetPerkCounterModifierBonus(prefabID);
        bonusAttR = PerkManagerTB.GetPerkRangeAttackBonus(prefabID);
        bonusAttM = PerkManagerTB.GetPerkMeleeAttackBonus(prefabID);
        bonusCritR = PerkManagerTB.GetPerkRangeCriticalBonus(prefabID);
        bonusCritM = PerkManagerTB.GetPerkMeleeCriticalBonus(prefabID);
        bonusDefend = PerkManagerTB.GetPerkDefendBonus(prefabID);
        bonusCritDef = PerkManagerTB.GetPerkCritImmuneBonus(prefabID);
        bonusDmgReduc = PerkManagerTB.GetPerkDamageReductionBonus(prefabID);
        // The two cost fields take the manager's AP reductions as they come; no sign is turned
        // here, which matters to whoever applies them.
        bonusAPCostAttack = PerkManagerTB.GetPerkAttackAPReductionBonus(prefabID);
        bonusAPCostMove = PerkManagerTB.GetPerkMoveAPReductionBonus(prefabID);

        // The manager gets the middle of the base damage, 6 for 4 to 8, and its answer raises both
        // ends alike before each end gets its own extra. The base fields are used without the perk
        // layer, so repeated rebuilds do not compound. Strengthen raises the maximums, so the
        // result depends on whether it ran before.
        var ranged = PerkManagerTB.GetPerkRangeDamageBonus(prefabID, (rangeDamageMin + rangeDamageMax) / 2);
        var melee = PerkManagerTB.GetPerkMeleeDamageBonus(prefabID, (meleeDamageMin + meleeDamageMax) / 2);
        bonusDmgRMin = ranged + PerkManagerTB.GetPerkMinRangeDamageBonus(prefabID);
        bonusDmgRMax = ranged + PerkManagerTB.GetPerkMaxRangeDamageBonus(prefabID);
        bonusDmgMMin = melee + PerkManagerTB.GetPerkMinMeleeDamageBonus(prefabID);
        bonusDmgMMax = melee + PerkManagerTB.GetPerkMaxMeleeDamageBonus(prefabID);
    }

    /// <summary>Replaces a bonus by its new total and returns the difference.</summary>
    private static int Renew(ref float bonus, int total)
    {
        // Must be worked out before the old total is overwritten. A total going from 5 to 8
        // returns 3, and an unchanged one returns 0, so a rebuild does not heal a wounded unit.
        var gain = total - (int)bonus;
        bonus = total;
        return gain;
    }
}
