using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The last few events at the top right, fading with age. Clicks pass through it.</summary>
internal static class BattleLog
{
    private const int Lines = 7;
    private const float Width = 335;
    private const float Top = 62;
    private const float Gap = 2;

    public static Panel Build(UILumo ui)
    {
        var log = Theme.Column(Gap).Named("Log").Aligned(Anchor.Right).At(Anchor.TopRight, -Edge, -Top);
        var rows = log.Object.Add<Fading>().Rows;
        for (var i = 0; i < Lines; i++)
        {
            // The bullet carries the line's backing, so that an empty line leaves nothing on the screen.
            var bullet = Theme.Image(Frames.Solid, 0, 0).Tinted(Palette.Ink.WithAlpha(0.66f)).Stretched().Hidden()
                .With(Theme.Image(Frames.Hexagon, 8, 8).Tinted(Palette.Gold).At(Anchor.TopLeft, 6, -7));
            var line = Theme.Text().OfSize(15).Aligned(Anchor.TopLeft);
            (line.MaxWidth, line.Leading) = (Width, 1.1f);
            rows.Add(Theme.Group(bullet, line).AsRow(0, new Insets(20, 2, 8, 2)).In(log));
            ui.activityLogLbl.Add(line);
            ui.bulletMsg.Add(bullet.Object);
        }

        return log;
    }

    /// <summary>
    /// Dims the lines by their age, and all but the newest much more while a figure stands behind them. While the pointer is
    /// on the buttons above, whose tips drop over the log, every line steps back.
    /// </summary>
    private sealed class Fading : Component
    {
        private const float DimPerLine = 0.08f;
        private const float OverAFigure = 0.16f;
        private const float FadeSeconds = 0.25f;
        private static readonly Vector2 HalfAFigure = new(22, 32);

        public List<Panel> Rows { get; } = [];

        protected override void OnLateUpdate()
        {
            var corner = (WidgetRoot.CanvasSize / 2) - new Vector2(Edge, Top);
            var pointer = WidgetRoot.FromScreen(Input.MousePosition);
            var isUnderTips = pointer.Y > corner.Y && pointer.X > corner.X - Width;
            for (var i = 0; i < Rows.Count; i++)
            {
                var (from, size) = (corner - Rows[i].Size - HalfAFigure, Rows[i].Size + (HalfAFigure * 2));
                var yields = isUnderTips || (i > 0 && HasFigure(new Rect(from.X, from.Y, size.X, size.Y)));
                var wanted = yields ? OverAFigure : 1 - (DimPerLine * i);
                Rows[i].Alpha = Maths.MoveTowards(Rows[i].Alpha, wanted, Time.RealDelta / FadeSeconds);
                corner.Y -= Rows[i].Height + Gap;
            }
        }

        private static bool HasFigure(Rect area)
        {
            if (!UnitControl.instance.Exists() || Camera.Main is not { } camera)
            {
                return false;
            }

            foreach (var unit in UnitControl.GetAllUnit())
            {
                if (unit.Exists() && unit.IsVisibleToPlayer() && camera.WorldToScreen(unit.GetTargetT().Position) is var point
                    && area.Contains(WidgetRoot.FromScreen(new Vector2(point.X, point.Y))))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
