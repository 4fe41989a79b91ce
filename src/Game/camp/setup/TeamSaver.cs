namespace Sixfold.Game;

/// <summary>Stores what was chosen on the setup screen: a new party, a replacement hero or a mercenary.</summary>
public sealed class TeamSaver : Component
{
    public UILumoUnitSelection uiUnitSelection = null!;
    public bool isReselectHeroScreen;
    public bool isMercSelector;

    /// <summary>A mercenary's place in <see cref="MercManager.mercsList"/>.</summary>
    public static int MercID(string unitName) => unitName switch
    {
        "Rogue Mage" or "Barghest" => 0,
        "Freeblade" or "Blade Demon" => 1,
        "Battle Priest" => 3,
        _ => 2,
    };

    public void UpdateTeamSaveInfo()
    {
        var chosen = uiUnitSelection.selectedUnitList;
        if (!isReselectHeroScreen && !isMercSelector)
        {
            for (var position = 0; position < chosen.Count; position++)
            {
                StoreHero(position, slot: position);
            }

            PrefFlag.Set(PrefKeys.OccupyStatus, true);
        }
        else if (chosen.Count > 0 && isReselectHeroScreen)
        {
            // The tavern made sure of the room; were it gone, the inventory takes off what the newcomer cannot hold as it loads.
            var slot = Preferences.GetInt(PrefKeys.CharacterToChange);
            CharacterSwitchButton.MoveWeaponToBackPack(slot);
            StoreHero(0, slot);
        }
        else if (chosen.Count > 0)
        {
            Preferences.SetInt(PrefKeys.MercIDInEmploy, MercID(chosen[0].unitName));
            var summoned = Stage.SceneName.Contains("Ritual", StringComparison.Ordinal);
            SceneFlow.GoTo(this, summoned ? SceneNames.InSet(SceneNames.CampSite, isZQ: true) : SceneNames.Tavern);
        }
    }

    private void StoreHero(int position, int slot)
    {
        Preferences.SetString(PrefKeys.UnitClass(slot), uiUnitSelection.selectedUnitList[position].unitName);
        Preferences.SetString(PrefKeys.UnitHeroName(slot), uiUnitSelection.heroNames[position]);
    }
}
