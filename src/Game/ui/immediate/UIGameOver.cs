/*
 * Shows who won and offers three ways out of the battle. Show must run first, for it turns the
 * winner's number into the heading and, where points are earned, fills the score texts. Each draw
 * then picks the score table or an emblem by whether those texts are filled. The buttons all go
 * through Leave, which lets only the first valid choice act.
 */
using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

/// <summary>The outcome of the battle, the points that it earned, and the ways to leave it.</summary>
public sealed class UIGameOver : Component
{
    private const string SumRule = "_____________________________________________";

    /// <summary>
    /// Kept for drawing, where it decides between the emblem of victory and that of defeat.
    /// </summary>
    public int vicFactionID = -1;
    public string outcomeTxt = "Faction 1 Won!!";
    public string statsTxt = "";
    public string pointTxt = "";
    public int boxHeight = 400;

    /// <summary>The emblems that stand in place of the points in a battle that earns none.</summary>
    public string iconVictory = "";
    public string iconDefeat = "";

    /// <summary>A button has begun to leave the battle, and the others may not send it elsewhere.</summary>
    public bool isLeaving;

    public void Show(int vicID)
    {
        vicFactionID = vicID;
        outcomeTxt = Outcome(vicID);
        // Points are worked out only for a battle with a player faction, outside hot-seat mode,
        // that was loaded with persistent data. Otherwise both texts are left alone, and while
        // they are empty the emblem is drawn.
        if (!GameControlTB.IsHotSeatMode() && GameControlTB.playerFactionExisted
            && GameControlTB.LoadMode() == _LoadMode.UsePersistantData)
        {
            var score = GameControlTB.Score(vicID);
            statsTxt = score.Lines;
            pointTxt = $"{score.Total}";
        }
    }

    public void OnNextButton() => Leave(GameControlTB.instance.nextScene, GameControlTB.LoadNextScene);

    /// <summary>
    /// The name of the current scene serves only for the check in Leave; UI.Restart does the
    /// loading and also sets the clock running.
    /// </summary>
    public void OnRestartButton() => Leave(Stage.SceneName, UI.Restart);

    public void OnMenuButton() => Leave(GameControlTB.instance.mainMenu, GameControlTB.LoadMainMenu);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Z))
        {
            Show(0);
        }
    }

    protected override void OnDrawImmediate()
    {
        DarkBox(new Rect(MidX - 100, MidY - 150, 200, boxHeight));
        Gui.Label(new Rect(MidX - 90, MidY - 140, 180, 30), outcomeTxt, Title, UI.colorH);
        if (statsTxt != "" && pointTxt != "")
        {
            DrawPoints();
        }
        else
        {
            var emblem = GameControlTB.IsPlayerFaction(vicFactionID) ? iconVictory : iconDefeat;
            Gui.Texture(new Rect(MidX - 56, MidY - 97, 112, 112), emblem, Gui.Skin.FrameColor);
        }

        if (MenuButton(MidY + 35, "Next"))
        {
            OnNextButton();
        }

        if (MenuButton(MidY + 70, "Restart"))
        {
            OnRestartButton();
        }

        if (MenuButton(MidY + 105, "Main Menu"))
        {
            OnMenuButton();
        }

        // The box starts at MidY - 150 and so ends at MidY + 150, 15 below the last button.
        boxHeight = 300;
    }

    /// <summary>
    /// Without a player faction nobody at the screen has won or lost, so the winner is named by
    /// number: 2 gives "Faction 2 Won!!". Otherwise the result is told from the player's side.
    /// </summary>
    private static string Outcome(int winner)
    {
        if (!GameControlTB.playerFactionExisted)
        {
            return $"Faction {winner} Won!!";
        }

        var defeat = GameControlTB.IsHotSeatMode() ? "Defeated..." : "Defeated";
        return GameControlTB.IsPlayerFaction(winner) ? "Victory!!" : defeat;
    }

    /// <summary>A button without a scene to go to does nothing, and leaves the others free.</summary>
    private void Leave(string scene, Action leave)
    {
        // The scene name is only tested here; the action does the loading. An empty name returns
        // before isLeaving is set, which is what keeps the other buttons working.
        if (!isLeaving && scene != "")
        {
            // Set before the action runs, so a further press while the scene loads is ignored.
            isLeaving = true;
            leave();
        }
    }

    private static bool MenuButton(int y, string text) => Gui.Button(new Rect(MidX - 90, y, 180, 30), text, UI.buttonStyleAlt);

    private void DrawPoints()
    {
        // Captions and numbers share this rectangle, one aligned left and the other right, so the
        // lines of statsTxt must come in the order of the captions: kills, win, initial.
        var table = new Rect(MidX - 90, MidY - 85, 180, 100);
        Gui.Label(table, "Kill Bonus:\nWin Bonus:\nInitial:", SmallLeft, UI.colorN);
        Gui.Label(table, statsTxt, SmallRight, UI.colorN);
        // The table is only moved down, by 34 for the rule and 50 for the total, so both keep its
        // left and right edges.
        Rule(table.Moved(0, 34), SumRule);
        Gui.Label(table.Moved(0, 50), "Total:", SmallLeft, UI.colorN);
        Gui.Label(table.Moved(0, 50), pointTxt, SmallRight, UI.colorN);
    }
}
