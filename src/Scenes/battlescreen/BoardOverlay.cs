using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The bars under the units, the floating texts, the move cost and the target box.</summary>
internal static class BoardOverlay
{
    public static UILumoOverlay Build(UILumo ui)
    {
        var overlay = ui.overlay = Theme.Group().Named("Overlay").Object.Add(new UILumoOverlay { uoOffset = new(-4, -6, 0) });
        var bars = UnitBars();
        overlay.unitOverlays.Add(new UnitOverlay { rootObj = bars.Object });
        overlay.dmgOverlayObject = FloatingText().Object;
        overlay.hoverObject = Theme.Panel(100, 30).Named("Move cost").Passive().With(overlay.lbHover = Theme.Strong()).Object;
        return overlay.With(Theme.Group(bars), overlay.hoverObject, Theme.Group(overlay.dmgOverlayObject), TargetBox(overlay));
    }

    /// <summary>The words stand at the top of a tall box, which lifts them clear of the figure.</summary>
    private static Label FloatingText() =>
        Theme.Outlined().OfSize(25).Tinted(Color.Hex(0xFFE9A8)).Sized(600, 136).Aligned(Anchor.Top).Named("Floating text");

    private static Panel UnitBars()
    {
        const float Badge = 23;
        const float Gauge = 25;

        // Narrow enough to fit between the heads of the next row. The life number stands on the colour of the unit's side.
        // Only enemies show cover and only heroes show what they can still do, so these share the place on the right.
        return Theme.Space(Badge + Gauge - 2, 13).Named("UnitOverlay1").With(
            Theme.Bar(Palette.Life, Gauge, 9).Named("BarHP").At(Anchor.TopRight),
            Theme.Bar(Palette.ActionPoints, Gauge, 4).Named("BarAP").At(Anchor.BottomRight),
            Theme.Image(Frames.Disc, Badge + 3, 20).Tinted(Palette.Ink).At(Anchor.Left, -1).With(
                Theme.Image(Frames.Disc, Badge, 17).Named("Icon"),
                Theme.Outlined().OfSize(15).Named("LabelHP")),
            Theme.Icon("", 16).Named("Cover").At(Anchor.Right, 15),
            Mark("AttackAvailableSprite", Icons.Attack, Palette.Morale, 5.5f),
            Mark("MoveAvailableSprite", Icons.Move, Palette.Good, -5.5f));
    }

    private static Sprite Mark(string name, string icon, Color color, float y) =>
        Theme.Icon($"#{color.ToHex()}/{icon}", 11).Named(name).At(Anchor.Right, 11, y);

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
        overlay.lbDesp2 = Theme.Strong("Will counter").OfSize(16).Tinted(Palette.Bad);

        var box = Theme.Panel(Width, 196).Named("Target").At(Anchor.TopLeft, Edge, -Edge).With(
            overlay.targetPortrait,
            overlay.lbAction = Theme.Heading().OfSize(18).Sized(GaugeWidth, 26).Aligned(Anchor.Left).At(Anchor.TopRight, -12, -9),
            Theme.Column(4, life, points).At(Anchor.TopRight, -13, -38),
            overlay.lbDesp1,
            overlay.lbDesp2.At(Anchor.BottomRight, -14, 9),
            overlay.lbCost = Theme.Strong().Tinted(Palette.ActionPoints).At(Anchor.TopRight, -14, -82));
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
