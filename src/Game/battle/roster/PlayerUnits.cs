namespace Sixfold.Game;

/// <summary>The units that one player faction has yet to place.</summary>
public sealed class PlayerUnits(int factionID)
{
    public int factionID = factionID;
    public List<UnitTB> starting = [];
    public bool showInInspector;
}
