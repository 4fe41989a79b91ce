using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The last few events at the top right, fading with age. Clicks pass through it.</summary>
internal static class BattleLog
{
    private const int Lines = 7;
    private const float Width = 335;

    public static Panel Build(UILumo ui)
    {
        var log = Theme.Column(2).Named("Log").Aligned(Anchor.Right).At(Anchor.TopRight, -Edge, -62);
        for (int i = 0; i < Lines; i++)
        {
            // The bullet carries the line's backing, so that an empty line leaves nothing on the screen.
            var bullet = Theme.Image(Frames.Solid, 0, 0).Tinted(Palette.Ink.WithAlpha(0.66f)).Stretched().Hidden()
                .With(Theme.Image(Frames.Hexagon, 8, 8).Tinted(Palette.Gold).At(Anchor.TopLeft, 6, -7));
            var line = Theme.Text().OfSize(15).Aligned(Anchor.TopLeft);
            (line.MaxWidth, line.Leading) = (Width, 1.1f);
            Theme.Group(bullet, line).AsRow(0, new Insets(20, 2, 8, 2)).In(log).Alpha = 1 - 0.08f * i;
            ui.activityLogLbl.Add(line);
            ui.bulletMsg.Add(bullet.Object);
        }

        return log;
    }
}
