/*
 * Builds the stat values that include a unit's perks and terrain. The GetTile methods read the
 * occupied tile and give 0 while the unit stands on none. The totals start from the unit's own
 * value, which the GetUnit methods have usually clamped already, then add the bonus fields and,
 * where terrain matters, the tile. They are worked out anew at each call, so a step onto another
 * tile changes them at once. GainAP is the one method here that changes state, and it relies on
 * GetFullAP for its ceiling.
 */
namespace Sixfold.Game;

// The tile layer, and the totals of the own, perk and tile layers. A real layer is truncated before it joins a whole number.
public partial class UnitTB
{
    public float GetTileHPGain() => occupiedTile?.HPGainModifier ?? 0;
    public float GetTileAPGain() => occupiedTile?.APGainModifier ?? 0;
    public float GetTileSight() => occupiedTile?.sightModifier ?? 0;
    public float GetTileAttackRange() => occupiedTile?.attRangeModifier ?? 0;
    public float GetTileDmgRMin() => occupiedTile?.damageModifier ?? 0;
    public float GetTileDmgRMax() => occupiedTile?.damageModifier ?? 0;
    public float GetTileDmgMMin() => occupiedTile?.damageModifier ?? 0;
    public float GetTileDmgMMax() => occupiedTile?.damageModifier ?? 0;
    public float GetTileRangeAttack() => occupiedTile?.attackModifier ?? 0;
    public float GetTileMeleeAttack() => occupiedTile?.attackModifier ?? 0;
    public float GetTileRangeCritical() => occupiedTile?.criticalModifier ?? 0;
    public float GetTileMeleeCritical() => occupiedTile?.criticalModifier ?? 0;
    public float GetTileDefend() => occupiedTile?.defendModifier ?? 0;
    public float GetTileCritDef() => occupiedTile?.critDefModifier ?? 0;

    // No terrain changes these.
    public float GetTileHP() => 0;
    public float GetTileAP() => 0;
    public float GetTileTurnPriority() => 0;
    public float GetTileMoveRange() => 0;
    public float GetTileMovePerTurn() => 0;
    public float GetTileAttackPerTurn() => 0;
    public float GetTileCounterPerTurn() => 0;
    public float GetTileDmgCounter() => 0;
    public float GetTileDmgReduc() => 0;
    public float GetTileAPCostAttack() => 0;
    public float GetTileAPCostMove() => 0;

    public int GetFullHP() => fullHP + (int)bonusHP;
    public int GetFullAP() => fullAP + (int)bonusAP;
    /// <summary>
    /// Each real layer is cut toward zero on its own, so a bonus of 0.6 and a tile of 0.6 add 0,
    /// not 1.
    /// </summary>
    public int GetHPGainMin() => HPGainMin + (int)bonusHPGain + (int)GetTileHPGain();
    public int GetHPGainMax() => HPGainMax + (int)bonusHPGain + (int)GetTileHPGain();
    public int GetAPGainMin() => APGainMin + (int)bonusAPGain + (int)GetTileAPGain();
    public int GetAPGainMax() => APGainMax + (int)bonusAPGain + (int)GetTileAPGain();
    public int GetTurnPriority() => GetUnitTurnPriority() + (int)bonusTurnPriority;
    /// <summary>
    /// Tiles already walked this turn are off before the bonus joins: a range of 3 with 2 walked
    /// and a bonus of 1 gives 2.
    /// </summary>
    public int GetMoveRange() => GetUnitMoveRange() + (int)bonusMoveRange;
    public int GetSight() => GetUnitSight() + (int)bonusSight + (int)GetTileSight();
    public int GetMovePerTurn() => GetUnitMovePerTurn() + (int)bonusMovePerTurn;
    public int GetAttackPerTurn() => GetUnitAttackPerTurn() + (int)bonusAttackPerTurn;
    public int GetCounterPerTurn() => counterPerTurn + (int)bonusCounterPerTurn;
    public int GetAttackRangeMin() => GetUnitAttackRangeMin();

    /// <summary>
    /// A melee-only unit gets neither bonus nor tile here. For the others, 4 with a bonus of 1.8
    /// and a tile of -0.5 gives 4 + 1 + 0 = 5, and the result never drops below the minimum range.
    /// </summary>
    public int GetAttackRangeMax() => FightsInMeleeOnly
        ? attackRangeMelee
        : Math.Max(GetAttackRangeMin(), attackRangeMax + (int)bonusAttackRange + (int)GetTileAttackRange());

    public int GetRangeDamageMin() => GetUnitRangeDamageMin() + (int)bonusDmgRMin + (int)GetTileDmgRMin();
    public int GetRangeDamageMax() => GetUnitRangeDamageMax() + (int)bonusDmgRMax + (int)GetTileDmgRMax();
    public int GetMeleeDamageMin() => GetUnitMeleeDamageMin() + (int)bonusDmgMMin + (int)GetTileDmgMMin();
    public int GetMeleeDamageMax() => GetUnitMeleeDamageMax() + (int)bonusDmgMMax + (int)GetTileDmgMMax();
    public float GetCounterDmgModifier() => GetUnitCounterDmgModifier() + bonusDmgCounter;
    /// <summary>
    /// The own rating is clamped before the sum and the sum again after it, so an own 2.5 counts as
    /// 2, and a bonus of -0.5 leaves 1.5.
    /// </summary>
    public float GetRangeAttack() => Math.Clamp(GetUnitRangeAttack() + bonusAttR + GetTileRangeAttack(), 0, MaxHitRating);
    public float GetMeleeAttack() => Math.Clamp(GetUnitMeleeAttack() + bonusAttM + GetTileMeleeAttack(), 0, MaxHitRating);
    public float GetRangeCritical() => Maths.Clamp01(GetUnitRangeCritical() + bonusCritR + GetTileRangeCritical());
    public float GetMeleeCritical() => Maths.Clamp01(GetUnitMeleeCritical() + bonusCritM + GetTileMeleeCritical());
    public float GetDefend() => Maths.Clamp01(GetUnitDefend() + bonusDefend + GetTileDefend());
    public float GetCritDef() => Maths.Clamp01(GetUnitCritDef() + bonusCritDef + GetTileCritDef());
    public int GetDmgReduc() => Math.Max(0, GetUnitDmgReduc() + (int)bonusDmgReduc);
    public int GetAPCostAttack() => GetUnitAPCostAttack() + (int)bonusAPCostAttack;
    public int GetAPCostMove() => GetUnitAPCostMove() + (int)bonusAPCostMove;

    public int CalculateHPGainPerTurn() => Rng.Rules.Range(GetHPGainMin(), GetHPGainMax());

    public void GainAP(int amount)
    {
        // A gain counts as a change only below the full total, and a loss only above zero, so a
        // full or empty unit shows no text.
        var changes = amount >= 0 ? AP < GetFullAP() : AP > 0;
        if (changes && GameControlTB.roundCounter != 0)
        {
            ShowText($"{amount}", APTextColor);
        }

        // The text shows the amount asked for, while the points stop at the bounds: 4 of 5 plus 3
        // shows 3 and ends at 5. Passing the full total therefore fills the unit from any level.
        AP = Math.Max(0, Math.Min(AP + amount, GetFullAP()));
        RefreshHoverBox();
    }
}
