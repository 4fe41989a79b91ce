namespace Sixfold.Game;

// Keyboard shortcuts and the right mouse button.
public partial class UILumo
{
    [Flags]
    private enum Windows
    {
        None = 0,
        Inventory = 1,
        Perks = 2,
        Stats = 4,
        Pause = 8,
        TileEffects = 16,
        Help = 32,
    }

    private Windows OpenWindows =>
        (isInvenOn ? Windows.Inventory : 0)
        | (uiPerkMenu.isOn ? Windows.Perks : 0)
        | (uiUnitInfo.isOn ? Windows.Stats : 0)
        | (uiPauseMenu.isOn ? Windows.Pause : 0)
        | (tileEffectWindowOn ? Windows.TileEffects : 0)
        | (helpMenuOn ? Windows.Help : 0);

    private static bool AbilityAwaitsTarget =>
        UnitControl.selectedUnit.Exists() && UnitControl.selectedUnit.GetActiveAbilityPendingTarget() is not null;

    protected override void OnUpdate()
    {
        // Once the battle is decided, won or lost, only the game-over panel's buttons lead on.
        if (!GameControlTB.instance.Exists() || GameControlTB.battleEnded || GameControlTB.instance.allHostilesDestroyed
            || GameControlTB.IsBeingLeft)
        {
            return;
        }

        if (GameControlTB.playerFactionExisted && GameControlTB.IsPlayerTurn())
        {
            HandleCommandKeys();

            // Until the briefing is answered, a window would open unseen beneath it.
            if (startButtonPressed)
            {
                HandleWindowKeys();
            }
        }

        if (Input.WasPressed(Key.Escape))
        {
            HandleEscape();
        }
    }

    private bool NothingOpenBut(Windows allowed) => (OpenWindows & ~allowed) == Windows.None;

    /// <summary>
    /// Orders are given on the board, which the briefing, a window and the pause menu cover: until they are put away, the
    /// keys that give orders do nothing. The help stands beside the board and leaves it in reach.
    /// </summary>
    private bool IsBoardInReach => startButtonPressed && NothingOpenBut(Windows.Help);

    private void HandleCommandKeys()
    {
        if (BattleKeys.AbilityPressed is var ability and >= 0 && IsBoardInReach)
        {
            uiAbilityButtons.OnVornDirectAbilityPress(ability);
        }

        if (BattleKeys.EndTurnPressed && IsBoardInReach && !helpMenuOn && !GridManager.IsInTargetTileSelectMode())
        {
            endTurnMgr?.HandleEndTurnPress();
        }

        if (BattleKeys.NextHeroPressed && IsBoardInReach && !GridManager.IsInTargetTileSelectMode())
        {
            VornSelectNextHero();
        }

        if (Input.WasPressed(MouseButton.Right) && AbilityAwaitsTarget)
        {
            uiAbilityButtons.ExitUnitAbilityTargetSelect();
        }
    }

    private void HandleWindowKeys()
    {
        if (BattleKeys.PerksPressed && NothingOpenBut(Windows.Perks))
        {
            TogglePerkWindow();
        }

        if (BattleKeys.HelpPressed)
        {
            ToggleHelpWindow();
        }

        if (BattleKeys.DetailsPressed && NothingOpenBut(Windows.Stats))
        {
            ToggleStatWindow();
        }
    }

    private void TogglePerkWindow()
    {
        if (uiPerkMenu.isOn)
        {
            uiPerkMenu.Hide();
        }
        else
        {
            uiPerkMenu.Show();
        }
    }

    private void ToggleHelpWindow()
    {
        Log.Info("F1 key pressed");
        if (!NothingOpenBut(Windows.Help))
        {
            return;
        }

        Log.Info("Passed F1 first if statement");
        if (helpMenuOn)
        {
            HideHelpMenu();
        }
        else
        {
            ShowHelpMenu();
        }
    }

    private void ToggleStatWindow()
    {
        if (uiUnitInfo.isOn)
        {
            uiUnitInfo.Hide();
        }
        else if (UnitControl.selectedUnit.Exists())
        {
            uiUnitInfo.Show(UnitControl.selectedUnit);
        }
    }

    /// <summary>
    /// What is open, the briefing, a window, a box, the question or the aim, has a control that Escape presses, and the
    /// topmost of them took the key before this saw it. The key reaches here when nothing is open, or when what is open
    /// is still coming or going, and then it must not pause behind it.
    /// </summary>
    private bool IsAnythingOpen =>
        !startButtonPressed || OpenWindows != Windows.None || isInvenOn || uiAbilityButtons.IsInfoBoxOpen || AbilityAwaitsTarget
        || endTurnMgr is { beenPressed: true };

    private void HandleEscape()
    {
        // The vendor's counter has no close button: Escape puts it away for the farewell, which leads back to camp.
        if (isShopScreen)
        {
            if (isInvenOn)
            {
                OnInvenCloseButton();
            }

            return;
        }

        // The briefing's Start takes Escape itself; an Escape that reaches here came while something passing, a fade as the
        // battle comes in, lay over it, and it still answers the briefing.
        if (!startButtonPressed)
        {
            startCloser?.SimulateClick();
            return;
        }

        if (IsAnythingOpen)
        {
            return;
        }

        // A tile tapped once, to see what a second tap would do, is put away before the battle pauses.
        if (GameControlTB.HasPreview)
        {
            GameControlTB.ClearPreview();
        }
        else
        {
            uiHUD.OnPauseButton();
        }
    }
}
