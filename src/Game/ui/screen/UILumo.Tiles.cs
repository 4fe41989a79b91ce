/*
 * Describes a tile in two separate read-outs. The hover box is opened by ShowTileHoverBox, which
 * shows at most one section, for an enemy, a collectible or the ground, and notes the tile in
 * hoverBoxTile; OnLateUpdate then keeps the box placed, or hides it once that tile is no longer
 * the last one touched. The effects window takes its tile from the grid's highlighted tile instead
 * and lists nine modifiers, zeros included. Its flag, tileEffectWindowOn, counts as an open window
 * for the keyboard code.
 */
using System.Text;

namespace Sixfold.Game;

// The two read-outs of a tile: the hover box and the tile effects window.
public partial class UILumo
{
    public UnitTB? hoverTileUnit;
    public ScaleTween? tileHoverTween;
    public SceneObject tileHoverObj = null!;
    public SceneObject hoverTileUnitObj = null!;
    public SceneObject hoverTileCollectibleObj = null!;
    public SceneObject hoverTileTerrainObj = null!;
    public SceneObject terrainCheckBoxObj = null!;
    public Sprite hoverTileUnitPortrait = null!;
    public Label tileHoverUnitHP = null!;
    public Label tileHoverUnitAP = null!;
    public ProgressBar hoverTileUnitHPSlider = null!;
    public ProgressBar hoverTileUnitAPSlider = null!;
    public Label hoverTileUnitCounterAttacksLbl = null!;
    public Label hoverTileUnitMoraleLbl = null!;
    public Sprite hoverTileCollImage = null!;
    public Label hoverTileCollNameLbl = null!;
    public Label hoverTileCollDescLbl = null!;
    public Label tileHoverTerrainDesc = null!;
    public Sprite hoverTileTerrainEffectsCheck = null!;

    public bool tileEffectWindowOn;
    public SceneObject? tileInfoButton;
    public AlphaTween? tileInfoAlpha;
    public SceneObject tileInfoWindow = null!;
    public Label HPGainModifierLbl = null!;
    public Label APGainModifierLbl = null!;
    public Label damageModifierLbl = null!;
    public Label attRangeModifierLbl = null!;
    public Label attackModifierLbl = null!;
    public Label defendModifierLbl = null!;
    public Label criticalModifierLbl = null!;
    public Label critDefModifierLbl = null!;
    public Label sightModifierLbl = null!;

    /// <summary>
    /// The tile that the hover box belongs to, or null once the box is told to hide; OnLateUpdate
    /// does nothing while it is null.
    /// </summary>
    private Tile? hoverBoxTile;

    public void ShowTileHoverBox(Tile hoverTile)
    {
        if (!tileHoverTween.Exists())
        {
            return;
        }

        hoverBoxTile = hoverTile;
        PlaceHoverBox(hoverTile);
        var modifiers = GroundModifiers(hoverTile);
        var unit = hoverTile.unit;
        // The first match wins: an enemy hides the mention of a collectible, and a collectible
        // that of the ground. A unit of the player's own faction is not described, so its tile
        // falls through to what lies there.
        if (unit.Exists() && unit.factionID != GameControlTB.GetPlayerFactionID())
        {
            DescribeEnemy(unit);
            OpenHoverSection(hoverTileUnitObj, unit);
        }
        else if (hoverTile.collectible.Exists())
        {
            var effect = hoverTile.collectible.effect;
            hoverTileCollImage.SpriteName = effect.iconName;
            hoverTileCollNameLbl.Text = effect.name;
            hoverTileCollDescLbl.Text = effect.desp;
            OpenHoverSection(hoverTileCollectibleObj, null);
        }
        else if (modifiers.Any(modifier => modifier.Value != 0))
        {
            tileHoverTerrainDesc.Text = DescribeGround(modifiers);
            OpenHoverSection(hoverTileTerrainObj, null);
        }
        else if (unit.Exists())
        {
            // The player's own unit stands on plain ground: no section is opened, and the unit
            // from an earlier hover is forgotten.
            hoverTileUnit = null;
        }

        // Ticked only for a bonus. A tile with nothing but penalties leaves it off, although its
        // ground section still opens when no enemy or collectible comes first.
        hoverTileTerrainEffectsCheck.Enabled = modifiers.Any(modifier => modifier.Value > 0);
    }

    public void HideTileHoverBox()
    {
        hoverBoxTile = null;
        tileHoverTween?.PlayReverse();
    }

    public void ShowTileStatEffectsButton() => tileInfoButton?.SetActive(true);

    public void ShowTileEffectsWindow()
    {
        var tile = GridManager.instance.highlightedTile;
        // Leaves before the flag is set, so a missing tile does not make the keyboard code believe
        // that a window is open.
        if (!tile.Exists())
        {
            Log.Warning("Error 999 - Highlighted Tile is null");
            return;
        }

        tileInfoWindow.SetActive(true);
        tileInfoAlpha?.FadeInFromClear();
        tileEffectWindowOn = true;

        ShowAmount(HPGainModifierLbl, tile.HPGainModifier);
        ShowAmount(APGainModifierLbl, tile.APGainModifier);
        ShowAmount(damageModifierLbl, tile.damageModifier);
        ShowAmount(attRangeModifierLbl, tile.attRangeModifier);
        ShowAmount(sightModifierLbl, tile.sightModifier);
        // These four are fractions shown as percentages, so 0.25 is passed on as 25 with a % sign;
        // the five above are shown in their own units.
        ShowAmount(attackModifierLbl, tile.attackModifier * 100, "%");
        ShowAmount(defendModifierLbl, tile.defendModifier * 100, "%");
        ShowAmount(criticalModifierLbl, tile.criticalModifier * 100, "%");
        ShowAmount(critDefModifierLbl, tile.critDefModifier * 100, "%");
    }

    public void HideTileEffectsWindow()
    {
        tileInfoAlpha.ReverseOrDeactivate(tileInfoWindow);
        // The flag falls within this call, whatever the tween still has to play, so the keys that
        // it held back answer again.
        tileEffectWindowOn = false;
    }

    public void ToggleTileStatWindow() => tileInfoAlpha.DeactivateIfClear(tileInfoWindow);

    public void UpdateTextLblColor(Label label, float value) => label.Color = value switch
    {
        > 0 => new Color(0, 1, 0),
        < 0 => new Color(1, 0, 0),
        _ => new Color(1, 1, 1),
    };

    // The tap that acts on a tile ends its preview without a hover exit, which would leave the box on the screen for good.
    protected override void OnLateUpdate()
    {
        if (!hoverBoxTile.Exists())
        {
            return;
        }

        // Placed anew on every late update while the tile is still the last one touched. Hiding
        // clears hoverBoxTile, so the reverse tween is started once and not again on the next
        // frame.
        if (hoverBoxTile == GameControlTB.GetLastTileTouched())
        {
            PlaceHoverBox(hoverBoxTile);
        }
        else
        {
            HideTileHoverBox();
        }
    }

    /// <summary>The box stands beside its tile, and beside the one under the pointer, never over them.</summary>
    private void PlaceHoverBox(Tile tile)
    {
        // The widget of the first child is what gets placed; without a child or a widget the box
        // stays where it is.
        if (tileHoverObj.Transform.Children.FirstOrDefault()?.Object.Get<Widget>() is { } box)
        {
            tileHoverObj.Transform.PlaceBeside(box, tile);
        }
    }

    /// <summary>
    /// The order here is the order of the lines in the hover box. Fractions are scaled to
    /// percentages: an attackModifier of 0.25 becomes the value 25, followed by "% Hit Chance", and
    /// -0.25 becomes -25, followed by "% Hit Penalty".
    /// </summary>
    private static GroundModifier[] GroundModifiers(Tile tile) =>
    [
        new(tile.APGainModifier, " AP Gain", " AP Penalty"),
        new(tile.HPGainModifier, " Life Gain", " Life Penalty"),
        new(tile.attackModifier * 100, "% Hit Chance", "% Hit Penalty"),
        new(tile.attRangeModifier, " Attack Range", " Attack Range"),
        new(tile.critDefModifier * 100, "% Crit Immunity", "% Crit Immunity"),
        new(tile.criticalModifier * 100, "% Crit Bonus", "% Crit Penalty"),
        new(tile.damageModifier, " Damage Bonus", " Damage Penalty"),
        new(tile.defendModifier * 100, " Dodge Bonus", " Dodge Penalty"),
        new(tile.sightModifier, " Sight Bonus", " Sight Penalty"),
    ];

    private static string DescribeGround(GroundModifier[] modifiers)
    {
        var text = new StringBuilder();
        foreach (var (value, bonus, penalty) in modifiers.Where(modifier => modifier.Value != 0))
        {
            // Zeros are filtered out above, so whatever is not a bonus is a penalty. Each entry
            // brings its own line break and colour tag: an AP gain of 2 is written in 00FF00 with
            // a plus put before it, while a negative value gets FF0000 and no added sign.
            text.Append(value > 0 ? $"\n[00FF00]+{Readout.Real(value)}{bonus}" : $"\n[FF0000]{Readout.Real(value)}{penalty}");
        }

        return text.ToString();
    }

    private void DescribeEnemy(UnitTB unit)
    {
        hoverTileUnitPortrait.SpriteName = unit.iconName;
        hoverTileUnitCounterAttacksLbl.Text = $"x {unit.counterAttackRemain}";
        // A ratio needs a maximum above zero; without one the bar is not touched, and the figure
        // is still written below. The same holds for action points.
        if (unit.GetFullHP() > 0)
        {
            hoverTileUnitHPSlider.Value = Readout.Ratio(unit.GetUnitHP(), unit.GetFullHP());
        }

        if (unit.GetFullAP() > 0)
        {
            hoverTileUnitAPSlider.Value = Readout.Ratio(unit.GetUnitAP(), unit.GetFullAP());
        }

        tileHoverUnitHP.Text = $"{unit.GetUnitHP()}";
        tileHoverUnitAP.Text = $"{unit.GetUnitAP()}";
        // Panic is tested first, so it is the word shown should both states be set.
        hoverTileUnitMoraleLbl.Text = unit.isPanicked ? "Panic" : unit.isBerserk ? "Berserk" : "";
    }

    private void OpenHoverSection(SceneObject section, UnitTB? unit)
    {
        // Sections are compared by identity, so the one passed in is switched on and the other two
        // off. The terrain check box goes with the unit and collectible sections, where the ground
        // is not described in words.
        hoverTileUnit = unit;
        hoverTileUnitObj.SetActive(section == hoverTileUnitObj);
        hoverTileCollectibleObj.SetActive(section == hoverTileCollectibleObj);
        hoverTileTerrainObj.SetActive(section == hoverTileTerrainObj);
        terrainCheckBoxObj.SetActive(section != hoverTileTerrainObj);
        tileHoverTween?.PlayForward();
    }

    private void ShowAmount(Label label, float value, string unit = "")
    {
        UpdateTextLblColor(label, value);
        label.Text = Readout.Real(value) + unit;
    }

    private readonly record struct GroundModifier(float Value, string Bonus, string Penalty);
}
