namespace Sixfold.Game;

/// <summary>One side of a battle: its units and how far it has come through them in this round.</summary>
public sealed class Faction
{
    public const int NoID = -1;

    /// <summary>The sides of an ordinary battle: the party's, and its enemies'.</summary>
    public const int PartyID = 0;
    public const int HostileID = 1;

    public int factionID = -1;
    public string factionName = "faction";
    public string? icon;
    public Color color;
    public List<UnitTB> allUnitList = [];
    public bool isPlayerControl;
    public bool allUnitMoved;

    /// <summary>With a fixed move order: the position in <see cref="allUnitList"/> of the unit that acts next.</summary>
    public int currentTurnID;

    /// <summary>With the free move order: the positions in <see cref="allUnitList"/> of the units that have not acted.</summary>
    public List<int> unitYetToMove = [];
    public List<FactionSpawnInfo> spawnInfo = [];

    /// <summary>The faction has been taken off the count of active factions.</summary>
    public bool CountedOut { get; set; }

    public bool StillStands => allUnitList.Exists(unit => !unit.isNonEssential);

    /// <summary>Free move order: the unit at that position has had its turn.</summary>
    public void MarkMoved(int position)
    {
        unitYetToMove.Remove(position);
        if (unitYetToMove.Count == 0)
        {
            allUnitMoved = true;
        }
    }

    /// <summary>Takes a unit out, keeping the turn bookkeeping on the same units.</summary>
    public void Remove(UnitTB unit, _MoveOrder order)
    {
        var position = allUnitList.IndexOf(unit);
        if (position < 0)
        {
            Log.Warning("Error? cant find unit in supposed faction");
            return;
        }

        allUnitList.RemoveAt(position);
        if (order == _MoveOrder.Free)
        {
            if (unitYetToMove.Contains(position))
            {
                MarkMoved(position);
            }

            unitYetToMove = unitYetToMove.ConvertAll(other => other > position ? other - 1 : other);
            return;
        }

        // The position is that of the unit to act next; when that unit goes, the one after it moves up into its place.
        if (currentTurnID > position)
        {
            currentTurnID--;
        }

        if (currentTurnID >= allUnitList.Count)
        {
            // The unit that was to close the round's pass through the list has gone.
            currentTurnID = 0;
            allUnitMoved = true;
        }
        else if (UnitControl.CheckUnmovedUnitInFaction(this) == 0)
        {
            allUnitMoved = true;
        }
    }
}
