namespace Sixfold.Game;

/// <summary>The heroes' experience in one battle. Arrays are indexed by party slot.</summary>
public sealed partial class XPManager : Component
{
    public const string Tag = "XPManager";

    private const int XPForMiss = 25;

    public bool isVendorScene;
    public InventoryManager iManager = null!;

    /// <summary>The hero of each slot; none for an empty slot.</summary>
    public UnitTB?[] playerUnits { get; } = new UnitTB?[Party.Size];

    /// <summary>The party members, in the roster's order.</summary>
    public List<UnitTB> p1Units { get; private set; } = [];

    public int[] unitCurrentXP { get; } = new int[Party.Size];
    public int[] unitCurrentLvl { get; } = new int[Party.Size];
    public int[] xpNeededForNextLvlUnit { get; } = new int[Party.Size];
    public int[] unitActionXP { get; } = new int[Party.Size];
    public bool[] unitLevelled { get; } = new bool[Party.Size];

    /// <summary>The experience total at which a hero leaves the level.</summary>
    public static int XpForNextLevel(int level) => Maths.RoundToInt((float)level * level * level * 4 / 5) * 1000 + 1000;

    public void XPGainForKill(UnitTB unit, UnitTB killedUnit) => Award(unit, killedUnit.pointReward / 2);

    public void AwardXPForHit(UnitTB unit, UnitTB unitHit) => Award(unit, unitHit.pointReward / 10);

    public void AwardXPForMiss(UnitTB unit) => Award(unit, XPForMiss);

    public void AwardXPForAbilitySuccess(UnitTB unit, UnitAbility ability) => Award(unit, ability.cost);

    public void AwardXPForAbilityFail(UnitTB unit, UnitAbility ability) => Award(unit, ability.cost / 2);

    /// <summary>Has nothing to do: the tally and the level-up store their results as they go.</summary>
    public void SaveStats()
    {
    }

    private void Award(UnitTB unit, int amount)
    {
        var slot = Array.IndexOf(playerUnits, unit);
        if (slot >= 0 && unit.factionID == Faction.PartyID)
        {
            unitActionXP[slot] = Ceilings.Add(unitActionXP[slot], amount, Ceilings.Experience);
        }
    }
}
