namespace Sixfold.Game;

/// <summary>Starts a campaign in a save slot, or continues the one stored there.</summary>
public sealed class SaveManager : Component
{
    public string levelToLoad = "";
    public bool isLoadMenu;

    /// <summary>The hero templates, in the order of <see cref="HeroClasses"/>.</summary>
    public List<UnitTB> availableUnitList = [];

    public SceneObject? fadeOutScreen;
    public bool isZQ;

    public const string PartyUnknown =
        "This save holds heroes of a class that this version does not know. The save is kept as it is.";

    public const string PartyMissing = "This save holds no heroes, so it cannot be played. The save is kept as it is.";

    public void SaveNewSlot(int slotNum)
    {
        NewGame.Begin(slotNum, isZQ);
        GlobalStatsTB.isSlotParty = true;
        SceneFlow.GoTo(this, levelToLoad, fadeOutScreen);
    }

    /// <summary>
    /// Why the slot cannot be loaded, with nothing changed; null when it was. A hero of the slot may not be rebuilt from
    /// his stored class, as when another version of the game has classes that this one lacks: played on without him, the
    /// slot would lose him at its next save, and the heroes after him would take his place and his stats. A slot may also
    /// hold no hero at all.
    /// </summary>
    public string? LoadDataFromSave(int slotNum)
    {
        if (StoredParty(slotNum) is not { } party)
        {
            Log.Warning($"A hero of slot {slotNum} cannot be rebuilt from its stored class, so the slot is left as it is.");
            return PartyUnknown;
        }

        if (party.Count == 0)
        {
            Log.Warning($"Slot {slotNum} holds no hero, so the slot is left as it is.");
            return PartyMissing;
        }

        Preferences.SetInt(PrefKeys.ActiveSlot, slotNum);
        GlobalStatsTB.isSlotParty = true;
        GlobalStatsTB.SetPlayerUnitList(party);
        GlobalStatsTB.unitPrefabList = party;
        if (BattleInProgress.Exists || BattleRecovery.AfterDamagedSwitch(slotNum))
        {
            levelToLoad = SceneNames.InSet(SceneNames.ChooseSaveToLoad, isZQ);
        }

        SceneFlow.GoTo(this, levelToLoad, fadeOutScreen);
        return null;
    }

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) => SceneFlow.FadeAndLoad(fadeOutScreen, waitTime);

    /// <summary>The heroes of the slot; null when one of them is of a class that cannot be rebuilt.</summary>
    private List<UnitTB>? StoredParty(int slotNum)
    {
        List<string> classes = [.. HeroClasses.Of(isZQ)];
        List<UnitTB> party = [];
        for (var hero = 0; hero < Party.Size; hero++)
        {
            var stored = Preferences.GetString(PrefKeys.UnitClass(hero, slotNum));
            var index = classes.IndexOf(stored);
            if (index >= 0 && index < availableUnitList.Count)
            {
                party.Add(availableUnitList[index]);
            }
            else if (stored is not ("" or PrefKeys.NoClass))
            {
                Log.Warning($"Slot {slotNum} holds a hero of the class \"{stored}\", which cannot be rebuilt.");
                return null;
            }
        }

        return party;
    }
}
