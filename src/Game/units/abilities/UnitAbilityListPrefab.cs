namespace Sixfold.Game;

/// <summary>The ability catalogue as a resource.</summary>
public class UnitAbilityListPrefab : Component
{
    public const string ResourcePath = "PrefabList/UnitAbilityListPrefab";

    public List<UnitAbility> unitAbilityList = [];
}
