namespace Sixfold.Game;

/// <summary>The catalogue of all abilities. Its records are never handed out, only copies of them.</summary>
public class AbilityManagerTB : Component
{
    public static List<UnitAbility> unitAbilityList = [];

    public static void LoadUnitAbility()
    {
        if (Catalogue.Load<UnitAbilityListPrefab>(UnitAbilityListPrefab.ResourcePath) is { } resource)
        {
            unitAbilityList = resource.unitAbilityList;
        }
        else
        {
            Log.Warning("load unit ability fail, make sure the resource file exists");
        }
    }

    public static UnitAbility? GetUnitAbility(int ID) => unitAbilityList.Find(ability => ability.ID == ID)?.Clone();

    /// <summary>Copies of the abilities that follow a successful use of this one.</summary>
    public static IEnumerable<UnitAbility> ChainedTo(UnitAbility ability)
    {
        foreach (var id in ability.chainedAbilityIDList)
        {
            if (GetUnitAbility(id) is { } chained)
            {
                yield return chained;
            }
            else
            {
                Log.Warning($"{ability.name} is chained to ability {id}, which does not exist");
            }
        }
    }

    public static void HealAllFriendlyUnit(int factionID)
    {
        foreach (var unit in UnitControl.GetAllUnitsOfFaction(factionID))
        {
            unit.ApplyHeal(Rng.Rules.Range(2, 6));
        }
    }
}
