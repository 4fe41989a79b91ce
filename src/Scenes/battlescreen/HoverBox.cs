/*
 * Builds one column of sections for the previewed tile: the enemy on it, a refusal line, a
 * collectible, the terrain and the terrain bonus. Apart from the refusal, each section's object is
 * stored on the UILumo, so it can be shown or hidden by itself. The refusal line works out its own
 * text from the hovered and the selected unit. The box grows inside a holder, and the holder is
 * what the UILumo gets as the hover object.
 */
using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>The small box beside the previewed tile, which stands clear of it and of the pointer. Clicks pass through it.</summary>
internal static class HoverBox
{
    private const float Width = 190;

    public static Panel Build(UILumo ui)
    {
        // The heading lies over the first line of this label at the same size, so the text put in
        // the label has to leave that line free.
        ui.tileHoverTerrainDesc = Theme.Strong().OfSize(16).Aligned(Anchor.TopLeft).With(
            Theme.Text("Terrain").OfSize(16).Tinted(Palette.Gold).At(Anchor.TopLeft));
        // The tick is apart from its frame, so hiding it leaves an empty box.
        ui.hoverTileTerrainEffectsCheck = Theme.Icon(Icons.Check, 14).Tinted(Palette.Good);
        var checkBox = Theme.Inset(16, 16)
            .With(Theme.Image(Frames.Slot, 16, 16).Tinted(Palette.Brass), ui.hoverTileTerrainEffectsCheck);

        var box = Theme.Panel().Named("Hover box").Passive().AsColumn(4, new Insets(11, 9)).Aligned(Anchor.Left).With(
            ui.hoverTileUnitObj = Enemy(ui).Object,
            OutOfReach(ui),
            ui.hoverTileCollectibleObj = Collectible(ui).Object,
            ui.hoverTileTerrainObj = ui.tileHoverTerrainDesc.Object,
            ui.terrainCheckBoxObj = Theme.Row(6, checkBox, Theme.Caption("Terrain bonus").OfSize(15)).Object);
        (box.Pivot, box.StaysOnScreen) = (Anchor.Left, true);
        ui.tileHoverTween = box.Growing(0.12f);

        // The growth belongs to the box and the holder stays out of it, so switching or moving the
        // holder does not disturb the tween.
        var holder = Theme.Group(box);
        ui.tileHoverObj = holder.Object;
        return holder;
    }

    private static Panel Enemy(UILumo ui)
    {
        // The portrait ends at 1 + 54 = 55 and the gauges are 190 - 62 = 128 wide, which leaves a
        // gap of 7. The caption below starts at the same 62.
        const float GaugeWidth = Width - 62;
        (var life, ui.hoverTileUnitHPSlider, ui.tileHoverUnitHP) = BattlePieces.Gauge(Icons.Life, Palette.Life, GaugeWidth);
        (var points, ui.hoverTileUnitAPSlider, ui.tileHoverUnitAP) =
            BattlePieces.Gauge(Icons.ActionPoints, Palette.ActionPoints, GaugeWidth);
        // The two gauges take 17 + 3 + 17 = 37 of the 58, and the line of counters uses the rest.
        return Theme.Space(Width, 58).With(
            ui.hoverTileUnitPortrait = Theme.Portrait(size: 54).At(Anchor.Left, 1),
            Theme.Column(3, life, points).At(Anchor.TopRight),
            Theme.Caption("Counters").OfSize(15).At(Anchor.BottomLeft, 62),
            ui.hoverTileUnitCounterAttacksLbl = Theme.Strong().OfSize(15).At(Anchor.BottomRight),
            ui.hoverTileUnitMoraleLbl = Theme.Outlined().OfSize(15).Tinted(Palette.Morale).At(Anchor.BottomLeft, 2, 2));
    }

    /// <summary>Says why a second click on this enemy will do nothing.</summary>
    private static Label OutOfReach(UILumo ui)
    {
        var line = Theme.Strong().OfSize(16).Tinted(Palette.Bad).Named("Refusal");
        // The order of the cases matters. The first rules out a missing enemy, hero or tile before
        // the later ones look inside them, and choosing a skill's target silences the line. An
        // attackable tile comes before the spent attack, so no refusal shows there even if
        // attacked is true. A hero who has attacked, facing an enemy that is not attackable, reads
        // "No attacks left", whatever else stands in the way.
        ui.Object.Add(new Notice(line, () => (ui.hoverTileUnit, UnitControl.selectedUnit) switch
        {
            var (enemy, hero) when !enemy.Exists() || !hero.Exists() || !enemy.occupiedTile.Exists() => null,
            _ when GridManager.IsInTargetTileSelectMode() => null,
            ({ occupiedTile.attackableToSelected: true }, _) => null,
            (_, { attacked: true }) => "No attacks left",
            _ => "Cannot attack from here",
        }));
        return line;
    }

    /// <summary>
    /// The texts keep the full width of 190 beside the icon of 44, so this section is wider than
    /// the enemy's.
    /// </summary>
    private static Panel Collectible(UILumo ui) => Theme.Row(
        ui.hoverTileCollImage = Theme.Icon("", 44),
        Theme.Column(
            0,
            ui.hoverTileCollNameLbl = Theme.Strong().OfSize(17).Tinted(Palette.Gold).Wide(Width).Aligned(Anchor.Left),
            ui.hoverTileCollDescLbl = Theme.Paragraph("", Width).OfSize(16))).Aligned(Anchor.TopLeft);
}
