namespace Sixfold.Game;

/// <summary>How the carried data is filled when its component is created.</summary>
public enum _Mode
{
    New,
    Load,
    LoadXNew,
}

/// <summary>The party and the points that the player carries from scene to scene.</summary>
public sealed class GlobalStatsTB : Component
{
    public static event Action<int>? onPlayerPointChangedE;

    public static int defaultStartingPoint = 35;
    public static bool loaded;
    public static int playerPoint = 20;
    public static int playerFactionCount = 1;
    public static List<int> playerUnitIDList = [];
    public static List<UnitTB> unitPrefabList = [];
    public static List<UnitTB> playerUnitList = [];

    /// <summary>
    /// A save slot was loaded or begun through the front end in this run, so the party is that campaign's, and no scene may
    /// make up another in its place.
    /// </summary>
    public static bool isSlotParty;

    /// <summary>One party for each player faction, for battles that leave the carried party alone.</summary>
    public static List<UnitTB>[] tempPlayerUnitList = [[], [], [], [], []];

    public _Mode mode = _Mode.Load;

    /// <summary>Fills the data, once in a run of the program.</summary>
    public static void Init()
    {
        if (!loaded)
        {
            var holder = new SceneObject("GlobalStats");
            holder.Add<GlobalStatsTB>();
            Stage.Add(holder);
        }
    }

    public static int GetPlayerPoint() => playerPoint;

    public static void GainPlayerPoint(int point)
    {
        SetPlayerPoint(Ceilings.Add(playerPoint, point, Ceilings.Points));
        onPlayerPointChangedE?.Invoke(point);
    }

    public static void SetPlayerPoint() => SetPlayerPoint(playerPoint);

    public static void SetPlayerPoint(int point)
    {
        playerPoint = point;
        Preferences.SetInt(PrefKeys.PlayerPoint, point);
        SetDataExistedFlag();
    }

    public static void SetDataExistedFlag()
    {
        if (!Preferences.Has(PrefKeys.DataExisted))
        {
            Preferences.SetInt(PrefKeys.DataExisted, 1);
        }
    }

    public static List<UnitTB> GetPlayerUnitList() => [.. playerUnitList];

    public static void SetPlayerUnitList(List<UnitTB> list)
    {
        playerUnitList = list;
        Preferences.SetInt(PrefKeys.PlayerUnitCount, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            Preferences.SetInt(PrefKeys.PlayerUnit(i), list[i]?.prefabID ?? 0);
        }

        SetDataExistedFlag();
    }

    public static List<UnitTB> GetTempPlayerUnitList() => [.. tempPlayerUnitList[0]];

    public static List<UnitTB> GetTempPlayerUnitList(int ID) =>
        tempPlayerUnitList[ID > 0 && ID < tempPlayerUnitList.Length ? ID : 0];

    public static void SetTempPlayerUnitList(List<UnitTB> list) => tempPlayerUnitList[0] = list;

    public static void SetTempPlayerUnitList(List<PlayerUnits> list)
    {
        for (var i = 0; i < Math.Min(list.Count, tempPlayerUnitList.Length); i++)
        {
            tempPlayerUnitList[i] = list[i].starting;
        }
    }

    public static int GetPlayerFactionCount() => playerFactionCount;

    public static void SetPlayerFactionCount(int count) => playerFactionCount = count;

    public static void ResetAll()
    {
        StartAfresh();
        playerUnitIDList = [];
    }

    protected override void OnCreate()
    {
        if (mode == _Mode.Load || (mode == _Mode.LoadXNew && Preferences.Has(PrefKeys.DataExisted)))
        {
            LoadStored();
        }
        else
        {
            StartAfresh();
        }

        loaded = true;
    }

    private static void StartAfresh()
    {
        playerPoint = defaultStartingPoint;
        playerUnitList = [];
    }

    private static void LoadStored()
    {
        playerPoint = Preferences.GetInt(PrefKeys.PlayerPoint, defaultStartingPoint);
        var count = Preferences.GetInt(PrefKeys.PlayerUnitCount);
        for (var i = 0; i < count; i++)
        {
            playerUnitIDList.Add(Preferences.GetInt(PrefKeys.PlayerUnit(i)));
        }
    }
}
