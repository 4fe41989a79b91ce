/*
 * Puts the player parties on the board before the battle, by cursor or by random draw. OnStart
 * turns templates into units parked off the board, then either announces placement and leaves the
 * rest to later calls, or places the first party at once and reports completion a frame later. The
 * front entry of playerUnits is the party in hand, and unitPlacementID is the cursor into its list
 * of unplaced units. PlaceUnitAt moves a unit from that list to allUnits, and RemoveUnit moves it
 * back.
 */
namespace Sixfold.Game;

// Bringing the party onto the board, by hand or at random.
public sealed partial class UnitControl
{
    private const int facPlacementID = 0;
    private static readonly Vector3 OffBoard = new(0, 9999, 0);

    public static event Action<PlayerUnits>? onNewPlacementE;
    public static event Action? onPlacementUpdateE;

    /// <summary>The parties still to be placed; the first one is being placed.</summary>
    public List<PlayerUnits> playerUnits = [];

    private int unitPlacementID;

    public static PlayerUnits GetPlayerUnitsBeingPlaced() => instance.playerUnits[facPlacementID];

    public static List<UnitTB> GetUnplacedUnit() => GetPlayerUnitsBeingPlaced().starting;

    public static int GetUnitPlacementID() => instance.unitPlacementID;

    public static int GetFactionPlacementID() => instance.unitPlacementID;

    public static int GetPlayerUnitsRemainng() => instance.playerUnits.Count;

    public static bool IsFactionAllUnitPlaced() => GetUnplacedUnit().Count == 0;

    /// <summary>
    /// NextFactionPlacementID keeps the last party in playerUnits, so one entry left with nothing
    /// to place means that all are done.
    /// </summary>
    public static bool IsAllFactionPlaced() => GetPlayerUnitsRemainng() == 1 && IsFactionAllUnitPlaced();

    public static void ResetUnitPlacementID() => instance.unitPlacementID = 0;

    public static void NextUnitPlacementID()
    {
        if (++instance.unitPlacementID >= GetUnplacedUnit().Count)
        {
            instance.unitPlacementID = 0;
        }
    }

    public static void PrevUnitPlacementID()
    {
        if (--instance.unitPlacementID < 0)
        {
            instance.unitPlacementID = GetUnplacedUnit().Count - 1;
        }
    }

    public static void NextFactionPlacementID()
    {
        ResetUnitPlacementID();
        // Removing the front party moves the next one to index 0. A party with units left stays in
        // front and is announced again with the cursor at 0.
        if (IsFactionAllUnitPlaced() && GetPlayerUnitsRemainng() > 1)
        {
            instance.playerUnits.RemoveAt(facPlacementID);
        }

        AnnouncePlacement();
    }

    /// <summary>Puts the unit under the placement cursor on the tile.</summary>
    public static void PlaceUnitAt(Tile tile)
    {
        // The count comes first because IsFactionAllUnitPlaced indexes the front party and would
        // throw on an empty list.
        if (instance.playerUnits.Count == 0 || IsFactionAllUnitPlaced())
        {
            return;
        }

        var unplaced = GetUnplacedUnit();
        var unit = unplaced[instance.unitPlacementID];
        unplaced.RemoveAt(instance.unitPlacementID);
        if (instance.unitPlacementID >= unplaced.Count)
        {
            // When the last unit in the list was taken, the cursor steps back: from 2 with three
            // units to 1 with two left. Taking the only unit leaves -1, which RemoveUnit lifts to
            // 0 again.
            instance.unitPlacementID--;
        }

        // A unit that no longer exists has already left the list by now, so it is dropped without
        // taking up the tile.
        if (!unit.Exists())
        {
            return;
        }

        StandOn(unit, tile);
        instance.allUnits.Add(unit);
        GridManager.PlaceUnitAt(tile);
        onPlacementUpdateE?.Invoke();
    }

    /// <summary>Takes a unit off the board and back into the list being placed.</summary>
    public static void RemoveUnit(UnitTB unit)
    {
        if (unit.occupiedTile is { } tile)
        {
            GridManager.RemoveUnitAt(tile);
            tile.unit = null;
        }

        // The cursor keeps its index although the list shifts: at 1 in [A, B] it pointed to B, and
        // once U is in front it points to A.
        GetUnplacedUnit().Insert(0, unit);
        unit.occupiedTile = null;
        unit.Transform.Position = OffBoard;
        instance.allUnits.Remove(unit);
        instance.unitPlacementID = Math.Max(0, instance.unitPlacementID);
        onPlacementUpdateE?.Invoke();
    }

    public static void AutoPlaceUnit()
    {
        var free = GridManager.GetAllPlaceableTiles();
        free.RemoveAll(tile => tile.unit.Exists());
        // Each pass takes one unit off the unplaced list, even one that no longer exists, so the
        // loop comes to an end.
        while (!IsFactionAllUnitPlaced() && free.Count > 0)
        {
            PlaceUnitAt(Rng.Rules.Pick(free));
        }
    }

    protected override void OnStart()
    {
        if (playerUnits.Count == 0)
        {
            playerUnits.Add(new PlayerUnits(GameControlTB.GetPlayerFactionID()));
        }

        GlobalStatsTB.Init();
        playerUnits[0].starting = GameControlTB.GetPartyTemplates();
        playerUnits.ForEach(party => InstantiateParty(party, isCarried: party == playerUnits[0]));
        if (!IsFactionAllUnitPlaced())
        {
            if (GameControlTB.EnableUnitPlacement())
            {
                AnnouncePlacement();
                return;
            }

            AutoPlaceUnit();
        }

        Run(CompletePlacement());
    }

    protected override void OnUpdate()
    {
        // Once the battle is on, a unit placed would belong to no faction and the placement panel would cover the HUD.
        if (Input.WasPressed(Key.F) && GameControlTB.IsUnitPlacementState())
        {
            AutoPlaceUnit();
        }
    }

    private static void InstantiateParty(PlayerUnits party, bool isCarried)
    {
        var templates = party.starting;
        party.starting = [];
        for (var slot = 0; slot < templates.Count; slot++)
        {
            // An empty slot is skipped but still counted: templates [A, none, C] give the carried
            // party two units, numbered 0 and 2.
            if (!templates[slot].Exists())
            {
                continue;
            }

            var unit = Stage.Instantiate(templates[slot], OffBoard, Quaternion.Identity);
            unit.factionID = party.factionID;
            party.starting.Add(unit);
            if (isCarried)
            {
                // Experience and equipment follow the party slot, however the roster's order changes.
                unit.unitNum = slot;

                // The slot's name from the first, so that the briefing's labels already call the hero what the log will.
                if (!GameControlTB.IsDemoBattle())
                {
                    unit.heroName = Party.HeroName(slot);
                }
            }
        }
    }

    private static IEnumerable<Wait> CompletePlacement()
    {
        yield return Wait.Frame;
        GameControlTB.UnitPlacementCompleted();
    }

    private static void AnnouncePlacement()
    {
        onNewPlacementE?.Invoke(GetPlayerUnitsBeingPlaced());
        onPlacementUpdateE?.Invoke();
    }

    /// <summary>
    /// Sets both directions of the link, since queries go from unit to tile as well as from tile to
    /// unit; RemoveUnit clears both.
    /// </summary>
    private static void StandOn(UnitTB unit, Tile tile)
    {
        unit.Transform.Position = tile.pos;
        unit.occupiedTile = tile;
        tile.unit = unit;
    }
}
