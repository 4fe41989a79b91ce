namespace Sixfold.Game;

/// <summary>The resource that lists every unit template.</summary>
public sealed class UnitListPrefab : Component
{
    public const string ResourcePath = "PrefabList/UnitListPrefab";

    public List<UnitTB> unitList = [];
}

/// <summary>A list of ready-made factions.</summary>
public sealed class FactionListPrefab : Component
{
    public List<Faction> factionList = [];
}
