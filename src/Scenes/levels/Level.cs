namespace Sixfold.Scenes;

/// <summary>A battle as its file describes it; data/levels/README.md explains the fields.</summary>
public sealed class Level : DataRecord
{
    public const int PlayerFaction = Faction.PartyID;
    public const int EnemyFaction = Faction.HostileID;

    public string Title { get; set; } = "";

    public string Briefing { get; set; } = "";

    public string Theme { get; set; } = "halls";

    public string? Music { get; set; }

    /// <summary>The campaign level, 1 to 30, that this battle is as hard as. It sets the rewards.</summary>
    public int? Strength { get; set; }

    public _TileType Shape { get; set; }

    public string Board { get; set; } = "";

    /// <summary>The level whose board, legend and pickups this one is played on.</summary>
    public string? BoardOf { get; set; }

    public GeneratedBoard? Generate { get; set; }

    public Dictionary<char, LegendEntry> Legend { get; set; } = [];

    public Dictionary<char, string> Enemies { get; set; } = [];

    public Dictionary<char, string> Allies { get; set; } = [];

    public Dictionary<char, string> Pickups { get; set; } = [];

    public LevelRules Rules { get; set; } = new();

    public WinObjective? Win { get; set; }

    public LossCondition? Lose { get; set; }

    public LevelPatrol? Patrol { get; set; }

    public LevelRewards Rewards { get; set; } = new();

    /// <summary>A party of its own makes the battle a skirmish, which leaves the saved games alone.</summary>
    public List<string> Party { get; set; } = [];

    /// <summary>The scene after a victory, where it does not follow from the level's name.</summary>
    public string? Next { get; set; }

    /// <summary>The name of the level's scene.</summary>
    public string Name { get; internal set; } = "";

    public bool IsZQ => Name.StartsWith(SceneNames.SecondSetPrefix, StringComparison.Ordinal);

    /// <summary>Every unit that the level names, with the field that names it.</summary>
    public IEnumerable<(string Field, string Unit)> NamedUnits() =>
    [
        .. Enemies.Values.Select(unit => ("enemies", unit)),
        .. Allies.Values.Select(unit => ("allies", unit)),
        .. Party.Select(unit => ("party", unit)),
        .. (Patrol?.Members ?? []).Select(unit => ("patrol", unit)),
        .. (Generate?.Spawns ?? []).SelectMany(spawn => spawn.Units).Select(unit => ("generate", unit)),
    ];
}

/// <summary>The rules of a battle; the defaults are those of the campaigns.</summary>
public sealed class LevelRules
{
    public _TurnMode TurnMode { get; set; } = _TurnMode.FactionAllUnitPerTurn;

    public _MoveOrder MoveOrder { get; set; } = _MoveOrder.Free;

    public _AIStance Stance { get; set; } = _AIStance.Trigger;

    public bool Fog { get; set; } = true;

    public bool Cover { get; set; } = true;

    public bool ManualPlacement { get; set; }

    public _MovementAPCostRule MoveCost { get; set; }

    public _AttackAPCostRule AttackCost { get; set; }

    public bool FullAPEachRound { get; set; }

    public bool RangedCounters { get; set; }

    public bool MoveAfterAttack { get; set; }

    public bool AbilityAfterAttack { get; set; }

    /// <summary>Seconds between one computer unit's action and the next one's.</summary>
    public float Delay { get; set; } = 0.1f;

    /// <summary>More than one makes a hot-seat battle.</summary>
    public List<int> PlayerFactions { get; set; } = [Level.PlayerFaction];
}

/// <summary>A way to win besides destroying every enemy. Units and pickups are named by their symbols.</summary>
public sealed class WinObjective : DataRecord
{
    public char? Kill { get; set; }

    public char? Escort { get; set; }

    public char? Reach { get; set; }

    public int? Survive { get; set; }

    public char? Collect { get; set; }
}

/// <summary>A way to lose besides losing the party.</summary>
public sealed class LossCondition : DataRecord
{
    public char? DeathOf { get; set; }

    /// <summary>The unit that must not die starts the battle stunned.</summary>
    public bool Stunned { get; set; }

    public int? Round { get; set; }
}

/// <summary>Reinforcements, which arrive on the tiles marked 1 to 4.</summary>
public sealed class LevelPatrol : DataRecord
{
    public required List<string> Members { get; set; }

    public bool Friendly { get; set; }

    /// <summary>The first round in which they can arrive.</summary>
    public int FromRound { get; set; } = 2;

    /// <summary>The chance in each round, in tenths.</summary>
    public int Chance { get; set; } = 10;

    public int Waves { get; set; } = 1;
}

/// <summary>A board that is laid out anew for every battle. Areas are shares of the board: left, top, width, height.</summary>
public sealed class GeneratedBoard : DataRecord
{
    public int Rows { get; set; } = 9;

    public int Columns { get; set; } = 11;

    /// <summary>The share of the tiles that is closed.</summary>
    public float Closed { get; set; }

    public List<string> Obstacles { get; set; } = [];

    public List<string> Pickups { get; set; } = [];

    public int MinPickups { get; set; } = 1;

    public int MaxPickups { get; set; } = 2;

    public required float[] Placement { get; set; }

    public List<GeneratedSpawn> Spawns { get; set; } = [];
}

/// <summary>Units drawn at random for an area of a generated board: so many of them, or as many as a budget pays for.</summary>
public sealed class GeneratedSpawn : DataRecord
{
    public required float[] Area { get; set; }

    public required List<string> Units { get; set; }

    public int Faction { get; set; } = Level.EnemyFaction;

    public int Count { get; set; } = 1;

    public int? Budget { get; set; }
}
