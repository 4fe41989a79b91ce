/*
 * Keeps the battle's units and groups them into factions. OnCreate gathers the units already
 * standing on tiles, and placement adds the party to the same allUnits. OnBattleStart then forms
 * the factions, sets the waiting times and opens the first round, in that order, because the later
 * steps read what the earlier ones filled in. The static instance set in OnCreate serves the
 * static methods of the whole class, so none that uses it may run before.
 */
namespace Sixfold.Game;

/// <summary>The roster: every unit of the battle, the factions that they form, and whose turn it is.</summary>
public sealed partial class UnitControl : Component
{
    public static UnitControl instance = null!;

    public static UnitTB? selectedUnit;
    public static UnitTB? hoveredUnit;
    public static int activeFactionCount;

    public List<UnitTB> allUnits = [];

    /// <summary>In the order first seen; a faction's position here is its turn index.</summary>
    public List<Faction> allFactionList = [];
    public List<Color> factionColors = [];

    /// <summary>Units of the scene that are kept out of the battle.</summary>
    public List<UnitTB> startingUnit = [];
    public List<UnitTB> undeployedUnit = [];

    public bool hideUnitWhenKilled = true;
    public bool destroyUnitObject = true;

    public static bool HideUnitWhenKilled() => instance.hideUnitWhenKilled;

    public static bool DestroyUnitObject() => instance.destroyUnitObject;

    public static string? GetFactionIcon(int ID) => instance.Exists() ? GetFaction(ID)?.icon : null;

    public static Color GetFactionColor(int ID) =>
        instance.Exists() && GetFaction(ID) is { } faction ? faction.color : Color.White;

    protected override void OnCreate()
    {
        instance = this;
        // Static fields outlive the component, so a selection left from an earlier battle has to
        // be cleared here.
        selectedUnit = null;
        hoveredUnit = null;
        currentUnitTurnID = -1;
        foreach (var tile in GridManager.GetAllTiles())
        {
            if (tile.unit.Exists())
            {
                allUnits.Add(tile.unit);
            }
        }

        // The preference says whether corpses stay, so it is negated to say whether they are
        // hidden. Both assignments override the fields' initial values.
        hideUnitWhenKilled = !PrefFlag.ReadOrInitialise(PrefKeys.PersistantCorpses, true);
        destroyUnitObject = false;
    }

    protected override void OnEnable()
    {
        // These static events hold on to their subscribers: each += here needs its -= in
        // OnDisable, or a disabled roster would go on reacting.
        GameControlTB.onBattleStartE += OnBattleStart;
        GameControlTB.onNewRoundE += OnNewRound;
        GameControlTB.onNextTurnE += OnNextTurn;
        GameControlTB.onBattleEndE += OnBattleEnd;
        UnitTB.onUnitSelectedE += OnUnitSelected;
        UnitTB.onUnitDeselectedE += OnUnitDeselected;
        UnitTB.onUnitDestroyedE += OnUnitDestroyed;
    }

    protected override void OnDisable()
    {
        GameControlTB.onBattleStartE -= OnBattleStart;
        GameControlTB.onNewRoundE -= OnNewRound;
        GameControlTB.onNextTurnE -= OnNextTurn;
        GameControlTB.onBattleEndE -= OnBattleEnd;
        UnitTB.onUnitSelectedE -= OnUnitSelected;
        UnitTB.onUnitDeselectedE -= OnUnitDeselected;
        UnitTB.onUnitDestroyedE -= OnUnitDestroyed;
    }

    private void OnUnitSelected(UnitTB sUnit) => selectedUnit = sUnit;

    private void OnUnitDeselected() => selectedUnit = null;

    private void OnBattleStart()
    {
        undeployedUnit = startingUnit;
        startingUnit = [];
        foreach (var unit in undeployedUnit.Where(unit => unit.Exists()))
        {
            Utility.SetActive(unit.Object, false);
        }

        InitFaction();
        InitWaitingTimes();
        GameControlTB.OnNewRound();
    }

    private void OnBattleEnd(int vicFactionID)
    {
        // A battle hands nothing back: the carried party stays as it came, whoever fell.
    }

    private void InitFaction()
    {
        var ids = allUnits.Select(unit => unit.factionID).Distinct().ToList();
        var playerIDs = GameControlTB.GetPlayerFactionIDS();
        if (!ids.Exists(playerIDs.Contains))
        {
            Log.Warning("Warning: there's no player faction");
        }

        if (ids.Count == 1)
        {
            Log.Info("Warning: only 1 faction exist in this battle");
        }

        // This appends to allFactionList without clearing it, so a second run on the same roster
        // would list each faction twice.
        foreach (var id in ids)
        {
            // The length before adding is the new faction's turn index. With two factionColors,
            // indexes 0 and 1 take them and index 2 gets a random colour.
            var index = allFactionList.Count;
            allFactionList.Add(new Faction
            {
                factionID = id,
                color = index < factionColors.Count ? factionColors[index] : RandomColour(),
                allUnitList = GetAllUnitsOfFaction(id),
                isPlayerControl = playerIDs.Contains(id),
            });
        }

        var unitBased = GameControlTB.GetTurnMode().IsUnitBased();
        activeFactionCount = ids.Count;
        GameControlTB.totalFactionInGame = ids.Count;
        GameControlTB.playerFactionExisted |= ids.Exists(playerIDs.Contains);
        // Unit-based modes store factionIDs, in line with SelectNextInRealTime, which sets turnID
        // to one; other modes store list indexes. For ids [3, 0] and player faction 0 that gives 0
        // or 1. A player faction without units gives -1 either way.
        GameControlTB.playerFactionTurnID = playerIDs.ConvertAll(id => unitBased && ids.Contains(id) ? id : ids.IndexOf(id));
        GameControlTB.instance._playerFactionTurnID = GameControlTB.playerFactionTurnID;
    }

    private static Color RandomColour() => new(Rng.Decor.Value, Rng.Decor.Value, Rng.Decor.Value, 1);
}
