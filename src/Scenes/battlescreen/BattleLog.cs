using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The last few events at the top right, fading with age. Clicks pass through it.</summary>
internal static class BattleLog
{
    private const int Lines = 7;
    private const float Width = 290;

    public static Panel Build(UILumo ui)
    {
        var log = Theme.Column(2).Named("Log").At(Anchor.TopRight, -Edge, -62);
        for (int i = 0; i < Lines; i++)
        {
            var bullet = Theme.Image(Frames.Hexagon, 8, 8).Tinted(Palette.Gold).At(Anchor.TopRight, 0, -6).Hidden();
            var line = Theme.Text().OfSize(16).Wide(Width).Aligned(Anchor.TopRight).With(bullet).In(log);
            (line.Effect, line.Leading, line.Padding) = (TextEffect.Outline, 1.1f, new Insets(0, 0, 14, 0));
            line.Alpha = 1 - 0.09f * i;
            ui.activityLogLbl.Add(line);
            ui.bulletMsg.Add(bullet.Object);
        }

        return log;
    }
}
