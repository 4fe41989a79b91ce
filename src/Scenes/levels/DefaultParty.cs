namespace Sixfold.Scenes;

/// <summary>
/// A fresh party for a scene that was opened without loading a saved game, as with <c>--scene</c>. A campaign's party is
/// never made up: a slot whose heroes cannot be rebuilt is refused by the load screen and left as it is.
/// </summary>
public static class DefaultParty
{
    private static readonly string[] FirstSet = ["Knight", "Dwarf Iron Guard", "Duelist", "Ranger", "Pyromancer", "Stone Priest"];
    private static readonly string[] SecondSet =
        ["Black Orc", "Death Knight", "Corsair", "Huntress", "Void Walker", "Blood Shaman"];

    public static void Ensure(bool isZQ)
    {
        if (GlobalStatsTB.playerUnitList.Count > 0)
        {
            return;
        }

        if (GlobalStatsTB.isSlotParty)
        {
            Log.Warning($"Slot {Preferences.GetInt(PrefKeys.ActiveSlot)} has no party, and is left as it is.");
            return;
        }

        Found(NewGame.ScratchSlot, isZQ, isZQ ? SecondSet : FirstSet);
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
