namespace Sixfold.Playtest;

/// <summary>Estimates of what blows are worth, in hit points.</summary>
internal static class Odds
{
    private const float BarrelWorth = 0.02f;
    private const float QuarryWorth = 2.5f;

    /// <summary>The damage that one attack is expected to deal when made from one tile at a unit on another.</summary>
    public static float Damage(UnitTB attacker, Tile from, UnitTB target, Tile at, bool ranged)
    {
        var cover = GameControlTB.EnableCover() ? at.GetCoverDefendBonus(from.pos) : 0;
        var rating = ranged ? attacker.GetRangeAttack() : attacker.GetMeleeAttack();
        var (least, most, type) = ranged
            ? (attacker.GetRangeDamageMin(), attacker.GetRangeDamageMax(), attacker.damageTypeRange)
            : (attacker.GetMeleeDamageMin(), attacker.GetMeleeDamageMax(), attacker.damageTypeMelee);
        var blow = Math.Max(least, (DamageTable.GetModifier(target.armorType, type) * (least + most) / 2) - target.GetDmgReduc());
        return Math.Clamp(rating - cover - target.GetDefend(), 0.15f, 0.85f) * blow;
    }

    public static bool Shoots(UnitTB unit, int distance) =>
        unit.attackMode == _AttackMode.Range || (unit.attackMode == _AttackMode.Hybrid && distance > unit.attackRangeMelee);

    /// <summary>The damage that a unit deals in a turn, roughly.</summary>
    public static float Menace(UnitTB unit)
    {
        var melee = unit.attackMode == _AttackMode.Range ? 0 : unit.GetMeleeDamageMin() + unit.GetMeleeDamageMax();
        var ranged = unit.attackMode == _AttackMode.Melee ? 0 : unit.GetRangeDamageMin() + unit.GetRangeDamageMax();
        return unit.isContainer ? 0 : Math.Max(melee, ranged) * 0.35f * unit.GetAttackPerTurn();
    }

    /// <summary>
    /// What so much damage to an enemy is worth. The closer to a kill, the more: this is what focuses the fire.
    /// </summary>
    public static float Worth(float damage, UnitTB enemy)
    {
        var share = Math.Min(1, damage / Math.Max(1, enemy.HP));
        var worth = Math.Min(damage, enemy.HP) + (share * 2 * Menace(enemy));
        return worth * (enemy.isEnemyToKill ? QuarryWorth : enemy.isNonEssential && Menace(enemy) == 0 ? BarrelWorth : 1);
    }

    /// <summary>What the hero's remaining attacks on an enemy are worth from a tile, less the counter-attack.</summary>
    public static float Attack(UnitTB hero, Tile from, UnitTB enemy)
    {
        var at = enemy.occupiedTile!;
        var distance = GridManager.Distance(from, at);
        var damage = Damage(hero, from, enemy, at, Shoots(hero, distance)) * Math.Max(1, hero.attackRemain);
        var countered = damage < enemy.HP && enemy.counterAttackRemain > 0 && !enemy.IsStunned()
            && distance <= enemy.attackRangeMelee;
        var counter = countered ? Damage(enemy, at, hero, from, Shoots(enemy, distance)) * enemy.GetCounterDmgModifier() : 0;
        var blast = enemy.explodeOnDeath && distance <= enemy.explodeRadius ? enemy.explodeOnDeathMaxDamage : 0;
        return Math.Max(0.01f, Worth(damage, enemy) - ((counter + blast) * 0.3f));
    }

    /// <summary>The damage that the enemies could deal next turn to a hero who stands on a tile.</summary>
    public static float Threat(UnitTB hero, Tile tile, List<UnitTB> enemies)
    {
        var threat = 0f;
        foreach (var enemy in enemies)
        {
            var from = enemy.occupiedTile!;
            var distance = GridManager.Distance(from, tile);
            if (!enemy.IsStunned() && Menace(enemy) > 0 && distance <= enemy.movementRange + enemy.GetAttackRangeMax())
            {
                // Those who would have to walk may well pick somebody nearer.
                var likelihood = distance <= enemy.GetAttackRangeMax() ? 1 : 1.5f / (1 + distance - enemy.GetAttackRangeMax());
                threat += Damage(enemy, from, hero, tile, Shoots(enemy, distance)) * enemy.GetAttackPerTurn() * likelihood;
            }
        }

        return threat;
    }
}
