namespace Sixfold.Game;

/// <summary>Swaps the end-turn control for a confirm and a cancel control.</summary>
public sealed class EndTurnHandler : Component
{
    public PositionTween confirmTween = null!;
    public PositionTween cancelTween = null!;
    public PositionTween endTurnTween = null!;
    public PositionTween? endTurnTweenRot;

    /// <summary>The question is open. Cleared by cancelling it and whenever the turn is passed on.</summary>
    public bool beenPressed;

    public void HandleEndTurnPress()
    {
        if (beenPressed || !GameControlTB.CanPlayerEndTurn())
        {
            return;
        }

        beenPressed = true;
        confirmTween.PlayForward();
        cancelTween.PlayForward();
        endTurnTween.PlayReverse();
        endTurnTweenRot?.PlayReverse();
    }

    /// <summary>Withdraws the question and brings the end-turn control back.</summary>
    public void Cancel()
    {
        if (!beenPressed)
        {
            return;
        }

        beenPressed = false;
        confirmTween.PlayReverse();
        cancelTween.PlayReverse();
        endTurnTween.PlayForward();
        endTurnTweenRot?.PlayForward();
    }
}
