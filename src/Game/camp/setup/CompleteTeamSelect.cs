/*
 * Founds the party once exactly Party.Size classes are chosen. The position of a class in
 * unitChosen becomes its slot, both in Preferences and in the unit list handed to GlobalStatsTB.
 */
namespace Sixfold.Game;

/// <summary>The class selection's Next button: founds the party and leads to the camp.</summary>
public sealed class CompleteTeamSelect : Component
{
    public TeamSelectManager tSelect = null!;

    public void OnNextButton()
    {
        if (tSelect.numSelected != Party.Size)
        {
            return;
        }

        foreach (var (slot, unitClass) in tSelect.unitChosen.Index())
        {
            Preferences.SetString(PrefKeys.UnitClass(slot), unitClass);
        }

        PrefFlag.Set(PrefKeys.OccupyStatus, true);
        GlobalStatsTB.Init();
        // OfType leaves out a null result, so only units that were found enter the list.
        GlobalStatsTB.SetPlayerUnitList([.. tSelect.unitChosen.Select(UnitResources.Find).OfType<UnitTB>()]);
        SceneFlow.Open(SceneNames.LoadingToCampSite);
    }
}
