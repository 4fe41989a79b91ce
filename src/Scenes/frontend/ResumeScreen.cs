/*
 * Offers two ways on from an unfinished battle, both handled by one ChooseSaveToLoad component:
 * resuming calls LoadAutoSave, and giving up calls LoadToCamp with the camp of the current set. A
 * third button leads back to the main menu.
 */
namespace Sixfold.Scenes;

/// <summary>Asks whether to go on with the battle in progress.</summary>
public static class ResumeScreen
{
    private const float ChoiceWidth = 540;

    public static void Build(SceneSet set)
    {
        MenuMusic.CarryMenuTheme();
        var screen = MenuPieces.Screen("road", set);
        // The fade screen is only created here; it joins the screen as the last child below.
        var choice = screen.Add(new ChooseSaveToLoad { campSiteLevel = set.Camp, fadeOutScreen = MenuPieces.FadeOut() });
        var resume =
            MenuPieces.Choice(Icons.Attack, "Resume the Battle", "Go on from the end of the enemy's last turn.", ChoiceWidth);
        var retreat = MenuPieces.Choice(
            Icons.Camp, "Return to Camp", "Give this battle up. You can fight it again from the start.", ChoiceWidth);
        resume.Clicked += choice.LoadAutoSave;
        retreat.Clicked += choice.LoadToCamp;
        screen.With(
            Theme.Window("A Battle Is Under Way", 620, 300, modal: false).With(Theme.Column(14, resume, retreat)),
            MenuPieces.BackToMainMenu(set),
            choice.fadeOutScreen);
    }
}
