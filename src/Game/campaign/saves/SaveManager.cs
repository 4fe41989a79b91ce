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

    public void SaveNewSlot(int slotNum)
    {
        NewGame.Begin(slotNum, isZQ);
        SceneFlow.GoTo(this, levelToLoad, fadeOutScreen);
    }

    public void LoadDataFromSave(int slotNum)
    {
        Preferences.SetInt(PrefKeys.ActiveSlot, slotNum);
        var party = StoredParty();
        GlobalStatsTB.SetPlayerUnitList(party);
        GlobalStatsTB.unitPrefabList = party;
        if (BattleInProgress.Exists)
        {
            levelToLoad = SceneNames.InSet(SceneNames.ChooseSaveToLoad, isZQ);
        }

        SceneFlow.GoTo(this, levelToLoad, fadeOutScreen);
    }

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) => SceneFlow.FadeAndLoad(fadeOutScreen, waitTime);

    private List<UnitTB> StoredParty()
    {
        List<string> classes = [.. HeroClasses.Of(isZQ)];
        List<UnitTB> party = [];
        for (var hero = 0; hero < Party.Size; hero++)
        {
            var index = classes.IndexOf(Party.ClassOf(hero));
            if (index >= 0 && index < availableUnitList.Count)
            {
                party.Add(availableUnitList[index]);
            }
        }

        return party;
    }
}
