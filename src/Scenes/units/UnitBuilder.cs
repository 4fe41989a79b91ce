/*
 * Turns one UnitRecord into a UnitTB on a scene object of its own. Build fills in the descriptive
 * fields, then hands the same unit and record to five setters in turn, which return nothing and
 * write straight to the unit. Names that the record gives for abilities, figures, sounds and
 * effects are looked up on the way, and an unknown figure, voice, weapon, shot or death ends the
 * build with the record's own error. UnitTemplates calls Build from the factory of each unit's
 * resource.
 */
namespace Sixfold.Scenes;

/// <summary>Makes the template of a unit from its record.</summary>
internal static class UnitBuilder
{
    private const float RunningSpeed = 12;
    private const float TurningSpeed = 35;
    private const float OpeningAPShare = 0.6f;
    private const float DeathPause = 1;
    private const float IndicatorSize = 2;

    /// <summary>
    /// SetDeath maps these names one by one and drops no duplicates, so the repeated pile takes two
    /// of the four places in collectibleList.
    /// </summary>
    private static readonly string[] RichLoot = ["gold-pile", "gold-pile", "treasure", "elixir"];

    public static UnitTB Build(string name, int id, UnitRecord record)
    {
        // The reward scales with the threat: an Xp of 30 at a Threat of 1.5 gives 45 points.
        var unit = new SceneObject(name).Add(new UnitTB
        {
            prefabID = id,
            unitName = name,
            heroName = record.Hero,
            desp = record.About,
            factionID = record.Faction,
            levelNum = record.Level,
            pointReward = Maths.RoundToInt(record.Xp * record.Threat),
            isFighter = record.Calling == Calling.Fighter,
            isShooter = record.Calling == Calling.Shooter,
            isWizard = record.Calling == Calling.Wizard,
            TwoHandedItemUser = record.TwoHanded,
            isLeader = record.Leader,
            isFearless = record.Fearless,
            isContainer = record.Container,
            isNonEssential = !record.Essential,
        });
        SetStats(unit, record);
        SetAttacks(unit, record);
        SetAbilities(unit, record);
        SetDeath(unit, record);
        Dress(unit, record);
        return unit;
    }

    private static void SetStats(UnitTB unit, UnitRecord record)
    {
        var stats = record.Stats;
        // Both get the same rounded number, so a unit starts unhurt: 40 Hp at a Toughness of 1.5
        // makes 60 of 60.
        unit.HP = unit.fullHP = Maths.RoundToInt(stats.Hp * record.Toughness);

        // No battle hands out action points at its start, so a unit brings some of its own.
        unit.fullAP = stats.Ap;
        // With an Ap of 10 the unit opens with 6 of its 10 points.
        unit.AP = Maths.RoundToInt(stats.Ap * OpeningAPShare);
        (unit.HPGainMin, unit.HPGainMax) = stats.Regen;
        (unit.APGainMin, unit.APGainMax) = stats.ApGain;
        unit.movementRange = stats.Move;
        unit.sight = stats.Sight;
        unit.turnPriority = stats.Initiative;
        unit.armorType = DamageTypes.ArmourId(record.Armour);
        unit.damageReduc = stats.Armour;
        // The record holds whole percents. The divisor must stay a float, for 15 / 100 between
        // integers would be 0 and not 0.15.
        unit.defend = stats.Dodge / 100f;
        unit.critDef = stats.CritResist / 100f;
        unit.baseCourage = unit.courage = stats.Courage;
        unit.intimidation = stats.Menace;
        unit.berserkChance = stats.Berserk / 100f;
    }

    private static void SetAttacks(UnitTB unit, UnitRecord record)
    {
        var stats = record.Stats;
        // Only the projectile decides whether a unit shoots. A record with a Range but no Shot
        // still gets a maximum range and ranged damage of 0.
        var shoots = record.Shot is not null;
        unit.attackMode = shoots ? _AttackMode.Hybrid : _AttackMode.Melee;
        unit.isPureMelee = !shoots;
        unit.attackRemain = unit.attackPerTurn = stats.Attacks;
        unit.counterAttackRemain = unit.counterPerTurn = stats.Counters;
        unit.counterDmgModifier = stats.CounterDamage / 100f;
        unit.attackRangeMelee = stats.Reach;
        unit.attackRangeMax = shoots ? stats.Range : 0;
        unit.attMelee = unit.attRange = stats.Hit / 100f;
        unit.criticalMelee = unit.criticalRange = stats.Crit / 100f;

        // Might scales both kinds of attack, and Sidearm then lowers a shooter's melee. Damage of
        // 10 to 20 at a Might of 1.5 is 15 to 30; with a Sidearm of 0.6 a shooter keeps that at
        // range and deals 9 to 18 in melee.
        var damage = stats.Damage * record.Might;
        (unit.meleeDamageMin, unit.meleeDamageMax) = shoots ? damage * record.Sidearm : damage;
        (unit.rangeDamageMin, unit.rangeDamageMax) = shoots ? damage : default;
        unit.damageTypeMelee = record.Melee is { } melee ? DamageTypes.DamageId(melee.Text, melee) : 0;
        unit.damageTypeRange = record.Ranged is { } ranged ? DamageTypes.DamageId(ranged.Text, ranged) : 0;
    }

    private static void SetAbilities(UnitTB unit, UnitRecord record)
    {
        var abilities = record.Abilities.ConvertAll(name => Abilities.Find(name, record, "abilities"));
        unit.abilityIDList = abilities.ConvertAll(ability => ability.Id);
        // Abilities that summon nothing yield null, which OfType drops. Get loads the creature's
        // template while this unit is still being built.
        unit.summonedUnits =
            [.. abilities.Select(ability => ability.Summon?.Name).OfType<string>().Distinct().Select(UnitTemplates.Get)];
        unit.hasBuff = abilities.Count > 0;
        unit.abilityPrefMod = record.Keenness;
        // The names were made distinct above, so two abilities that summon the same creature pass
        // and two different creatures do not.
        if (unit.summonedUnits.Count > 1)
        {
            throw record.Error("abilities", "a unit can summon only one kind of creature");
        }
    }

    private static void SetDeath(UnitTB unit, UnitRecord record)
    {
        unit.isBleeder = record.Bleeds;
        unit.alwaysHideCorpse = !record.LeavesBody;
        unit.destroyEffectDuration = DeathPause;
        unit.spawnCollectibleUponDestroyed = record.Loot != Loot.None;
        unit.spawnHighValueCollectible = record.Loot == Loot.Rich;
        // Common loot leaves this list empty and only sets the flag for spawning; rich loot sets
        // both flags and brings its own templates.
        unit.collectibleList = record.Loot == Loot.Rich ? [.. RichLoot.Select(Pickups.Template)] : [];
        if (record.Explodes is { } explosion)
        {
            unit.explodeOnDeath = true;
            unit.explodeRadius = explosion.Radius;
            (unit.explodeOnDeathMinDamage, unit.explodeOnDeathMaxDamage) = explosion.Damage;
        }
    }

    private static void Dress(UnitTB unit, UnitRecord record)
    {
        unit.icon = unit.iconName = SpriteNames.PortraitPrefix + record.Figure;
        unit.moveSpeed = RunningSpeed;
        unit.rotateSpeed = TurningSpeed;
        unit.dontRotate = !record.Turns;

        // The unit takes the first emitter below it for its indicator, so this comes before the figure's own.
        if (record.Stats.Attacks > 0 || record.Essential)
        {
            // Only a unit that has no attacks and is not essential goes without.
            AddIndicator(unit);
        }

        unit.shootObject =
            record.Shot is { } shot ? Projectiles.Template(Known(shot, Projectiles.Has, record, "shot")).Object : null;
        Figures.Dress(unit, Known(record.Figure, Figures.Has, record, "figure"));
        unit.destroyedEffect = Effects.Dropping(Known(record.Death, Effects.Has, record, "death"));
        // The collider fetches the UnitTB when it is created, and measures the figure only once
        // the unit is first seen on a tile.
        unit.Object.Add<FigureCollider>();
        unit.Object.Add<CorpseShade>();
        UnitSounds.Wire(
            unit, Known(record.Voice, UnitSounds.HasVoice, record, "voice"), Known(record.Weapon, Sounds.Has, record, "weapon"));
    }

    private static void AddIndicator(UnitTB unit) => new SceneObject("Indicator", unit.Object).Add(new ParticleEmitter
    {
        IsSteady = true,
        Follows = true,
        Shape = ParticleShape.Ring,
        Facing = ParticleFacing.Ground,
        Offset = new Vector3(0, 0.12f, 0),
        StartSize = IndicatorSize,
        Glow = 0.15f,
        Tint = Color.White.WithAlpha(0.8f),
    });

    /// <summary>
    /// Hands the name back unchanged if it exists, so that a check can wrap an argument in place;
    /// otherwise it throws before the outer call is made, naming the field at fault.
    /// </summary>
    private static string Known(string name, Func<string, bool> exists, UnitRecord record, string field) =>
        exists(name) ? name : throw record.Error(field, $"there is no such thing as \"{name}\"");
}
