namespace Sixfold.Game;

/// <summary>Whether a faction is filled to a number of units or to a budget of points.</summary>
public enum _SpawnQuota
{
    UnitBased,
    BudgetBased,
}

/// <summary>An area of a generated board, and the units of one faction that may be drawn for it.</summary>
public sealed class FactionSpawnInfo
{
    /// <summary>World x and z.</summary>
    public Rect area = new(0, 0, 1, 1);
    public _SpawnQuota spawnQuota = _SpawnQuota.UnitBased;
    public int budget;
    public int unitCount;
    public UnitTB[] unitPrefabs = [];
    public int[] unitPrefabsMax = [];
    public List<Tile> spawnTileList = [];
    public bool showUnitPrefabList;

    /// <summary>0 faces at random; 1 to 6 face one of the six directions.</summary>
    public int unitRotation;
}
