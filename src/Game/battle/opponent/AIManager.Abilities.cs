/*
 * Lets a computer unit consider one random ability before it moves. TryCast draws the ability,
 * looks for a target or counts those in reach, rolls for willingness, checks the cost and then
 * casts, returning how long PlayUnit should wait. The finder methods read the caster's tile
 * without testing it, so the unit must be on the board, which PlayUnit checks first.
 */
namespace Sixfold.Game;

// Whether, and at whom, a unit casts.
public sealed partial class AIManager
{
    private const float CastTime = 5;
    private const float PauseAfterCastClip = 1.5f;
    private const int CastRollSides = 3;

    public UnitTB? VornAIFindTarget(UnitTB unit, UnitAbility abil)
    {
        var own = unit.occupiedTile!;
        // Harmful abilities accept units of other factions and all others accept units of the
        // caster's own, as HoldsTarget decides.
        var tiles = GridManager.GetTilesWithinRange(own, abil.range).FindAll(tile => HoldsTarget(tile, unit, abil));
        if (IsHostile(abil) && abil.aoeRange > 0)
        {
            // Drops targets whose blast would reach the caster: with an aoeRange of 2, a hostile
            // whose surrounding tiles within 2 include the caster's is left out.
            tiles.RemoveAll(tile => GridManager.GetTilesWithinRange(tile, abil.aoeRange).Contains(own));
        }

        return PickOrNone(tiles)?.unit;
    }

    public Tile? VornAIFindTargetTile(UnitTB unit, UnitAbility abil)
    {
        var own = unit.occupiedTile!;
        if (abil.targetType == _AbilityTargetType.AllTile)
        {
            return PickOrNone(GridManager.GetTilesWithinRange(own, abil.range).FindAll(tile => HoldsTarget(tile, unit, abil)));
        }

        // Helpful abilities are limited to tiles that can be walked to, while harmful ones may
        // land on any empty tile in range.
        var inReach = IsHostile(abil)
            ? GridManager.GetTilesWithinRange(own, abil.range)
            : GridManager.GetWalkableTilesWithinRange(own, abil.range);
        return PickOrNone(inReach.FindAll(IsEmpty));
    }

    /// <summary>How many targets an ability without target selection would reach.</summary>
    public int TargetsInRange(UnitAbility ability, UnitTB castingUnit)
    {
        var area = GridManager.GetTilesWithinRange(castingUnit.occupiedTile!, ability.aoeRange);
        var occupied = area.FindAll(tile => tile.unit.Exists());
        var friends = occupied.Count(tile => tile.unit!.factionID == castingUnit.factionID);
        // The added 1 is the caster, so AllUnits and Friendly never come to 0. With two friends
        // and three hostiles in the area, AllUnits gives 6, Friendly 3 and Hostile 3. An unlisted
        // type gives 0, which TryCast takes as having no target.
        return ability.targetType switch
        {
            _AbilityTargetType.AllUnits => 1 + occupied.Count,
            _AbilityTargetType.Friendly => 1 + friends,
            _AbilityTargetType.Hostile => occupied.Count - friends,
            _AbilityTargetType.EmptyTile => area.Count(IsEmpty),
            _ => 0,
        };
    }

    public void AIPerformBuff(UnitTB unit)
    {
    }

    public void AIPerformShotAbility(UnitTB unit)
    {
    }

    /// <summary>
    /// Considers one of the unit's abilities at random. Returns the seconds to wait for it, 0 when none is cast.
    /// </summary>
    private float TryCast(UnitTB unit)
    {
        if (!unit.hasBuff || unit.abilityIDList.Count == 0 || unit.unitAbilityList.Count == 0)
        {
            return 0;
        }

        var index = Rng.Rules.Range(0, unit.unitAbilityList.Count);
        var ability = unit.unitAbilityList[index];
        var target = ability.requireTargetSelection ? FindTarget(unit, ability) : null;
        var hasTarget = ability.requireTargetSelection ? target is not null : TargetsInRange(ability, unit) > 0;
        // The roll is 0, 1 or 2. With a frequency of 1, a roll of 2 is refused at an
        // abilityPrefMod of 0 but accepted at 1, since 2 - 1 is within the limit. A higher
        // modifier therefore makes casting likelier.
        var willing = Rng.Rules.Range(0, CastRollSides) - unit.abilityPrefMod <= GameControlTB.instance.AICastFrequency;
        if (!willing || !hasTarget || !CanAfford(unit, ability))
        {
            return 0;
        }

        // Past the test above, null can only mean that the ability needs no selected target, so it
        // is activated by its index.
        if (target is null)
        {
            unit.ActivateAbility(index);
            return CastAnimationTime(unit, ability);
        }

        // The ability must be pending before the target is handed over, as the second call names
        // only the tile.
        unit.SetActiveAbilityPendingTarget(ability);
        unit.UnitAbilityTargetSelected(target);
        unit.ShowUnitStatusMessage(ability.name);
        return CastTime;
    }

    private Tile? FindTarget(UnitTB unit, UnitAbility ability) =>
        ability.targetType is _AbilityTargetType.AllTile or _AbilityTargetType.EmptyTile
            ? VornAIFindTargetTile(unit, ability)
            : VornAIFindTarget(unit, ability)?.occupiedTile;

    /// <summary>
    /// A useLimit of 0 or less means unlimited uses; with a limit of 2, the third use is refused.
    /// </summary>
    private static bool CanAfford(UnitTB unit, UnitAbility ability) =>
        unit.abilityDisabled <= 0
        && unit.AP >= ability.cost
        && (ability.useLimit <= 0 || ability.useCount < ability.useLimit)
        && ability.cooldown <= 0;

    /// <summary>
    /// A clip of 2 seconds gives a wait of 3.5. The result is 0 when there is no clip to measure,
    /// even though the ability was activated; PlayUnit then still waits while the unit is in
    /// action.
    /// </summary>
    private static float CastAnimationTime(UnitTB unit, UnitAbility ability)
    {
        if (unit.animationTB is not { } driver)
        {
            return 0;
        }

        if (driver.usesAnimator)
        {
            return CastTime;
        }

        var clips = driver.idleAniBody?.Get<ClipPlayer>();
        return clips.Exists() && clips.HasClip(ability.name) ? clips.LengthOf(ability.name) + PauseAfterCastClip : 0;
    }

    private static bool IsHostile(UnitAbility ability) => ability.effectType is _EffectType.DirectNegative or _EffectType.Debuff;

    private static bool HoldsTarget(Tile tile, UnitTB caster, UnitAbility ability) =>
        tile.unit.Exists() && (tile.unit.factionID != caster.factionID) == IsHostile(ability);

    /// <summary>
    /// Being walkable is not enough: the tile must also hold no unit and no obstacle and be in its
    /// default state.
    /// </summary>
    private static bool IsEmpty(Tile tile) =>
        tile.walkable && !tile.unit.Exists() && tile.state == _TileState.Default && !tile.obstacle.Exists();
}
