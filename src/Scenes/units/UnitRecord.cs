namespace Sixfold.Scenes;

/// <summary>Which gains a hero draws on reaching a new level.</summary>
internal enum Calling
{
    None,
    Fighter,
    Shooter,
    Wizard,
}

/// <summary>What a unit leaves behind when it dies.</summary>
internal enum Loot
{
    None,

    /// <summary>The level's common loot: one time in three, or always from a container.</summary>
    Common,

    /// <summary>Always something worth having.</summary>
    Rich,
}

/// <summary>An entry of data/units, with all that it inherits.</summary>
internal sealed class UnitRecord : DataRecord
{
    public required string About { get; init; }

    /// <summary>The name that a hero of this class has until the player gives it another.</summary>
    public string Hero { get; init; } = "";
    public Calling Calling { get; init; }
    public bool TwoHanded { get; init; }
    public int Faction { get; init; }
    public int Level { get; init; } = 1;
    public int Xp { get; init; }

    public required UnitStats Stats { get; init; }
    public float Toughness { get; init; } = 1;
    public float Might { get; init; } = 1;
    public float Threat { get; init; } = 1;
    public required DataNode Armour { get; init; }

    /// <summary>The damage types of the two kinds of attack.</summary>
    public DataNode? Melee { get; init; }
    public DataNode? Ranged { get; init; }

    /// <summary>The projectile; a unit without one fights only in melee.</summary>
    public string? Shot { get; init; }

    /// <summary>The share of its damage that a shooter deals in melee.</summary>
    public float Sidearm { get; init; } = 0.6f;
    public List<string> Abilities { get; init; } = [];

    /// <summary>Makes the computer readier to use the unit's abilities.</summary>
    public int Keenness { get; init; }

    public bool Leader { get; init; }
    public bool Fearless { get; init; }
    public bool Container { get; init; }

    /// <summary>Its side stays in the battle for as long as this unit lives.</summary>
    public bool Essential { get; init; } = true;
    public Loot Loot { get; init; }
    public Explosion? Explodes { get; init; }

    /// <summary>A variant has the figure of the unit that it inherits from.</summary>
    public required string Figure { get; init; }
    public required string Voice { get; init; }

    /// <summary>What its attacks sound like.</summary>
    public required string Weapon { get; init; }
    public string Death { get; init; } = "death";
    public bool Bleeds { get; init; }
    public bool LeavesBody { get; init; } = true;
    public bool Turns { get; init; } = true;

    /// <summary>The blast with which a unit dies.</summary>
    internal sealed class Explosion
    {
        public required Amount Damage { get; init; }
        public int Radius { get; init; } = 1;
    }
}

/// <summary>A unit's numbers. Chances and the counter-attack's damage are in percent.</summary>
internal sealed class UnitStats
{
    public required int Hp { get; init; }
    public int Ap { get; init; }

    /// <summary>Gains of each round. The upper end is never drawn unless it is the lower one too.</summary>
    public Amount Regen { get; init; }
    public Amount ApGain { get; init; }

    public int Move { get; init; }
    public int Sight { get; init; }
    public int Initiative { get; init; } = 5;

    public required Amount Damage { get; init; }
    public int Attacks { get; init; } = 1;
    public int Counters { get; init; } = 1;
    public int CounterDamage { get; init; } = 100;
    public int Reach { get; init; } = 1;
    public int Range { get; init; }
    public int Hit { get; init; }
    public int Crit { get; init; }

    public int Dodge { get; init; }
    public int CritResist { get; init; }
    public int Armour { get; init; }

    public float Courage { get; init; }
    public float Menace { get; init; }
    public int Berserk { get; init; }
}
