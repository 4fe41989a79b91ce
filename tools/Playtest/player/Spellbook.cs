/*
 * Rates the abilities of one hero and picks the best use. Choose takes the available abilities not
 * yet tried, Uses lists the targets for each, and Worth adds up what the effects do to the units
 * in the area, with Benefit judging one effect on one unit. Values are in hit points, on the same
 * scale as Odds, so they can be set against a weapon attack. The hero's tile and the enemies are
 * captured on construction, so a new instance is needed after the hero has moved or enemies have
 * come into view or fallen.
 */
using static Sixfold.Game._EffectAttrType;

namespace Sixfold.Playtest;

/// <summary>An ability of the hero's list, where to aim it if it is aimed, and what it is worth in hit points.</summary>
internal sealed record Cast(int Index, Tile? Target, float Worth);

/// <summary>Which ability a hero should use, and on whom.</summary>
internal sealed class Spellbook(UnitTB hero)
{
    /// <summary>Boons are kept until an enemy is this near.</summary>
    private const int FightingDistance = 5;
    /// <summary>
    /// Factor on harm done to the hero's own side.
    /// </summary>
    private const float FriendlyFire = 1.5f;

    private readonly Tile here = hero.occupiedTile!;
    /// <summary>
    /// Units that deal no damage are left out, so they neither count as near enemies nor add to the
    /// threat.
    /// </summary>
    private readonly List<UnitTB> enemies =
        UnitControl.GetAllHostile(hero.factionID).FindAll(enemy => enemy.IsVisibleToPlayer() && Odds.Menace(enemy) > 0);

    /// <summary>The best use, after allowing for the attack that it may cost; none when the points are better kept.</summary>
    public Cast? Choose(float weaponWorth, ISet<int> tried) => Enumerable.Range(0, hero.unitAbilityList.Count)
        .Where(index => !tried.Contains(index) && hero.IsAbilityAvailable(index) == AbilityStatus.Available)
        .SelectMany(Uses)
        .Select(use => use with { Worth = use.Worth - (EndsAttacks(hero.unitAbilityList[use.Index]) ? weaponWorth : 0) })
        .Where(use => use.Worth > 0.2f * Odds.Menace(hero))
        .MaxBy(use => use.Worth);

    /// <summary>Every use of the ability at that position which the board would accept.</summary>
    public IEnumerable<Cast> Uses(int index)
    {
        var ability = hero.unitAbilityList[index];
        if (!ability.requireTargetSelection)
        {
            // Without aiming there is a single use, with no target.
            var area = GridManager.GetTilesWithinRange(here, ability.aoeRange);
            return [new Cast(index, null, Worth(ability, ability.enableMovementAfter ? [.. area, here] : area))];
        }

        // The hero's own tile is appended so that the hero can be a target as well.
        return GridManager.GetTilesWithinRange(here, ability.range).Append(here)
            .Where(tile => tile.walkable && Accepts(ability, tile))
            .Select(tile => new Cast(index, tile, Worth(ability, Area(ability, tile))));
    }

    /// <summary>
    /// Choose deducts the weapon's worth from such an ability. One worth 12 against a weapon worth
    /// 9 counts as 3, and is dropped if the hero's menace is 20, since it must exceed 0.2 * 20 = 4.
    /// </summary>
    private static bool EndsAttacks(UnitAbility ability) => !ability.enableMovementAfter && !ability.enableAttackAfter;

    /// <summary>
    /// The order of the cases matters. A cone or line needs a unit to aim at, away from the hero's
    /// own tile, whatever its target type; an ability with a radius may be aimed at any tile, and
    /// one without needs a unit that it affects.
    /// </summary>
    private bool Accepts(UnitAbility ability, Tile tile) => ability.targetType switch
    {
        _AbilityTargetType.EmptyTile => !tile.unit.Exists() && !tile.collectible.Exists(),
        _ when ability.targetArea != _TargetArea.Default => tile != here && tile.unit.Exists(),
        _AbilityTargetType.AllTile => true,
        _ => ability.aoeRange > 0 || (tile.unit.Exists() && ability.Affects(tile.unit, hero.factionID)),
    };

    /// <summary>
    /// In the default shape the aim comes last, and Worth relies on that when it reads the final
    /// tile for abilities aimed at empty ground. A cone on a board that is not Hex is treated as a
    /// line.
    /// </summary>
    private List<Tile> Area(UnitAbility ability, Tile aim) => ability.targetArea switch
    {
        _TargetArea.Default => [.. GridManager.GetAOETile(aim, ability.aoeRange), aim],
        _TargetArea.Cone when GridManager.instance.type == _TileType.Hex => GridManager.GetTileInCone60(here, aim, ability.range),
        _ => GridManager.GetTileInLine(here, aim, ability.range),
    };

    private float Worth(UnitAbility ability, List<Tile> area)
    {
        var success = ability.canFail ? 1 - ability.failChance : 1;
        if (ability.targetType == _AbilityTargetType.EmptyTile)
        {
            // The check for an empty area protects the index from the end.
            return area.Count == 0 ? 0 : success * ability.effectAttrs.Sum(attribute => WorthOnGround(attribute, area[^1]));
        }

        var worth = 0f;
        foreach (var unit in area.Where(tile => tile.unit.Exists()).Select(tile => tile.unit!))
        {
            var isFriend = unit.factionID == hero.factionID;
            // Enemies out of sight are not counted, nor is a unit already under this same ability,
            // so an effect is not rated again while it lasts.
            if ((isFriend || unit.IsVisibleToPlayer())
                && (ability.targetType == _AbilityTargetType.AllTile || ability.Affects(unit, hero.factionID))
                && !unit.activeUnitAbilityEffectList.Exists(effect => effect.ID == ability.ID))
            {
                // A miss chance of 0.1 and a dodge of 0.2 that stacks with it leave 0.7.
                var landing = ability.canMiss ? 1 - ability.missChance - (ability.stackMissWithDodge ? unit.GetDefend() : 0) : 1;
                var benefit = landing * ability.effectAttrs.Sum(attribute => Benefit(ability, attribute, unit));
                // Benefit is seen from the unit's side, so the sign is turned for enemies. A value
                // of -10 adds 10 for an enemy and takes off 15 for a friend.
                worth += !isFriend ? -benefit : benefit < 0 ? benefit * FriendlyFire : benefit;
            }
        }

        return success * worth;
    }

    private float WorthOnGround(EffectAttr attribute, Tile tile)
    {
        var distance = DistanceToEnemy(tile);
        // A summons is worth more the nearer it lands to an enemy, and nothing beyond
        // FightingDistance. Teleport counts only for a badly hurt hero, as the drop in threat
        // between the two tiles, and is negative if the new one is worse.
        return attribute.type switch
        {
            SpawnUnit when distance <= FightingDistance => (3 * Odds.Menace(hero)) + 10 - distance,
            SpawnCollectible when attribute.collectible is { isDamage: true } && distance == 1 => 0.5f * Odds.Menace(hero),
            Teleport when hero.HP < hero.GetFullHP() / 3 => Odds.Threat(hero, here, enemies) - Odds.Threat(hero, tile, enemies),
            _ => 0,
        };
    }

    /// <summary>How much better off a unit is for one attribute; below zero when it is harmed.</summary>
    private float Benefit(UnitAbility ability, EffectAttr attribute, UnitTB unit)
    {
        var lasts = ability.effectType is _EffectType.Buff or _EffectType.Debuff;
        // A lasting effect counts for at least one round and at most three, so a duration of 10 is
        // rated as 3.
        var rounds = lasts ? Math.Clamp(attribute.duration, 1, 3) : 1;
        // The mean of the two values over the rounds: 4 and 8 for 2 rounds make 12.
        var amount = (attribute.value + attribute.valueAlt) / 2 * rounds;
        var missing = unit.GetFullHP() - unit.HP;
        // Enemies count as in the fight at any distance, friends only with an enemy near. This is
        // what holds boons back, since output is 0 otherwise.
        var inFight = unit.factionID != hero.factionID || DistanceToEnemy(unit.occupiedTile!) <= FightingDistance;
        var output = inFight ? Odds.Menace(unit) * rounds : 0;
        // Healing is worth nothing until a quarter of the hit points is missing, and then more the
        // worse the wound. With 20 of 40 missing, a heal of 10 gives 10 * (0.5 + 1) = 15.
        // Attributes without a case count as 0.
        return attribute.type switch
        {
            HPDamage => -Odds.Worth(amount * DamageTable.GetModifier(unit.armorType, attribute.damageType), unit),
            HPGain => missing < unit.GetFullHP() / 4 ? 0 : Math.Min(amount, missing) * (0.5f + (2f * missing / unit.GetFullHP())),
            APGain => inFight ? Math.Min(amount, unit.GetFullAP() - unit.AP) * 0.3f : 0,
            APDamage => unit.hasBuff ? -Math.Min(amount, unit.AP) * 0.3f : 0,
            Stun or DisableAttack => unit.IsStunned() ? 0 : -output,
            ChangeTargetFaction => ability.IsMindControl && unit.HP > UnitTB.MindControlLimit ? 0 : -2 * output,
            DisableMovement or DisableAbility => -0.25f * output,
            ExtraAttack => attribute.value * output / Math.Max(1, unit.GetAttackPerTurn()),
            Damage => unit.attackMode == _AttackMode.Range || !inFight ? 0 : attribute.value * rounds * 0.7f,
            DamageMissile => unit.attackMode == _AttackMode.Melee || !inFight ? 0 : attribute.value * rounds * 0.7f,
            DamageReduction => inFight ? attribute.value * rounds : 0,
            HitChance or DodgeChance => attribute.value * output,
            CriticalChance or CritChanceMissile or CriticalImmunity or Courage => attribute.value * output * 0.5f,
            MovementRange or AttackRange or ExtraCounterAttack => Math.Sign(attribute.value) * output * 0.15f,
            _ => 0,
        };
    }

    /// <summary>
    /// Negative distances are discarded. With no enemy left the answer is 99, far beyond
    /// FightingDistance, so boons and summons get no worth.
    /// </summary>
    private int DistanceToEnemy(Tile tile) =>
        enemies.Select(enemy => GridManager.Distance(tile, enemy.occupiedTile)).Where(steps => steps >= 0).DefaultIfEmpty(99)
            .Min();
}
