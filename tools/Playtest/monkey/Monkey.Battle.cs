/*
 * Plays the battle part of a random player. Fight rolls a number to choose between aiming,
 * attacking, walking, selecting a unit, pressing keys and ending the turn, and Tap turns a chosen
 * tile into clicks or a drag. WatchTheTurn judges progress after an action through two clocks,
 * lastOwnTurn and lastWayOn, and throws a StallException once either has stood still for too long.
 */
namespace Sixfold.Playtest;

// Just enough sense of the board to bring battles to an end, one way or the other.
internal sealed partial class Monkey
{
    /// <summary>Game seconds for which a battle may keep the player waiting.</summary>
    private const float LongestWait = 120;

    /// <summary>Game seconds for which the player's turn may go without a control that ends it.</summary>
    private const float LongestSlide = 10;

    /// <summary>
    /// Holds the game time of the last check at which the battle was not waiting, which need not
    /// have been the player's turn: a briefing or an open window moves it on too.
    /// </summary>
    private float lastOwnTurn;
    private float lastWayOn;

    private static bool IsAtTheBoard => Rules.IsInBattle && !Rules.IsWindowOpen && Situation.Now != Situation.Briefing;

    private static List<Tile> Tiles => GridManager.GetAllTiles();

    private void Fight()
    {
        // A case whose guard fails passes the roll on to the next that fits. A roll of 30 with no
        // targets and no walkable tile ends at selecting one of the player's units. In target mode
        // rolls below 80 all go to Aim, which leaves 80 to 99 for digit keys and ending the turn.
        var targets = Tiles.FindAll(tile => tile.attackableToSelected);
        switch (rng.Range(0, 100))
        {
            case < 80 when GridManager.IsInTargetTileSelectMode(): Aim(); break;
            case < 60 when targets.Count > 0: Tap(rng.Pick(targets)); break;
            case < 45 when Tiles.Exists(tile => tile.walkableToSelected): Advance(); break;
            case < 66: TapAny(tile => tile.unit.Exists() && GameControlTB.IsPlayerFaction(tile.unit.factionID)); break;
            case < 70: TapAny(tile => tile.state != _TileState.Default || tile.unit.Exists()); break;
            case < 80: Press(Key.Tab); break;
            case < 93: Press(Key.Digit1 + rng.Range(0, 6)); break;
            default: EndTurn(); break;
        }
    }

    private void Aim()
    {
        var wantsUnit = !OneIn(3);
        TapAny(tile => tile.state != _TileState.Default && tile.unit.Exists() == wantsUnit);
    }

    private void Advance()
    {
        // Without a selected unit or a hostile one, and one time in six regardless, the goal is a
        // random tile. The caller must have made sure that a walkable tile exists, since MinBy
        // gives null for none.
        var goal = UnitControl.selectedUnit is { } hero && !OneIn(6) ? UnitControl.GetNearestHostile(hero)?.occupiedTile : null;
        var towards = (goal ?? rng.Pick(Tiles)).pos;
        Tap(Tiles.Where(tile => tile.walkableToSelected).MinBy(tile => Vector3.Distance(tile.pos, towards))!);
    }

    private void EndTurn()
    {
        // The control is looked up only after the key press and the frames, so it is one that is
        // on the screen by then, such as the confirm button of the end-turn question.
        Press(Key.Space);
        game.RunFrames(rng.Range(0, 30));
        if (Hands.Find(EndsTheTurn) is { } control)
        {
            Trace?.Write($" [{control.Name}]");
            game.Click(control.Centre);
        }
    }

    private static bool EndsTheTurn(Clickable control) => control.Text is "Next\nTurn" or "End Turn"
        || (Rules.BattleScreen?.endTurnMgr is { } question && control.Object == question.confirmTween.Object);

    /// <summary>
    /// If no tile fits, any tile on the board will do, so the action is still spent on a tap.
    /// </summary>
    private void TapAny(Predicate<Tile> fits) => Tap(rng.Pick(Tiles.FindAll(fits) is [_, ..] fitting ? fitting : Tiles));

    /// <summary>Taps a tile a few times, or drags it towards the middle if it is out of reach.</summary>
    private void Tap(Tile tile)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        var point = Camera.Main?.WorldToScreen(tile.pos).AsVector2() ?? AnyPoint;
        if (point != Vector2.Clamp(point, Vector2.Zero, size) || Pointer.IsOverWidgets(point))
        {
            // The drag runs from the centre to the tile's mirror image, kept within 20% and 80% of
            // the screen. On a width of 1000, a tile at x = 1300 mirrors to -300, clamped to 200,
            // so the pointer moves 300 to the left. The tile is not tapped afterwards.
            game.Drag(size / 2, Vector2.Clamp(size - point, size / 5, size * 0.8f), steps: 2);
            return;
        }

        for (var taps = OneIn(4) ? rng.Range(1, 5) : 2; taps > 0; taps--)
        {
            Trace?.Write($" {tile.Object.Name}");
            game.Click(point);
        }
    }

    private void WatchTheTurn()
    {
        // The caller sets stay to zero for a new scene or round and raises it before this call, so
        // the first check there sees 1 and restarts both clocks.
        var situation = Situation.Now;
        var isIdle = situation == Situation.OwnTurn && !GridManager.IsInTargetTileSelectMode() && stay > 1;
        lastOwnTurn = Situation.IsWaiting && Rules.IsInBattle && stay > 1 ? lastOwnTurn : Time.Now;
        // The screen is searched only once lastWayOn is over 5 seconds old. Finding a control
        // restarts the clock; otherwise the search is repeated at each check until 10 seconds have
        // passed and the exception below is thrown.
        if (!isIdle || (Time.Now - lastWayOn > LongestSlide / 2 && Hands.Find(EndsTheTurn) is not null))
        {
            lastWayOn = Time.Now;
        }

        if (Time.Now - lastOwnTurn > LongestWait)
        {
            throw new StallException($"the player's turn does not come. {BattlePlayer.Describe()}");
        }

        if (Time.Now - lastWayOn > LongestSlide)
        {
            throw new StallException("nothing on the screen ends the player's turn");
        }
    }
}
