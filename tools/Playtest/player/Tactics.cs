namespace Sixfold.Playtest;

/// <summary>Where a hero should stand and whom it should strike. Reads the board and changes nothing.</summary>
/// <param name="caution">1 at first; falls to 0 while nothing happens, so that no stand-off lasts.</param>
internal sealed class Tactics(UnitTB hero, float caution)
{
    private const float Decisive = 10_000;

    private readonly List<UnitTB> enemies = UnitControl.GetAllHostile(hero.factionID).FindAll(enemy => !Orders.IsWard(enemy));

    /// <summary>The best of the marked tiles and the hero's own.</summary>
    public Tile ChooseTile()
    {
        var orders = Orders.For(hero, enemies);
        var seen = enemies.FindAll(enemy => enemy.IsVisibleToPlayer());
        return GridManager.walkableList.Prepend(hero.occupiedTile!).MaxBy(tile => Score(tile, orders, seen))!;
    }

    /// <summary>The best of the marked enemies, or none when none is worth a blow.</summary>
    public UnitTB? ChooseTarget() => GridManager.hostileList
        .Where(tile => tile.attackableToSelected && tile.unit.Exists() && enemies.Contains(tile.unit)
            && IsWorthStriking(tile.unit))
        .Select(tile => tile.unit!)
        .MaxBy(enemy => Odds.Attack(hero, hero.occupiedTile!, enemy));

    /// <summary>What the hero's weapon would achieve from where it stands.</summary>
    public float WeaponWorth() => ChooseTarget() is { } target ? Odds.Attack(hero, hero.occupiedTile!, target) : 0;

    private bool IsWorthStriking(UnitTB enemy)
    {
        if (Orders.IsWard(hero) && caution > 0
            && GridManager.Distance(hero.occupiedTile, enemy.occupiedTile) <= enemy.attackRangeMelee)
        {
            return false;
        }

        // A barrel is set off only when no friend stands by it, or when it is in the way.
        return !enemy.explodeOnDeath || !enemy.isNonEssential || caution <= 0 || !GridManager
            .GetTilesWithinRange(enemy.occupiedTile!, enemy.explodeRadius)
            .Exists(tile => tile.unit.Exists() && tile.unit.factionID == hero.factionID);
    }

    private float Score(Tile tile, Orders orders, List<UnitTB> seen)
    {
        var steps = orders.StepsFrom(tile);
        if (orders.IsErrand && steps == 0)
        {
            return Decisive;
        }

        var isWard = Orders.IsWard(hero);
        var strength = Math.Max(1, Odds.Menace(hero));
        var attack = hero.attacked || isWard ? 0 : BestAttackFrom(tile, seen);
        var threat = Odds.Threat(hero, tile, seen);
        var frailty = Math.Min(2, threat / Math.Max(1, hero.HP));
        var fear = (isWard ? 4 : hero.attackMode == _AttackMode.Melee ? 0.1f : 0.3f) + (frailty * 0.35f);
        var haste = orders.IsErrand ? (IsPressed ? 1 : 0.3f) : isWard ? 0 : attack > 0 ? 0.02f : 0.2f;
        var reserved = Orders.Objectives is { escort: { } escort } objectives && tile == objectives.exitTile && escort != hero;
        return (attack > 0 ? attack + strength : 0) + Ground(tile, strength)
            - (threat * fear * (isWard ? Math.Max(caution, 0.02f) : caution))
            - (steps * haste * Math.Max(strength, isWard ? hero.HP / 3f : 0))
            - (reserved ? Decisive : 0);
    }

    private static bool IsPressed => Orders.Objectives is { lossObj: ObjectiveManager._lossCondition.winWithinTimeLimit };

    private float BestAttackFrom(Tile tile, List<UnitTB> seen)
    {
        var best = 0f;
        foreach (var enemy in seen)
        {
            if ((!enemy.isNonEssential || Odds.Menace(enemy) > 0) && CanStrike(tile, enemy.occupiedTile!))
            {
                best = Math.Max(best, Odds.Attack(hero, tile, enemy));
            }
        }

        return best;
    }

    private bool CanStrike(Tile from, Tile at)
    {
        var distance = GridManager.Distance(from, at);
        var reach = hero.GetAttackRangeMax();
        return hero.attackDisabled <= 0 && distance > 0 && distance <= reach
            && (reach == 1 || distance > hero.GetAttackRangeMin())
            && (!GameControlTB.EnableFogOfWar() || (distance < hero.GetUnitSight() && GridManager.IsInLOS(at, from)));
    }

    /// <summary>What lies on the tile, and what its terrain does to whoever stands there.</summary>
    private float Ground(Tile tile, float strength)
    {
        var terrain = tile.HPGainModifier + tile.damageModifier + ((tile.attackModifier + tile.defendModifier) * strength);
        return terrain + (!tile.collectible.Exists() ? 0 : tile.collectible switch
        {
            { isDamage: true } => -2 * strength,
            { isLifePotion: true } => Math.Min(30, hero.GetFullHP() - hero.HP),
            { isMoney: true } => 0.1f * strength,
            _ => 0.4f * strength,
        });
    }
}
