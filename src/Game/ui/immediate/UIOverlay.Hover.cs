/*
 * Previews what the selected unit would do to the tile under the pointer: an attack box with odds,
 * damage and a counter-attack notice, or a small box with the cost of the move. The hover events
 * only store the tile. DrawHoverBox, called at the end of each overlay draw, then decides which
 * box applies, and it drops the tile while an action runs or a target is being picked.
 */
namespace Sixfold.Game;

// What an attack on the previewed enemy would do, and what a move to the previewed tile would cost.
public sealed partial class UIOverlay
{
    private static readonly GuiStyle WarningStyle = Drawing.SmallCentred with { Padding = new Insets(0, 14) };
    private static readonly GuiStyle MoveStyle =
        Drawing.Style(16, Anchor.BottomRight) with { Bold = true, Wrap = false, Padding = new Insets(8, 0) };

    public Tile? tileHovered;

    private Memo<(float Hit, int Low, int High, float Critical)> attackText;
    private Memo<int> attackCostText;
    private Memo<(Tile From, Tile To, int Price)> moveText;

    /// <summary>
    /// Clearing moveText along with the new tile makes the path be searched again on each hover,
    /// even when the two tiles and the price are the same as before.
    /// </summary>
    public void OnHoverTileEnter(Tile tile) => (tileHovered, moveText) = (tile, default);

    public void OnHoverTileExit() => tileHovered = null;

    private static (float Hit, int Low, int High, float Critical) Forecast(UnitTB attacker, UnitTB target, Tile tile)
    {
        // The target's tile decides between shooting and melee, and that one answer must pick the
        // damage, the hit chance and the critical chance alike.
        var ranged = attacker.ShootsAt(tile);
        var (low, high) = AttackInstance.DamageRange(attacker, target, ranged);
        return ranged
            ? (attacker.GetTotalHitChanceRange(target), low, high, attacker.GetTotalCritChanceRange(target))
            : (attacker.GetTotalHitChanceMelee(target), low, high, attacker.GetTotalCritChanceMelee(target));
    }

    /// <summary>
    /// The critical line is left out when its chance reads "0" as text. With Low 3 and High 7 the
    /// middle line is "Damage: 3-7".
    /// </summary>
    private static string Describe((float Hit, int Low, int High, float Critical) attack) =>
        $"{Readout.Hundredths(attack.Hit)}%chance to hit\nDamage: {attack.Low}-{attack.High}\n\n"
        + (Readout.Hundredths(attack.Critical) is not "0" and var critical ? $"Critical Chance: {critical}%" : "");

    private void DrawHoverBox()
    {
        // The tap that acts on a tile ends its preview without an exit event.
        if (GameControlTB.IsActionInProgress() || GridManager.IsInTargetTileSelectMode())
        {
            tileHovered = null;
        }

        // Nothing is drawn without a hovered tile, without a selected unit, or while that unit
        // stands on no tile.
        if (tileHovered is not { } tile || UnitControl.selectedUnit is not { occupiedTile: { } from } selected)
        {
            return;
        }

        // An attack takes precedence over a move. The move box also needs Project to find the tile
        // on the screen, which fails without an active camera or with the tile behind it.
        if (tile.attackableToSelected && tile.unit.Exists())
        {
            DrawAttackBox(selected, tile.unit, tile, GridManager.Distance(tile, from));
        }
        else if (tile.walkableToSelected && Project(tile.pos) is not null)
        {
            // The cost is the number of entries in the path times the price: 3 entries at 2 points
            // give "Move: 6AP". The price is part of the key, so a change to it yields a new text.
            DrawMoveBox(tile, moveText.Of((from, tile, selected.APCostMove),
                static move => $"Move: {AStar.SearchWalkablePos(move.To, move.From).Count * move.Price}AP"));
        }
    }

    private void DrawAttackBox(UnitTB attacker, UnitTB target, Tile tile, int distance)
    {
        // Unless attacks are paid one by one the price is 0, which turns into an empty cost text
        // and not "0AP".
        var price = GameControlTB.AttackAPCostRule() == _AttackAPCostRule.PerAttack ? attacker.APCostAttack : 0;
        var cost = attackCostText.Of(price, static points => points > 0 ? $"{points}AP" : "");
        Drawing.InfoBox("Attack", cost, attackText.Of(Forecast(attacker, target, tile), Describe));

        var warning = UILumoOverlay.WouldCounter(target, distance) ? "Target will counter attack" : "No Counter Attack";
        Gui.Label(new Rect(Drawing.MidX - 250, Gui.Height - 120, 500, 160), warning, WarningStyle, UI.colorH);
    }

    /// <summary>Above or below the tile, clear of it and of the pointer, as the battle screen's own move cost stands.</summary>
    private static void DrawMoveBox(Tile tile, string text)
    {
        // The box must be measured before it is placed, because the search for a corner needs its
        // size. A text 60 wide gives a box of 85 by 22, and when no corner is found nothing is
        // drawn.
        var size = new Vector2(Gui.Measure(text, MoveStyle).X + 25, 22);
        if (BoardClearance.CornerBeside(tile, size, CameraControl.GetActiveCamera(), aboveFirst: true) is not { } corner)
        {
            return;
        }

        var box = new Rect(corner.X, corner.Y, size.X, size.Y);
        Gui.Texture(box, Gui.Skin.Box);
        Gui.Label(box with { Width = size.X - 4, Height = 20 }, text, MoveStyle, UI.colorN);
    }
}
