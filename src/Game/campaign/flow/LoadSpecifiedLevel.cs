/*
 * Turns a button's flags into a scene change. OnStart dresses bonus buttons and may load a scene
 * without a click. OnClick stores the difficulty, settles levelName, and then passes through
 * separate branches for a plain level, a random bonus battle, a quick battle, the main menu and an
 * avatar's answer. The branches are not exclusive, so the flags decide how many run. The target
 * travels in the preference store, where the loading scene picks it up.
 */
namespace Sixfold.Game;

/// <summary>The general scene button. Its flags choose among plain levels, party creation, bonus battles and the menus.</summary>
public sealed partial class LoadSpecifiedLevel : Component
{
    /// <summary>The warbands that have a party scene of their own, in the order of those scenes.</summary>
    public static readonly IReadOnlyList<string> Warbands =
        ["Talaren's Swords", "The Shadow Walkers", "The Black Watch", "Ashara's Chosen"];

    public string levelName = "";
    public SceneObject? fadeOutScreen;
    /// <summary>
    /// Holds back just the plain level and random bonus branches; the other branches of OnClick
    /// ignore it.
    /// </summary>
    public bool ignoreRemainingInputs;
    public bool autoLoad;
    public float timeToWait;

    public bool isLoadToCharSelect;
    public bool isLoadToWarbandReview;
    public Label? warbandName;

    public bool isLoadToMainMenu;
    public bool isZQ;

    public bool isLoadFromCampaign;
    public Slider? diffSlider;
    public Label? diffSliderLabel;

    private string MenuLoadingScene => SceneNames.InSet(SceneNames.LoadingStartMusic, isZQ);

    public void OnClick()
    {
        if (isLoadFromCampaign)
        {
            StoreDifficulty();
        }

        // Must come before the plain level test, which reads the levelName that this may replace.
        ChoosePartyScene();
        // Leaves out the kinds that have a branch of their own below, so that they do not start a
        // second load here. A button with isLoadToNewBonus is not left out: it goes this way with
        // the levelName built by SetUpBonusButton.
        var isPlainLevel = levelName != "" && !isLoadToBonus && !isLoadToMainMenu && !isLoadToNewBonusZQ && !anim.Exists();
        if (isPlainLevel && !ignoreRemainingInputs)
        {
            SceneFlow.GoTo(this, levelName, fadeOutScreen, save: true);
        }

        if (isLoadToBonus && !ignoreRemainingInputs)
        {
            Preferences.SetString(PrefKeys.BonusLevelToLoad, BonusBattles.Draw());
            SceneFlow.Leave(this, fadeOutScreen, SceneNames.LoadingBonus, save: true);
        }

        if (isLoadToNewBonusZQ)
        {
            ChooseQuickBattle();
            SceneFlow.Leave(this, fadeOutScreen, SceneNames.LoadingBonus, save: true);
        }

        if (isLoadToMainMenu)
        {
            Preferences.SetString(PrefKeys.LevelToLoad, levelName);
            SceneFlow.Leave(this, fadeOutScreen, MenuLoadingScene, save: true);
        }

        if (anim.Exists())
        {
            LetAvatarAnswer(anim);
        }
    }

    public void CallClickButton() => OnClick();

    public void DoManualAnimationCleanup() => Stage.FindAll<ClipPlayer>().ForEach(player => player.Clear());

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) =>
        SceneFlow.FadeAndLoad(fadeOutScreen, waitTime, save: true);

    public IEnumerable<Wait> WaitForFadeOutAndChangeScreenBonus(float waitTime) =>
        SceneFlow.FadeAndLoad(fadeOutScreen, waitTime, SceneNames.LoadingBonus, save: true);

    public IEnumerable<Wait> WaitForFadeOutAndChangeScreenMainMenu(float waitTime) =>
        SceneFlow.FadeAndLoad(fadeOutScreen, waitTime, MenuLoadingScene, save: true);

    /// <summary>
    /// Passes no fade screen, so the wait simply elapses and levelName then opens directly, without
    /// a loading scene.
    /// </summary>
    public IEnumerable<Wait> WaitForSomeTimeAndLoadToLogo(float waitTime) =>
        SceneFlow.FadeAndLoad(null, waitTime, levelName, save: true);

    protected override void OnStart()
    {
        SetUpBonusButton();
        anim?.SetReal("Blend", Rng.Decor.Range(0f, 1f));
        if (!autoLoad || levelName == "")
        {
            return;
        }

        if (timeToWait == 0)
        {
            SceneFlow.Open(levelName);
        }
        else
        {
            Run(WaitForSomeTimeAndLoadToLogo(timeToWait));
        }
    }

    private void StoreDifficulty()
    {
        if (diffSlider.Exists())
        {
            Preferences.SetFloat(PrefKeys.DifficultyValue, diffSlider.Value);
        }

        if (diffSliderLabel.Exists())
        {
            Preferences.SetString(PrefKeys.DifficultyText, diffSliderLabel.Text);
        }
    }

    private void ChoosePartyScene()
    {
        if (isLoadToCharSelect)
        {
            levelName = SceneNames.ChooseWarband;
        }

        // Comes after the character selection case and so wins when both flags are set.
        if (isLoadToWarbandReview && warbandName.Exists())
        {
            var warband = Warbands.ToList().IndexOf(warbandName.Text);
            // "The Black Watch" is at index 2 and leads to selectInitialPartyLowMem2. A name not
            // matched exactly gives -1 and leads to TeamSelectorFinal.
            levelName = warband >= 0 ? SceneNames.WarbandParty(warband) : SceneNames.TeamSelectorFinal;
        }
    }
}
