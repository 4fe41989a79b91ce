namespace Sixfold.Game;

/// <summary>Finds unit templates in the catalogue by the unit's name.</summary>
public static class UnitResources
{
    public static string PathOf(string unitName) => "Units/" + unitName;

    /// <summary>The template of a hero, a mercenary or any other unit; null when there is none of that name.</summary>
    public static UnitTB? Find(string unitName) =>
        Catalogue.HasResource(PathOf(unitName)) ? Catalogue.Load<UnitTB>(PathOf(unitName)) : null;
}
