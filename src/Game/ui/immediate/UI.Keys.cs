using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

// The keys that every battle screen answers, and the question that Space or Enter asks before the turn ends.
public sealed partial class UI
{
    /// <summary>Space or Enter has asked whether to end the turn; pressed again, it ends it.</summary>
    public bool endTurnAsked;

    private void HandleKeys()
    {
        // An order given meanwhile answers the question: the next Space must not end the turn.
        if (pause || !uiHUD.isPlayerTurn || !GameControlTB.IsPlayerTurn() || GameControlTB.IsActionInProgress())
        {
            endTurnAsked = false;
            return;
        }

        if (BattleKeys.PerksPressed && uiHUD.perkManagerExist)
        {
            endTurnAsked = false;
            OnPerkMenu();
        }

        if (uiPerkMenu.isOn)
        {
            return;
        }

        if (BattleKeys.AbilityPressed is var ability and >= 0)
        {
            endTurnAsked = false;
            uiAbility.OnAbilityButton(ability);
        }

        if (BattleKeys.NextHeroPressed && !uiAbility.IsOn() && BattleKeys.NextHero() is { } next)
        {
            endTurnAsked = false;
            GameControlTB.ClearPreview();
            next.SimulateClickOnCharacter();
            CameraControl.instance.LerpToUnit(next);
        }

        if (BattleKeys.EndTurnPressed && !uiAbility.IsOn())
        {
            if (endTurnAsked)
            {
                endTurnAsked = false;
                uiHUD.OnEndTurnButton();
            }
            else
            {
                endTurnAsked = GameControlTB.CanPlayerEndTurn();
            }
        }
    }

    private void DrawEndTurnQuestion()
    {
        var box = new Rect(Gui.Width - 335, Gui.Height - 65, 265, 60);
        DarkBox(box);
        Gui.Label(box.Moved(0, 8), "End the turn?", Centred with { Bold = true }, colorH);
        Gui.Label(box.Moved(0, 32), "Space or Enter again; Esc keeps playing", SmallCentred, colorN);
    }
}
