namespace Sixfold.Game;

/// <summary>Opens the information window of the selected unit.</summary>
public sealed class ShowUnitInfo : Component
{
    public void DisplayUnitInfo()
    {
        if (UnitControl.selectedUnit.Exists())
        {
            UnitControl.selectedUnit.occupiedTile?.OnRightClick();
        }
    }
}
