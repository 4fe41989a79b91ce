namespace Sixfold.Game;

/// <summary>The most that the game holds of each quantity, and sums that stop there instead of wrapping around.</summary>
public static class Ceilings
{
    public const int Gold = 999_999_999;

    /// <summary>Favour and the carried points.</summary>
    public const int Points = 999_999_999;

    /// <summary>A hero's experience: more than the last level asks for.</summary>
    public const int Experience = 999_999_999;

    /// <summary>A hero's highest level: far beyond what a campaign gives, and the experience it asks for fits.</summary>
    public const int Level = 100;

    /// <summary>A unit's life or action points, with all that its level, perks and effects give.</summary>
    public const int Vitals = 1_000_000;

    /// <summary>What the levels of a hero add to a stat that is stored as an integer: a few points a level at most.</summary>
    public const int WholeBoost = 10_000;

    /// <summary>What the levels of a hero add to a stat stored as a real: a tenth a level at most.</summary>
    public const float RealBoost = 1_000;

    public const int Rounds = 100_000;

    /// <summary>An item's level: far beyond what loot and shops give, and its stats stay far from wrapping around.</summary>
    public const int ItemLevel = 1_000;

    /// <summary>The turns of one round: one for each unit that takes a turn, on the largest board and far beyond.</summary>
    public const int Turns = 10_000;

    /// <summary>The uses of one ability in one battle: several in every round.</summary>
    public const int AbilityUses = 1_000_000;

    /// <summary>The battles of one campaign, with its quick battles fought again and again.</summary>
    public const int Battles = 100_000;

    /// <summary>The lasting effects on one unit or tile, or the attributes of one of them.</summary>
    public const int LastingEffects = 1_000;

    /// <summary>The units that the carried party lists.</summary>
    public const int CarriedUnits = 100;

    /// <summary>The sum, from 0 up to the most.</summary>
    public static int Add(int total, int amount, int most) => (int)Math.Clamp((long)total + amount, 0, most);
}
