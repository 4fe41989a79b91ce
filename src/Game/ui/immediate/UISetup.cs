/*
 * Runs the screen before a battle: it shows the points left, switches between the unit and perk
 * tabs, and opens the battle or menu scene. The tabs themselves are drawn by uiUnit and uiPerk.
 * OnCreate sets up the shared instance and the two tabs, OnStart loads the points and perhaps a
 * saved party, and OnStartBattle stores the outcome according to loadMode before it changes the
 * scene.
 */
using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

/// <summary>The immediate-mode setup screen: points to spend, its two tabs, and the hand-over to the battle.</summary>
public sealed class UISetup : Component
{
    public enum _Tab
    {
        Unit,
        Perk,
    }

    private static readonly GuiStyle PointStyle = Style(20, Anchor.TopRight) with { Bold = true };

    public static UISetup instance = null!;
    /// <summary>
    /// Shared with the unit tab, which compares prices with it and changes it through UpdatePoints.
    /// </summary>
    public static int playerPoint;

    public _Tab tab;
    public _LoadMode loadMode;
    public int startingPlayerPoint = 25;
    public string mainMenu = "";
    public string nextScene = "";
    public bool randomNextScene;
    public List<string> nextScenes = [];
    public UIPerkMenu uiPerk = null!;
    public UISetupUnit uiUnit = null!;

    private Memo<int> pointText;

    /// <summary>
    /// The argument is a change and not a new total: from 25 points, buying a unit for 10 passes
    /// -10 and leaves 15. Without a live setup screen the call does nothing.
    /// </summary>
    public static void UpdatePoints(int val)
    {
        if (instance.Exists())
        {
            playerPoint += val;
        }
    }

    public void LoadNextScene()
    {
        if (!randomNextScene)
        {
            OnStartBattle(nextScene);
            return;
        }

        // Blank names are removed from the list itself, so the pick can't land on one. If none
        // remain, the empty name is passed on and OnStartBattle turns it down with a warning.
        nextScenes.RemoveAll(string.IsNullOrEmpty);
        OnStartBattle(nextScenes.Count > 0 ? Rng.Rules.Pick(nextScenes) : "");
    }

    public void OnStartBattle(string sceneToLoad)
    {
        if (sceneToLoad == "")
        {
            Log.Warning("Next scene is not specified");
            return;
        }

        // An empty party can't start a battle. The press is ignored without a message.
        if (UISetupUnit.selectedUnits.Count == 0)
        {
            return;
        }

        // The party has to be handed over before the scene opens. Temporary data carries the units
        // alone, persistent data the remaining points as well, and any other mode stores nothing.
        if (loadMode == _LoadMode.UseTemporaryData)
        {
            GlobalStatsTB.SetTempPlayerUnitList(UISetupUnit.selectedUnits);
        }
        else if (loadMode == _LoadMode.UsePersistantData)
        {
            GlobalStatsTB.SetPlayerPoint(playerPoint);
            GlobalStatsTB.SetPlayerUnitList(UISetupUnit.selectedUnits);
        }

        SceneFlow.Open(sceneToLoad);
    }

    protected override void OnCreate()
    {
        instance = this;
        UI.InitColors();
        uiPerk = Get<UIPerkMenu>()!;
        uiUnit = Get<UISetupUnit>()!;
    }

    protected override void OnStart()
    {
        // The starting amount applies unless persistent data is used. In that case Init comes
        // before the reads, and the stored points and party replace the defaults.
        playerPoint = startingPlayerPoint;
        if (loadMode == _LoadMode.UsePersistantData)
        {
            GlobalStatsTB.Init();
            playerPoint = GlobalStatsTB.GetPlayerPoint();
            UISetupUnit.selectedUnits = GlobalStatsTB.GetPlayerUnitList();
        }
    }

    protected override void OnEnable() => GlobalStatsTB.onPlayerPointChangedE += UpdatePoints;

    protected override void OnDisable() => GlobalStatsTB.onPlayerPointChangedE -= UpdatePoints;

    protected override void OnDrawImmediate()
    {
        // The style is made on the first draw that finds it missing, ahead of the first button
        // that uses it.
        if (UI.buttonStyle is null)
        {
            UI.InitButtonStyle();
        }

        if (Gui.Button(new Rect(Gui.Width - 35, 5, 30, 30), "R", UI.buttonStyle))
        {
            StartOver();
        }

        var points = pointText.Of(playerPoint, static left => $"Point: {left}");
        ShadowedLabel(new Rect(Gui.Width - 247, 8, 200, 30), points, PointStyle, UI.colorH);
        if (Gui.Button(BottomRightButton, "Start\nBattle", UI.buttonStyle))
        {
            LoadNextScene();
        }

        if (Gui.Button(BottomLeftButton, "Main\nMenu", UI.buttonStyle))
        {
            LeaveForMenu();
        }

        TabButton(_Tab.Unit, "Unit", MidX - 86);
        TabButton(_Tab.Perk, "Perk", MidX + 6);
        // The tab buttons come before this choice, so a press on one already shows its tab in the
        // same pass.
        if (tab == _Tab.Perk)
        {
            uiPerk.DrawPerkMenu(preBattle: true);
        }
        else
        {
            uiUnit.DrawUnitMenu();
        }
    }

    private void TabButton(_Tab target, string text, int x)
    {
        var isOpen = tab == target;
        // The open tab stands out by a larger button as well as by its style.
        var place = new Rect(x, Gui.Height - 50, 80, 30).Grown(isOpen ? Emphasis : 0);
        if (Gui.Button(place, text, isOpen ? UI.buttonStyle : UI.buttonStyleAlt))
        {
            tab = target;
        }
    }

    private void StartOver()
    {
        // A screen that works on temporary data has no business with a campaign's party.
        if (loadMode != _LoadMode.UseTemporaryData)
        {
            GlobalStatsTB.ResetAll();
        }

        // Opening the current scene by its own name starts this screen again, after any reset of
        // the stored data.
        SceneFlow.Open(Stage.SceneName);
    }

    private void LeaveForMenu()
    {
        if (mainMenu == "")
        {
            Log.Warning("Menu scene name not specified");
        }
        else
        {
            SceneFlow.Open(mainMenu);
        }
    }
}
