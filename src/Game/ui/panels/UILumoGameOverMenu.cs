/*
 * Announces the victor of a battle and offers the ways out of it. Show picks the wording by
 * whether a player faction took part and whether the game is hot seat, and turns camera control
 * off. Each button goes through Press, which refuses once a way out has been chosen; those that
 * leave go through BeginLeaving, which also clears the battle in progress before another scene
 * loads. The pressed flags are shared by all the buttons and are not reset here.
 */
namespace Sixfold.Game;

/// <summary>The outcome of a battle, its score and the buttons that leave it.</summary>
public class UILumoGameOverMenu : ScreenPanel
{
    public UILumo guiManager = null!;
    public AlphaTween? gameOverTween;
    public SceneObject gameLoseItems = null!;
    public SceneObject gameWinItems = null!;
    public Label lbOutcome = null!;
    public SceneObject scoreObj = null!;
    public Label lbScore = null!;
    public Label lbStats = null!;

    public bool continueOnPressed;
    public bool levelCompleteReturnHomePressed;
    public bool mainMenuPressed;
    public bool restartPressed;
    public bool lootPressed;

    /// <summary>
    /// Loot is left out, because looking at it must not block the ways out.
    /// </summary>
    private bool IsLeaving => continueOnPressed || levelCompleteReturnHomePressed || mainMenuPressed || restartPressed;

    protected override void OnCreate() => PutAway();

    public void Show(int vicFactionID)
    {
        // False if no player faction took part, whoever won.
        var won = GameControlTB.playerFactionExisted && GameControlTB.IsPlayerFaction(vicFactionID);
        var onePlayer = GameControlTB.playerFactionExisted && !GameControlTB.IsHotSeatMode();
        if (onePlayer)
        {
            lbOutcome.Text = won ? "Victory" : "Defeat";
            gameLoseItems.SetActive(!won);
            gameWinItems.SetActive(won);
        }
        else if (GameControlTB.playerFactionExisted)
        {
            // In hot seat only the text is set; the win and lose items keep the state they had.
            lbOutcome.Text = won ? "Victory!" : "Defeated";
        }
        else
        {
            lbOutcome.Text = $"Faction {vicFactionID} is Victorious!!";
        }

        thisObj.SetActive(true);
        gameOverTween?.PlayForward();
        // The score is worked out only for a single player with persistent data. Otherwise its
        // object is hidden and the labels stay untouched.
        if (onePlayer && GameControlTB.LoadMode() == _LoadMode.UsePersistantData)
        {
            var score = GameControlTB.Score(vicFactionID);
            lbStats.Text = score.Lines;
            lbScore.Text = $"{score.Total}";
        }
        else
        {
            scoreObj.SetActive(false);
        }

        CameraControl.Disable();
    }

    public void Hide() => thisObj.SetActive(false);

    public void OnNextButton()
    {
        if (BeginLeaving(ref continueOnPressed))
        {
            // Must come before the next scene loads, as the inventory manager is looked up on the
            // current stage.
            SaveInventory();
            GameControlTB.LoadNextScene();
        }
    }

    public void OnLevelCompleteReturnToCamp()
    {
        if (BeginLeaving(ref levelCompleteReturnHomePressed))
        {
            SaveInventory();
            GameControlTB.UpdateCompletionAndReturnToCamp();
        }
    }

    /// <summary>
    /// Leaves without saving the inventory, as a restart does too.
    /// </summary>
    public void OnMenuButton()
    {
        if (BeginLeaving(ref mainMenuPressed))
        {
            GameControlTB.LoadMainMenu();
        }
    }

    public void OnRestartButton()
    {
        if (BeginLeaving(ref restartPressed))
        {
            SceneFlow.Open(Stage.SceneName);
        }
    }

    public void OnLootButton()
    {
        if (Press(ref lootPressed))
        {
            guiManager.OnInvenMenuButton();
            guiManager.ShowLootScreen();
        }
    }

    /// <summary>
    /// Finds the manager by its tag. If there is none, a warning is logged and the caller still
    /// goes on to leave.
    /// </summary>
    private static void SaveInventory()
    {
        if (Stage.FindTagged("InventoryManager")?.Get<InventoryManager>() is { } inventory)
        {
            inventory.SaveInventoryOnExit();
        }
        else
        {
            Log.Warning("Error - Iventory Manager is null!");
        }
    }

    /// <summary>
    /// Takes the caller's own flag by reference, so a second press on the same button is refused.
    /// While units have queued actions the press is refused without setting the flag, so the player
    /// can try again later.
    /// </summary>
    private bool Press(ref bool pressed)
    {
        if (pressed || IsLeaving || UILumo.instance.UnitsHaveQueuedActions())
        {
            return false;
        }

        pressed = true;
        // Time runs at normal speed from here on, whatever speed the battle ended at.
        Time.Scale = 1;
        return true;
    }

    private bool BeginLeaving(ref bool pressed)
    {
        if (!Press(ref pressed))
        {
            return false;
        }

        // Reached only by an accepted press, so a refused one keeps the battle in progress. Loot
        // uses Press alone and does not clear it either.
        BattleInProgress.Clear();
        return true;
    }
}
