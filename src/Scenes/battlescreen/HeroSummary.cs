/*
 * Builds the panel for the selected hero and the tooltip that explains its gauges. The bars,
 * labels and portrait are stored on the UILumo, which is how they can be filled later, and the
 * panel's movements go to the HUD object. Hovering over a gauge calls its own explaining method,
 * and leaving any of them calls the same hiding method, so the four share one tooltip.
 */
using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The selected hero at the bottom left: portrait, four gauges and their explanations.</summary>
internal static class HeroSummary
{
    /// <summary>
    /// The HUD also places the party list by this height, so changing it moves that list too.
    /// </summary>
    public const float Height = 124;

    private const float Width = 300;
    private const float GaugeWidth = 172;

    public static SceneObject Build(UILumo ui, UILumoHUD hud)
    {
        // Two halves and the gap of 6 fill one full gauge: (172 - 6) / 2 = 83.
        const float HalfGauge = (GaugeWidth - 6) / 2;
        (var life, ui.unitLifeSlider, ui.unitLifeLabel) = BattlePieces.Gauge(Icons.Life, Palette.Life, GaugeWidth, 20);
        (var points, ui.unitAPSlider, ui.unitAPLabel) =
            BattlePieces.Gauge(Icons.ActionPoints, Palette.ActionPoints, GaugeWidth, 20);
        (var attacks, ui.unitAttackRemSli, ui.unitAttackRemLbl) =
            BattlePieces.Gauge(Icons.Attack, Palette.Schools["steel"], HalfGauge, 20);
        (var morale, ui.unitCourageRemSli, ui.unitCourageRemLbl) =
            BattlePieces.Gauge(Icons.Morale, Palette.Morale, HalfGauge, 20);

        ui.unitPortrait = Theme.Portrait(size: 96).At(Anchor.Left, 13).Tip("Details (I)");
        // The click handler is a component on the portrait's own object, added here just to be
        // bound.
        Theme.Clickable(ui.unitPortrait, ui.unitPortrait.Object.Add<UpdatePortraitOnClick>().OnClick);
        hud.portraitRotTween = ui.unitPortrait.Turning(20);

        var box = Theme.Panel(Width, Height).Named("Hero summary").At(Anchor.BottomLeft, Edge, Edge).With(
            ui.unitPortrait,
            ui.unitNameLbl = Theme.Heading().OfSize(18).Sized(GaugeWidth, 26).Aligned(Anchor.Left).At(Anchor.TopRight, -11, -9),
            Theme.Column(
                5,
                Explained(ui, life, ui.ShowHPToolTip),
                Explained(ui, points, ui.ShowAPToolTip),
                Theme.Row(6, Explained(ui, attacks, ui.ShowAttToolTip), Explained(ui, morale, ui.ShowMoraleToolTip)))
                .At(Anchor.BottomRight, -12, 14));
        ui.selectedHeroSummaryObj = box.Object;

        // The slide moves this group, so the panel keeps its own offset from the corner.
        var slider = Theme.Group(box);
        // The panel's top is at 12 + 124 = 136, so a slide of -172 takes it 36 below the screen's
        // edge.
        hud.portraitPosTween = slider.Sliding(0, -Height - 4 * Edge);
        // The tooltip stays outside the sliding group and does not move with the panel.
        return ui.portraitHUD = Theme.Group(slider, ToolTip(ui)).Object;
    }

    private static Panel Explained(UILumo ui, Panel gauge, Action explain) => gauge.OnHover(explain, ui.HideHUDToolTip);

    private static Sprite ToolTip(UILumo ui)
    {
        var tip = Theme.Tooltip(
            ui.hudToolTipTitleLbl = Theme.Heading(),
            ui.hudToolTipTextLbl = Theme.Paragraph("", 380).OfSize(17));
        // Stands at 148, one Edge above the panel's top, where the party list also begins.
        ui.hudToolTipWindow = tip.Aligned(Anchor.TopLeft).At(Anchor.BottomLeft, Edge, Height + 2 * Edge).Hidden().Object;
        ui.HUDToolTipAlpha = tip.Fading();
        ui.HUDToolTipAlpha.Delay = 0.3f;
        // Bound to the end of the fade, so the tooltip is not disabled while it is still fading.
        ui.HUDToolTipAlpha.Finished += ui.DisableHUDToolTip;
        return tip;
    }
}
