/*
 * Fills the info box for an attack on the hovered enemy, or a small label for the price of a move.
 * OnHoverTileEnter chooses between them, and OnHoverTileExit hides both. RefreshTargetBoxInfo
 * updates the health, action points and portrait of a unit that is already shown. The forecasts
 * are worked out when the tile is entered, not in every frame.
 */
namespace Sixfold.Game;

// What an attack on the previewed enemy would do, and what a move to the previewed tile would cost.
public partial class UILumoOverlay
{
    private const float MoveCostPadding = 12;

    /// <summary>
    /// Kept after the pointer leaves, so ShowTargetStats and RefreshTargetBoxInfo go by the tile
    /// entered last.
    /// </summary>
    public Tile? targetTile;
    public PositionTween? infoBoxPosTween;
    public SceneObject infoBoxObject = null!;
    public Label targetHPLbl = null!;
    public Label targetAPlbl = null!;
    public Sprite targetHPFill = null!;
    public Sprite targetAPFill = null!;
    public Sprite targetPortrait = null!;
    public Label lbAction = null!;
    public Label lbDesp1 = null!;
    public Label lbDesp2 = null!;
    public Label lbCost = null!;

    public SceneObject hoverObject = null!;
    public Label lbHover = null!;
    public List<Sprite> hoverBG = [];

    public void OnHoverTileEnter(Tile tile)
    {
        targetTile = tile;
        var selected = UnitControl.selectedUnit;
        // The tile is stored before this check, so it is known even when there is no selected unit
        // to forecast for.
        if (!selected.Exists() || !selected.occupiedTile.Exists())
        {
            return;
        }

        // An empty tile can only show a move. An occupied one shows something only if the selected
        // unit can attack it.
        if (!tile.unit.Exists())
        {
            ShowMoveCost(selected, selected.occupiedTile, tile);
        }
        else if (tile.attackableToSelected)
        {
            ShowAttack(selected, selected.occupiedTile, tile.unit, tile);
        }
    }

    public void OnHoverTileExit()
    {
        HideInfoBox();
        hoverObject.SetActive(false);
    }

    public void ShowInfoBox() => infoBoxPosTween.ForwardOrActivate(infoBoxObject);

    public void HideInfoBox() => infoBoxPosTween.ReverseOrDeactivate(infoBoxObject);

    public void RefreshTargetBoxInfo(UnitTB? targetUnit)
    {
        // Calls for a unit that no longer stands on the stored tile are ignored, so the box is not
        // filled with another unit's numbers.
        if (targetUnit.Exists() && targetTile.Exists() && targetTile.unit == targetUnit)
        {
            ShowTargetNumbers(targetUnit);
        }
    }

    public void ShowTargetStats() => targetTile?.OnRightClick();

    /// <summary>
    /// The text ends in a blank line, because ShowAttack adds the cover note straight after it.
    /// </summary>
    private static string DescribeAttack(UnitTB attacker, UnitTB target, Tile tile)
    {
        var ranged = attacker.ShootsAt(tile);
        var (low, high) = AttackInstance.DamageRange(attacker, target, ranged);
        var hit = ranged ? attacker.GetTotalHitChanceRange(target) : attacker.GetTotalHitChanceMelee(target);
        var critical = ranged ? attacker.GetTotalCritChanceRange(target) : attacker.GetTotalCritChanceMelee(target);
        return $"{Readout.Hundredths(hit)}% chance to hit\nDamage: {low} - {high}\n\n"
            + $"Critical Chance: {Readout.Hundredths(critical)}%\n\n";
    }

    private static string DescribeCover(Tile from, Tile target)
    {
        if (!GameControlTB.EnableCover())
        {
            return "";
        }

        // Cover depends on the side the attack comes from, hence the attacker's position. The
        // bonus is compared with the two configured values, half first, and any other bonus gives
        // no note.
        var bonus = target.GetCoverDefendBonus(from.pos);
        return bonus == GameControlTB.instance.coverBonusHalf ? "Target in Half Cover"
            : bonus == GameControlTB.instance.coverBonusFull ? "Target in Full Cover"
            : "";
    }

    /// <summary>
    /// Also used by UIOverlay, so both screens follow the same rule. With ranged counters allowed,
    /// both ends of the range count: a target that reaches from 2 to 5 answers at 2 but not at 1.
    /// Otherwise only its melee reach matters. In either case it needs a counter-attack left and
    /// must not be stunned.
    /// </summary>
    internal static bool WouldCounter(UnitTB target, int distance)
    {
        var reaches = GameControlTB.instance.allowRangedCounterAttacks
            ? target.GetAttackRangeMin() <= distance && distance <= target.GetAttackRangeMax()
            : distance <= target.attackRangeMelee;
        return GameControlTB.IsCounterAttackEnabled() && reaches && target.counterAttackRemain > 0 && !target.IsStunned();
    }

    private void ShowAttack(UnitTB attacker, Tile from, UnitTB target, Tile tile)
    {
        ShowTargetNumbers(target);
        var distance = GridManager.Distance(tile, from);
        lbDesp1.Text = DescribeAttack(attacker, target, tile) + DescribeCover(from, tile);
        // The text of this label is not set here. It is only switched on or off.
        lbDesp2.Enabled = WouldCounter(target, distance);
        // The cost is left blank unless attacks are paid one by one, which also clears the price
        // of an earlier target.
        lbCost.Text = GameControlTB.instance.attackAPCostRule == _AttackAPCostRule.PerAttack ? $"{attacker.APCostAttack}AP" : "";
        lbAction.Text = target.ShownName;
        ShowInfoBox();
    }

    private void ShowTargetNumbers(UnitTB target)
    {
        targetHPLbl.Text = $"{target.HP}";
        targetAPlbl.Text = $"{target.AP}";
        targetHPFill.Fill = Readout.Ratio(target.HP, target.GetUnitFullHP());
        targetAPFill.Fill = Readout.Ratio(target.AP, target.GetFullAP());
        targetPortrait.SpriteName = target.iconName;
    }

    private void ShowMoveCost(UnitTB mover, Tile from, Tile tile)
    {
        var paysPerTile = GameControlTB.instance.movementAPCostRule == _MovementAPCostRule.PerTile;
        // No label appears for a tile out of reach, for moves that are not paid by the tile, or
        // without a main camera.
        if (!tile.walkableToSelected || !paysPerTile || !Camera.Main.Exists())
        {
            return;
        }

        // A path of 4 entries at 2 points each reads "Move: 8AP".
        lbHover.Text = $"Move: {AStar.SearchWalkablePos(tile, from).Count * mover.APCostMove}AP";
        foreach (var background in hoverBG)
        {
            // The width is taken from the printed text, so the text must be set first. The 12
            // added is for both sides together.
            background.Width = (int)(lbHover.PrintedSize.X + MoveCostPadding);
        }

        // Above or below the tile, where the tile's own hover box, which stands beside it, leaves room.
        hoverObject.Transform.PlaceBeside(hoverObject.Get<Widget>()!, tile, aboveFirst: true);

        // Switched on last, so that the label does not show up with its old text or in its old
        // place.
        hoverObject.SetActive(true);
    }
}
