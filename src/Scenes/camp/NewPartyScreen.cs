/*
 * Builds the first screen of a new campaign: a difficulty slider above the choices, each of which
 * loads the scene where the party is put together. The slider and its label are made first,
 * because the local function Way hands the same pair to each choice's loader. Whichever choice is
 * clicked therefore leaves with the difficulty the player has set.
 */
namespace Sixfold.Scenes;

/// <summary>The first step of a new campaign: its difficulty, and the way to put a party together.</summary>
public static class NewPartyScreen
{
    private const float ChoiceWidth = 600;

    public static void Build(SceneSet set)
    {
        MenuMusic.CarryMenuTheme();
        var difficulty = MenuPieces.DifficultyPicker(out var slider, out var label);

        // The flag compares the scene after the set's lookup, so it is true just where the set
        // leads to ChooseWarband itself, not to a scene of its own in that place.
        Button Way(string icon, string title, string text, string scene) =>
            MenuPieces.Choice(icon, title, text, ChoiceWidth).LeadsTo(new LoadSpecifiedLevel
            {
                levelName = set[scene],
                isLoadToCharSelect = set[scene] == SceneNames.ChooseWarband,
                isLoadFromCampaign = true,
                diffSlider = slider,
                diffSliderLabel = label,
            });

        // Without Quick Muster the window is 96 lower, 380 instead of 476.
        MenuPieces.Screen("road", set).With(
            Theme.Window("Found Your Party", 680, set.IsZQ ? 380 : 476, modal: false).With(Theme.Column(12,
                difficulty,
                Theme.Divider(ChoiceWidth),
                Way(Icons.Morale, "Choose a Warband",
                    "Lead one of four proven companies. The best start for a first campaign.", SceneNames.ChooseWarband),
                Way(Icons.Party, "Free Choice",
                    $"Study all {set.Classes.Count} classes, then pick and name up to six heroes.", SceneNames.TeamSelectorFinal),
                set.IsZQ ? null : Way(Icons.Speed, "Quick Muster",
                    "Tick six classes and march. There is no time for names.", SceneNames.ClassSelection))),
            MenuPieces.BackToMainMenu(set));
    }
}
