namespace Sixfold.Playtest;

// The battle screen's controls.
public sealed partial class BattlePlayer
{
    /// <summary>Favour is kept until there is somebody to use it on.</summary>
    private static bool IsEnemyInSight =>
        UnitControl.GetAllHostile(0).Exists(enemy => !enemy.isNonEssential && enemy.IsVisibleToPlayer());

    private static UILumo Screen => UILumo.instance;

    /// <summary>Closes the briefing and, where the level asks for it, places the party.</summary>
    public void Start()
    {
        Host.RunSeconds(1);
        if (IsImmediate)
        {
            StartImmediate();
            return;
        }

        if (Screen.startCloser.Exists())
        {
            hands.Press(Key.Escape);
            WaitUntil(static () => !Screen.startCloser!.objectToClose.IsActiveInScene, "the briefing to close");
        }

        while (GameControlTB.IsUnitPlacementState())
        {
            hands.TryClick("Auto Place");
            hands.Click("To Battle");
            Host.RunFrames(2);
        }
    }

    /// <summary>After a victory: the tally, the level-up, and the search of the room with whatever it turns up.</summary>
    public void CollectSpoils()
    {
        if (hands.WaitFor(control => control.Text is "Level Up" or "Next", "to close the tally").Text == "Level Up")
        {
            hands.Click("Level Up");
        }

        hands.Click(Screen.xpManager.nextButton);
        hands.Click("Search Area");
        new Quartermaster(hands).TakeRewards();
    }

    public void EndTurn()
    {
        if (IsImmediate)
        {
            EndTurnImmediate();
            return;
        }

        // The turn of a side whose hero has fallen ends by itself, a frame after the last action.
        Host.RunFrames(2);
        if (GameControlTB.CanPlayerEndTurn())
        {
            UnlessTheTurnEnds(passed =>
            {
                hands.Press(Key.Space);
                hands.ClickUnless(Screen.endTurnMgr!.confirmTween.Object, passed);
            });
        }

        Host.RunFrames(2);
    }

    /// <summary>
    /// Ends the turn by hand, where it may yet end by itself: the unit whose turn it is can fall just as its turn begins, to a
    /// blast set off in the turn before, and then the question of ending the turn is withdrawn before it can be answered.
    /// </summary>
    private static void UnlessTheTurnEnds(Action<Func<bool>> endTurn)
    {
        var passedOn = false;
        void OnNextTurn() => passedOn = true;
        GameControlTB.onNextTurnE += OnNextTurn;
        try
        {
            endTurn(() => passedOn || !GameControlTB.IsTurnUnderWay());
        }
        finally
        {
            GameControlTB.onNextTurnE -= OnNextTurn;
        }
    }

    private void SpendFavour()
    {
        if (!SpendsFavour || !PerkManagerTB.instance.Exists() || NextPerk() < 0 || !IsEnemyInSight)
        {
            return;
        }

        if (IsImmediate)
        {
            SpendFavourImmediate();
            return;
        }

        hands.Press(Key.P);
        for (int perk; (perk = NextPerk()) >= 0;)
        {
            hands.Click(Screen.uiPerkMenu.perkButtons[perk].rootObj);
            hands.Click(Screen.uiPerkMenu.buttonUnlock);
        }

        hands.Press(Key.P);
        WaitUntil(static () => !Screen.uiPerkMenu.Object.IsActiveInScene, "the perk window to close");
    }

    private static int NextPerk() =>
        PerkManagerTB.GetAllPerks().FindIndex(perk => !perk.unlocked && perk.IsAvailable() == PerkTB.Available);
}
