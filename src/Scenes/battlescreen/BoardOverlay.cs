using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The bars under the units, the floating texts, the move cost and the target box.</summary>
internal static class BoardOverlay
{
    public static UILumoOverlay Build(UILumo ui)
    {
        var overlay = ui.overlay = Theme.Group().Named("Overlay").Object.Add(new UILumoOverlay { uoOffset = new(0, -20, 0) });
        var bars = UnitBars();
        overlay.unitOverlays.Add(new UnitOverlay { rootObj = bars.Object });
        overlay.dmgOverlayObject = Theme.Outlined().OfSize(28).Tinted(Color.Hex(0xFFE9A8)).Named("Floating text").Object;
        overlay.hoverObject = Theme.Panel(100, 30).Named("Move cost").Passive().With(overlay.lbHover = Theme.Strong()).Object;
        return overlay.With(Theme.Group(bars), overlay.hoverObject, Theme.Group(overlay.dmgOverlayObject), TargetBox(overlay));
    }

    private static Panel UnitBars()
    {
        const float Width = 50;
        return Theme.Space(Width, 18).Named("UnitOverlay1").With(
            Theme.Bar(Palette.Life, Width, 13).Named("BarHP").At(Anchor.Top),
            Theme.Bar(Palette.ActionPoints, Width, 5).Named("BarAP").At(Anchor.Bottom),
            Theme.Outlined().OfSize(15).Named("LabelHP").At(0, 3),
            Theme.Image(Frames.Hexagon, 19, 19).Tinted(Palette.Ink).At(Anchor.Left, -15).With(Theme.Icon(Frames.Hexagon, 14)),
            Theme.Icon("", 17).Named("Cover").At(Anchor.Right, 20),
            Theme.Icon(Icons.Attack, 15).Named("AttackAvailableSprite").Tinted(Palette.Parchment).At(-9, -18),
            Theme.Icon(Icons.Move, 15).Named("MoveAvailableSprite").Tinted(Palette.Good).At(9, -18));
    }

    private static Sprite TargetBox(UILumoOverlay overlay)
    {
        const float Width = 300;
        const float GaugeWidth = 200;
        var (life, lifeBar, lifeNumber) = BattlePieces.Gauge(Icons.Life, Palette.Life, GaugeWidth);
        var (points, pointsBar, pointsNumber) = BattlePieces.Gauge(Icons.ActionPoints, Palette.ActionPoints, GaugeWidth);
        (overlay.targetHPFill, overlay.targetHPLbl) = (Unbind(lifeBar), lifeNumber);
        (overlay.targetAPFill, overlay.targetAPlbl) = (Unbind(pointsBar), pointsNumber);

        overlay.targetPortrait = Theme.Portrait(size: 64).At(Anchor.TopLeft, 13, -13).TipBelow("Details");
        Theme.Clickable(overlay.targetPortrait, overlay.ShowTargetStats);
        overlay.lbDesp1 = Theme.Strong().OfSize(17).At(Anchor.TopLeft, 14, -84).Aligned(Anchor.TopLeft);
        overlay.lbDesp1.Leading = 1;
        overlay.lbDesp2 = Theme.Strong("Will\ncounter").OfSize(16).Tinted(Palette.Bad).Aligned(Anchor.Right);

        var box = Theme.Panel(Width, 196).Named("Target").At(Anchor.TopLeft, Edge, -Edge).With(
            overlay.targetPortrait,
            overlay.lbAction = Theme.Heading().OfSize(18).Sized(GaugeWidth, 26).Aligned(Anchor.Left).At(Anchor.TopRight, -12, -9),
            Theme.Column(4, life, points).At(Anchor.TopRight, -13, -38),
            overlay.lbDesp1,
            overlay.lbDesp2.At(Anchor.TopRight, -14, -83),
            overlay.lbCost = Theme.Strong().Tinted(Palette.ActionPoints).At(Anchor.BottomRight, -14, 10));
        overlay.infoBoxObject = box.Object;
        overlay.infoBoxPosTween = box.Sliding(-Width - 2 * Edge, 0, 0.2f);
        return box;
    }

    /// <summary>The target box fills its sprites itself.</summary>
    private static Sprite Unbind(ProgressBar bar)
    {
        var fill = bar.Foreground!;
        bar.Foreground = null;
        return fill;
    }
}
