namespace Sixfold.Game;

/// <summary>Moves chosen units of a level, such as escorts and prisoners, to another faction.</summary>
public sealed class FactionSwitcher : Component
{
    public List<UnitTB> sideSwitchers = [];

    public void SwitchFactionToUnit(int factionID)
    {
        foreach (var unit in sideSwitchers)
        {
            if (unit.Exists())
            {
                UnitControl.ChangeUnitFaction(unit, factionID);
                unit.factionSwitched = true;
            }
        }
    }
}
