/*
 * Runs the party setup screen from loading the point pool to storing the chosen units and changing
 * the scene. OnStart fixes the pool before the unit selection and the perk menu are set up, and
 * UpdatePoints changes it from then on. OnNextSceneButton picks the scene, and OnStartBattle
 * stores the selection as loadMode demands before it leaves. The static instance and playerPoint
 * let other classes reach the screen without a reference.
 */
namespace Sixfold.Game;

/// <summary>The party setup screen: a pool of points to spend on units and perks, and the way on to the next scene.</summary>
public sealed partial class UILumoSetup : Component
{
    public static UILumoSetup instance = null!;
    public static int playerPoint;

    public _LoadMode loadMode;
    public bool isTeamReselect;
    public Label lbPoint = null!;
    public int startingPlayerPoint = 25;
    public LumoButton buttonTabUnit = null!;
    public LumoButton buttonTabPerk = null!;
    public SceneObject? fadeOutScreen;
    public string mainMenu = "";
    public string nextScene = "";
    public bool randomNextScene;
    public List<string> nextScenes = [];
    public UILumoPerkMenu uiPerk = null!;
    public UILumoUnitSelection uiUnitSelection = null!;

    /// <summary>
    /// False before the screen is created as well as after it is gone, which is why the static
    /// methods ask this before they touch instance.
    /// </summary>
    public static bool IsSetupScene() => instance.Exists();

    /// <summary>
    /// Adds val to the pool, so spending takes a negative value; a value of 0 only redraws the
    /// label. The pool is not checked against zero here.
    /// </summary>
    public static void UpdatePoints(int val)
    {
        if (IsSetupScene())
        {
            playerPoint += val;
            instance.lbPoint.Text = "Point: " + playerPoint;
        }
    }

    public void OnTabUnitButton()
    {
        OpenTab(buttonTabUnit, buttonTabPerk);
        uiPerk.Hide();
        uiUnitSelection.Show();
    }

    public void OnTabPerkButton()
    {
        OpenTab(buttonTabPerk, buttonTabUnit);
        uiPerk.Show();
        uiUnitSelection.Hide();
    }

    public void OnNextSceneButton() => OnLoadNextScene();

    public void OnLoadNextScene()
    {
        var scene = nextScene;
        // A random choice replaces nextScene altogether. Blank names are removed from the list
        // first so that they cannot be drawn, and a list with nothing left ends in the log message
        // below.
        if (randomNextScene)
        {
            nextScenes.RemoveAll(name => name == "");
            scene = nextScenes.Count > 0 ? Rng.Rules.Pick(nextScenes) : "";
        }

        if (scene == "")
        {
            Log.Info("Next scene is not specified");
            return;
        }

        OnStartBattle(scene);
    }

    public void OnStartBattle(string sceneToLoad)
    {
        // A copy, so that the list handed to GlobalStatsTB is not the one the selection screen
        // goes on editing.
        List<UnitTB> chosen = [.. uiUnitSelection.selectedUnitList];
        if (chosen.Count == 0)
        {
            _DisplayMessage("No unit is selected!");
            return;
        }

        switch (loadMode)
        {
            case _LoadMode.UseTemporaryData:
                GlobalStatsTB.SetTempPlayerUnitList(chosen);
                break;
            // Has to stand before the plain case of the same mode. When a single hero is replaced,
            // only the first chosen unit counts, and the point pool is not stored.
            case _LoadMode.UsePersistantData when isTeamReselect:
                ReplaceCarriedHero(chosen[0]);
                break;
            case _LoadMode.UsePersistantData:
                GlobalStatsTB.SetPlayerPoint(playerPoint);
                GlobalStatsTB.SetPlayerUnitList(chosen);
                break;
        }

        SceneFlow.GoTo(this, sceneToLoad, fadeOutScreen);
    }

    public void OnMenuButton()
    {
        if (mainMenu == "")
        {
            Log.Info("Menu scene name not specified");
            return;
        }

        SceneFlow.GoTo(this, mainMenu, fadeOutScreen);
    }

    public void OnResetAllStats()
    {
        // The scene is loaded again afterwards, so that OnStart builds the screen from the cleared
        // values.
        GlobalStatsTB.ResetAll();
        SceneFlow.GoTo(this, Stage.SceneName, fadeOutScreen);
    }

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) => SceneFlow.FadeAndLoad(fadeOutScreen, waitTime);

    /// <summary>Stops every clip player of the scene and takes its clips away.</summary>
    public void DoManualAnimationCleanup() => Stage.FindAll<ClipPlayer>().ForEach(player => player.Clear());

    public void DoManualAnimationCleanup2() => DoManualAnimationCleanup();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        buttonTabUnit.Init();
        buttonTabPerk.Init();
        playerPoint = startingPlayerPoint;
        if (loadMode == _LoadMode.UsePersistantData)
        {
            GlobalStatsTB.Init();

            // The carried points are shared by all save slots: an earlier game must not leave too few for the heroes on offer.
            playerPoint = Math.Max(GlobalStatsTB.GetPlayerPoint(), uiUnitSelection.CostOfDearestParty);
        }

        // The pool is final by now, so the label shows the right number before the menus are set
        // up.
        UpdatePoints(0);
        uiUnitSelection.Init();
        uiPerk.showPlayerPoint = false;
        uiPerk.UpdatePoint();
    }

    /// <summary>
    /// The open tab's button is darkened and cannot be pressed again, while the other becomes
    /// usable. A button without one of these parts just skips that step.
    /// </summary>
    private static void OpenTab(LumoButton open, LumoButton other)
    {
        open.uiButton?.Interactable = false;
        open.spriteBG?.SpriteName = "Dark";
        other.uiButton?.Interactable = true;
        other.spriteBG?.SpriteName = "Button";
    }

    private static void ReplaceCarriedHero(UnitTB hero)
    {
        Log.Info("Entered non team select screen");
        var party = GlobalStatsTB.GetPlayerUnitList();
        var slot = Preferences.GetInt(PrefKeys.CharacterToChange);
        // Slot 2 in a party of 6 is replaced in place. Slot 4 in a list of only 3 lies past its
        // end, so the hero is appended at index 3 instead.
        if (slot < party.Count)
        {
            party[slot] = hero;
        }
        else
        {
            party.Add(hero);
        }

        GlobalStatsTB.SetPlayerUnitList(party);
    }
}
