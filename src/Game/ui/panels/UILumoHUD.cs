/*
 * Slides the controls around the board in and out by playing their tweens forward or in reverse.
 * Show brings them in first; after that each change of turn starts a coroutine that slides them in
 * if it is the player's turn and out if not, and the end of the battle slides them out. The pause
 * and end-turn buttons are handled here as well, and pass the game's side of the work to
 * GameControlTB.
 */
namespace Sixfold.Game;

/// <summary>The controls around the board, which slide in for the player's turn and out for the computer's.</summary>
public class UILumoHUD : ScreenPanel
{
    public SceneObject buttonPerk = null!;
    public PositionTween? portraitPosTween;
    public RotationTween? portraitRotTween;
    public PositionTween? endTurnPosTween;
    public RotationTween? endTurnRotTween;
    public PositionTween? camControlsPosTween;
    /// <summary>
    /// A position tween in spite of its name, so it moves the camera controls rather than turning
    /// them.
    /// </summary>
    public PositionTween? camControlsRotTween;
    public PositionTween? confirmEndTurnTween;
    public PositionTween? cancelEndTurnTween;
    public PositionTween? perkButtonPosTween;
    public PositionTween? invButtonPosTween;
    public PositionTween? tileButtonPosTween;
    public PositionTween? eStatButtonPosTween;

    /// <summary>
    /// The tweens that go both ways. SlideIn adds the camera controls and Hide adds the
    /// confirmation buttons, so those two groups are each played in one direction only. Entries may
    /// be null and are skipped in both loops.
    /// </summary>
    private Tween?[] TurnControls =>
    [
        portraitPosTween, portraitRotTween, endTurnPosTween, endTurnRotTween,
        perkButtonPosTween, invButtonPosTween, tileButtonPosTween, eStatButtonPosTween,
    ];

    protected override void OnCreate() => PutAway();

    protected override void OnEnable()
    {
        GameControlTB.onNextTurnE += OnNextTurn;
        GameControlTB.onBattleEndE += OnBattleEnd;
    }

    protected override void OnDisable()
    {
        GameControlTB.onNextTurnE -= OnNextTurn;
        GameControlTB.onBattleEndE -= OnBattleEnd;
    }

    public void Show()
    {
        thisObj.EnableAnchors();
        SlideIn();
        thisObj.SetActive(true);
        // Without perks the button is hidden. With them the point count is written only if a perk
        // manager exists.
        if (!UILumo.EnablePerkButton())
        {
            buttonPerk.SetActive(false);
        }
        else if (PerkManagerTB.instance.Exists())
        {
            UILumo.instance.perkPointNum?.Text = $"{PerkManagerTB.GetPoint()}";
        }
    }

    /// <summary>The camera buttons stay; an open end-turn confirmation leaves with the rest.</summary>
    public void Hide()
    {
        foreach (var tween in TurnControls.Append(confirmEndTurnTween).Append(cancelEndTurnTween))
        {
            tween?.PlayReverse();
        }
    }

    public void OnNextTurn() => Run(_OnNextTurn());

    public void OnBattleEnd(int vicFactionID) => Hide();

    public void OnPauseButton()
    {
        if (GameControlTB.TogglePause())
        {
            UILumo.OnPause();
        }
        else
        {
            UILumo.OnResume();
        }
    }

    public void OnEndTurnButton()
    {
        if (!GameControlTB.CanPlayerEndTurn())
        {
            return;
        }

        var unit = UnitControl.selectedUnit;
        // True when several units may act in a turn and the player picks their order.
        var choosesFreely =
            GameControlTB.GetTurnMode() != _TurnMode.SingleUnitPerTurn && GameControlTB.GetMoveOrder() == _MoveOrder.Free;
        // Ending the turn uses up the unit that is still selected: it is marked as moved and
        // attacked before MoveUnit gets it. In the other modes it is left as it is.
        if (choosesFreely && unit.Exists())
        {
            unit.moved = true;
            unit.attacked = true;
            UnitControl.MoveUnit(unit);
        }

        // The preview and the two buttons belong to the turn that is ending, so they go before
        // OnEndTurn passes it on.
        GameControlTB.ClearPreview();
        UILumo.instance.HideEnemyStatButton();
        UILumo.instance.HideUndoMoveButton();
        GameControlTB.OnEndTurn();
    }

    /// <summary>
    /// The first frame lets the other listeners of the turn event finish. With a single unit per
    /// turn, the routine then looks again each frame until a unit is selected, and only after that
    /// asks whose turn it is.
    /// </summary>
    private IEnumerable<Wait> _OnNextTurn()
    {
        yield return Wait.Frame;
        while (GameControlTB.GetTurnMode() == _TurnMode.SingleUnitPerTurn && !UnitControl.selectedUnit.Exists())
        {
            yield return Wait.Frame;
        }

        if (GameControlTB.IsPlayerTurn())
        {
            SlideIn();
        }
        else
        {
            Hide();
        }
    }

    private void SlideIn()
    {
        foreach (var tween in TurnControls.Append(camControlsPosTween).Append(camControlsRotTween))
        {
            tween?.PlayForward();
        }
    }
}
