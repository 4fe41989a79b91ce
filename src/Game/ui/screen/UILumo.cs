/*
 * Holds the references through which battle code reaches the managers and panels, and moves the
 * screen through the phases of a battle. OnCreate publishes the screen as instance, which the
 * static methods use, and finds the camera that OnStart hands to GameControlTB. While enabled, the
 * screen listens to battle events: unit placement swaps the HUD for the placement panel, the
 * battle's start swaps them back, and its end leads to the game-over menu after a delay.
 */
namespace Sixfold.Game;

/// <summary>The battle screen's controller, and the registry of a battle scene's managers and panels.</summary>
public partial class UILumo : Component
{
    private const float GameOverDelay = 2;

    /// <summary>
    /// Set in OnCreate and not cleared here, so the last screen created is the one found.
    /// DisplayMessage tests it before use; EnablePerkButton, OnPause and OnResume need it to be
    /// there.
    /// </summary>
    public static UILumo instance = null!;
    public static Camera? uiCam;

    /// <summary>This screen serves a camp vendor, not a battle.</summary>
    public bool isShopScreen;
    public bool startButtonPressed;
    public bool inventoryEquipped2;

    public CloseScreenOnClick? startCloser;
    public EndTurnHandler? endTurnMgr;
    public AudioMixMgr? aMixMgr;
    public ObjectiveManager? objectMgr;
    public DropLootManager? lootMgr;
    public MercManager? mercMgr;
    public SpeedUpTimeFrame? speedMgr;
    public FactionSwitcher? factionSwitcher;
    public InGameSaveManager saveMgr = null!;
    public RewardManager rManager = null!;
    public XPManager xpManager = null!;
    public InventoryManager invManager = null!;

    public UILumoHUD uiHUD = null!;
    public UILumoUnitPlacement uiUnitPlacement = null!;
    public UILumoAbilityButtons uiAbilityButtons = null!;
    public UILumoPerkMenu uiPerkMenu = null!;
    public UILumoInvMenu uiInvMenu = null!;
    public UILumoUnitInfo uiUnitInfo = null!;
    public UILumoPauseMenu uiPauseMenu = null!;
    public UILumoGameOverMenu uiGameOverMenu = null!;
    public UILumoOverlay overlay = null!;

    public Sound? startTurnClip;
    public FootstepPlayer? footStepMgr;
    public Camera? shieldCam;
    public SceneObject? selectionParticleObj;
    public SceneObject? favourGrantedParticle;
    public List<ParticleEmitter> selectionParticles = [];
    public List<SceneObject> hitImpactEffets = [];
    public List<SceneObject> destroyBloodEffects = [];
    public List<CollectibleTB> collectableList = [];

    public static bool IsCursorOnUI(Vector3 point) => uiCam.Exists() && UIUtility.IsCursorOnUI(uiCam, point, uiCam.Object.Layer);

    /// <summary>
    /// True as soon as one unit is in action, and false when there are no units.
    /// </summary>
    public bool UnitsHaveQueuedActions() => UnitControl.GetAllUnit().Exists(unit => unit.InAction());

    protected override void OnCreate()
    {
        instance = this;
        uiCam = GetInChildren<Camera>();
    }

    protected override void OnStart()
    {
        if (uiCam.Exists())
        {
            GameControlTB.SetUICam(uiCam);
        }

        if (IsTutorialScene)
        {
            learnerBattleAButton.ForEach(button => button.SetActive(true));
        }

        // The tutorial and the scenes with "Bonus" in their name go without the continue button;
        // the match is case-sensitive.
        if (IsTutorialScene || Stage.SceneName.Contains("Bonus"))
        {
            continueOnButton.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        // The events are static and outlive this screen, so every handler added here must be
        // removed in OnDisable. One left behind would keep the screen in memory and call it while
        // disabled, and would run twice after the next enable.
        GameControlTB.onGameMessageE += OnDisplayMessage;
        GameControlTB.onBattleStartE += OnStartBattle;
        GameControlTB.onBattleEndE += OnBattleEnd;
        UnitControl.onPlacementUpdateE += OnUnitPlacement;
        UnitTB.onUnitSelectedE += OnUnitSelected;
        Tile.onShowUnitInfoE += OnShowUnitInfo;
    }

    protected override void OnDisable()
    {
        GameControlTB.onGameMessageE -= OnDisplayMessage;
        GameControlTB.onBattleStartE -= OnStartBattle;
        GameControlTB.onBattleEndE -= OnBattleEnd;
        UnitControl.onPlacementUpdateE -= OnUnitPlacement;
        UnitTB.onUnitSelectedE -= OnUnitSelected;
        Tile.onShowUnitInfoE -= OnShowUnitInfo;
    }

    public void OnUnitPlacement()
    {
        uiUnitPlacement.Show();
        uiHUD.Hide();
    }

    public void OnStartBattle()
    {
        uiUnitPlacement.Hide();
        uiHUD.Show();
        // A vendor's screen starts like a battle but has no use for these four parts of the HUD,
        // so they are switched off after it is shown.
        if (isShopScreen)
        {
            perkHUD.SetActive(false);
            abilityHUD.SetActive(false);
            portraitHUD.SetActive(false);
            nextTurnHUD.SetActive(false);
        }
    }

    public void OnBattleEnd(int vicFactionID)
    {
        // The routine needs a living component to run on, so an event that arrives when this one
        // is gone is ignored.
        if (this.Exists())
        {
            Run(_OnBattleEnd(vicFactionID));
        }
    }

    private IEnumerable<Wait> _OnBattleEnd(int vicFactionID)
    {
        // The undo button goes at once, before the wait, so that a move is not taken back through
        // it once the battle is decided.
        HideUndoMoveButton();
        yield return Wait.Seconds(GameOverDelay);
        uiGameOverMenu.Show(vicFactionID);
    }
}
