namespace Sixfold.Game;

/// <summary>The controller of the immediate-mode battle screen, and the styles that its panels share.</summary>
public sealed partial class UI : Component
{
    private const float GameOverDelay = 2;

    public static UI instance = null!;
    public static GuiStyle? buttonStyle;
    public static GuiStyle? buttonStyleAlt;
    public static Color colorH;
    public static Color colorN;
    public static string texBar = "";

    public UIHUD uiHUD = null!;
    public UIOverlay uiOverlay = null!;
    public UIAbilityButtons uiAbility = null!;
    public UIPerkMenu uiPerkMenu = null!;
    public UIGameOver uiGameOver = null!;
    public UIUnitPlacement uiUnitPlacement = null!;
    public bool battleStarted;

    public bool IsMenuOpen => pause || uiPerkMenu.isOn;

    public static void OnPerkMenu() => instance.uiPerkMenu.OnPerkmenu();

    public static void InitButtonStyle()
    {
        buttonStyleAlt = Gui.ButtonStyle with { Bold = true, Color = colorN, Padding = default };
        buttonStyle = buttonStyleAlt with { Color = colorH, HoverColor = colorN };
    }

    public void OnBattleStart()
    {
        battleStarted = true;
        uiOverlay.Enabled = true;
        uiUnitPlacement.Enabled = false;
    }

    // The roster also reports the steps of an automatic placement.
    public void OnUnitPlacement() => uiUnitPlacement.Enabled = GameControlTB.EnableUnitPlacement();

    public void OnBattleEnd(int vicFactionID) => Run(_OnBattleEnd(vicFactionID));

    internal static void InitColors() => (colorH, colorN) = (new Color(1, 0.6f, 0), new Color(1, 0.85f, 0.75f));

    protected override void OnCreate()
    {
        instance = this;
        uiHUD = Get<UIHUD>()!;
        uiOverlay = Get<UIOverlay>()!;
        uiAbility = Get<UIAbilityButtons>()!;
        uiPerkMenu = Get<UIPerkMenu>()!;
        uiGameOver = Get<UIGameOver>()!;
        uiUnitPlacement = Get<UIUnitPlacement>()!;
        uiOverlay.Enabled = uiGameOver.Enabled = uiUnitPlacement.Enabled = false;
        InitColors();
        texBar = Drawing.BarTexture;
    }

    protected override void OnStart() => (musicVol, sfxVol) = (AudioManager.GetMusicVolume(), AudioManager.GetSFXVolume());

    protected override void OnEnable()
    {
        GameControlTB.onBattleStartE += OnBattleStart;
        GameControlTB.onBattleEndE += OnBattleEnd;
        UnitControl.onPlacementUpdateE += OnUnitPlacement;
    }

    protected override void OnDisable()
    {
        GameControlTB.onBattleStartE -= OnBattleStart;
        GameControlTB.onBattleEndE -= OnBattleEnd;
        UnitControl.onPlacementUpdateE -= OnUnitPlacement;
    }

    protected override void OnUpdate()
    {
        // Before and after the battle no pause menu is drawn, so a pause would only look like a hung game; it would also
        // hold back the game-over panel, which comes a moment after the battle is decided.
        if (!battleStarted || GameControlTB.battleEnded)
        {
            return;
        }

        HandleKeys();
        if (!Input.WasPressed(Key.Escape))
        {
            return;
        }

        // The topmost of what is open closes first: the pause menu, the perk menu over the board, the question, the aim
        // and a preview.
        if (!pause && uiPerkMenu.isOn)
        {
            OnPerkMenu();
        }
        else if (!pause && endTurnAsked)
        {
            endTurnAsked = false;
        }
        else if (!pause && uiAbility.IsOn())
        {
            uiAbility.ExitUnitAbilityTargetSelect();
        }
        else if (!pause && GameControlTB.HasPreview)
        {
            GameControlTB.ClearPreview();
        }
        else
        {
            TogglePause();
        }
    }

    protected override void OnDrawImmediate()
    {
        if (buttonStyle is null)
        {
            InitButtonStyle();
        }

        if (!battleStarted)
        {
            return;
        }

        if (Gui.Button(new Rect(Gui.Width - 65, 5, 60, 60), "Pause\nMenu", buttonStyle))
        {
            TogglePause();
        }

        // A paused battle, or one whose perk menu is open, takes no orders on the board.
        if (IsMenuOpen)
        {
            Gui.Block(new Rect(0, 0, Gui.Width, Gui.Height));
        }

        if (pause)
        {
            PauseMenu();
        }
        else if (uiPerkMenu.isOn)
        {
            uiPerkMenu.DrawPerkMenu();
        }
        else
        {
            DrawControls();
        }
    }

    private void DrawControls()
    {
        if (uiHUD.Enabled)
        {
            uiHUD.Draw();
        }

        if (uiAbility.Enabled)
        {
            uiAbility.Draw();
        }

        if (endTurnAsked)
        {
            DrawEndTurnQuestion();
        }
    }

    private IEnumerable<Wait> _OnBattleEnd(int vicFactionID)
    {
        yield return Wait.Seconds(GameOverDelay);
        battleStarted = false;
        uiOverlay.Enabled = false;
        uiGameOver.Enabled = true;
        uiGameOver.Show(vicFactionID);
    }
}
