namespace Sixfold.Scenes;

/// <summary>A fresh party for a battle that was opened without loading a saved game, as with <c>--scene</c>.</summary>
public static class DefaultParty
{
    private static readonly string[] FirstSet = ["Knight", "Dwarf Iron Guard", "Duelist", "Ranger", "Pyromancer", "Stone Priest"];
    private static readonly string[] SecondSet =
        ["Black Orc", "Death Knight", "Corsair", "Huntress", "Void Walker", "Blood Shaman"];

    public static void Ensure(bool isZQ)
    {
        if (GlobalStatsTB.playerUnitList.Count == 0)
        {
            Found(NewGame.ScratchSlot, isZQ, isZQ ? SecondSet : FirstSet);
        }
    }

    /// <summary>Begins a new game in a slot with heroes of these classes.</summary>
    public static void Found(int slot, bool isZQ, IReadOnlyList<string> classes)
    {
        NewGame.Begin(slot, isZQ);
        foreach (var (hero, unitClass) in classes.Index())
        {
            Preferences.SetString(PrefKeys.UnitClass(hero), unitClass);
        }

        GlobalStatsTB.SetPlayerUnitList([.. classes.Select(UnitTemplates.Get)]);
    }
}
