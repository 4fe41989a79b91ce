namespace Sixfold.Game;

/// <summary>Moves chosen units of a level, such as escorts and prisoners, to another faction.</summary>
public sealed class FactionSwitcher : Component
{
    public List<UnitTB> sideSwitchers = [];

    public void SwitchFactionToUnit(int factionID) => Run(SwitchOnceFactionsExist(factionID));

    private IEnumerable<Wait> SwitchOnceFactionsExist(int factionID)
    {
        // While the party is being placed by hand there is no faction to join yet.
        while (GameControlTB.IsUnitPlacementState())
        {
            yield return Wait.Frame;
        }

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
