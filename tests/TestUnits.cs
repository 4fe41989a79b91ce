namespace Sixfold.Tests;

/// <summary>
/// Units for tests of the rules, which no balancing changes. Each has 20 HP and 5 AP, walks 3 tiles, sees 6, always hits for
/// exactly 4 (a hero's level adds 1), and never dodges, counters, lands a critical or loses heart. Shooters reach 4 tiles.
/// </summary>
public static class TestUnits
{
    public const string Fighter = "Test Fighter";
    public const string Archer = "Test Archer";
    public const string Brute = "Test Brute";
    public const string Slinger = "Test Slinger";

    /// <summary>Neither moves nor attacks.</summary>
    public const string Dummy = "Test Dummy";

    private const int FirstID = 9000;

    public static void Register(Action<UnitTB>? adjust = null)
    {
        foreach (var (index, name) in new[] { Fighter, Archer, Brute, Slinger, Dummy }.Index())
        {
            var unit = Template(name, FirstID + index);
            adjust?.Invoke(unit);
            Catalogue.AddResource(UnitResources.PathOf(name), () => unit);
        }
    }

    private static UnitTB Template(string name, int id)
    {
        var shoots = name is Archer or Slinger;
        return new SceneObject(name).Add(new UnitTB
        {
            prefabID = id,
            unitName = name,
            iconName = "broadsword",
            levelNum = 1,
            pointReward = 10,
            fullHP = 20,
            HP = 20,
            fullAP = 5,
            AP = 5,
            sight = 6,
            movementRange = name == Dummy ? 0 : 3,
            attackPerTurn = name == Dummy ? 0 : 1,
            attackRemain = name == Dummy ? 0 : 1,
            counterPerTurn = 0,
            counterAttackRemain = 0,
            attackMode = shoots ? _AttackMode.Range : _AttackMode.Melee,
            attackRangeMax = shoots ? 4 : 1,
            meleeDamageMin = 4,
            meleeDamageMax = 4,
            rangeDamageMin = 4,
            rangeDamageMax = 4,
            attMelee = 2,
            attRange = 2,
            criticalMelee = 0,
            criticalRange = 0,
            defend = 0,

            // Outside the damage table, so that nothing is multiplied.
            armorType = int.MaxValue,
            courage = 1,
            isFearless = true,
        });
    }
}
