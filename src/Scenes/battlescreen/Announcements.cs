using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>What comes and goes by itself: the objectives, the two banners and the message stack.</summary>
internal static class Announcements
{
    private static bool IsComputerPlaying =>
        GameControlTB.playerFactionExisted && GameControlTB.roundCounter > 0 && !GameControlTB.battleEnded
        && !GameControlTB.IsPlayerTurn();

    public static Panel Build(UILumo ui) => Theme.Group(Objectives(ui), Arrival(ui), NewRound(ui), EnemyTurn(ui));

    public static Panel MessageStack(UILumo ui)
    {
        const float Enlargement = 1.4f;
        var message = Theme.OnBacking(Theme.Outlined().OfSize(15).Named("Message"), Frames.Banner, new Insets(44, 0));
        ui.lbGlobalMessage = message.Hidden().Object;
        var stack = Theme.Group(message).Named("Messages").At(Anchor.Bottom, 0, 92);
        stack.Transform.LocalScale = new Vector3(Enlargement);
        return stack;
    }

    private static Sprite Objectives(UILumo ui)
    {
        (ui.objWinToggle, ui.objWinLbl) = Objective("Kill all enemies.");
        (ui.objLossToggle, ui.objLossLbl) = Objective("Keep the party alive.");

        // In a corner, since the enemy that it names often stands at the top of the board.
        var panel = Theme.Panel().Named("Objectives").Passive().AsColumn(6, new Insets(24, 14)).At(Anchor.TopRight, -Edge, -62);
        panel.With(
            Theme.Heading("Objectives"),
            Theme.Column(6, ui.objWinToggle, ui.objLossToggle).Aligned(Anchor.Left));
        ui.objectiveScreen = panel.Hidden().Object;
        ui.objectivePosTween = panel.Sliding(60, 0, 0.5f);
        ui.objectiveAlphaTween = panel.Fading(6);
        ui.objectiveAlphaTween.Ease = Ease.Flash;
        return panel;
    }

    private static (Toggle Box, Label Text) Objective(string text)
    {
        var box = Theme.Toggle(text);
        box.IsDisplay = true;
        var label = box.GetInChildren<Label>()!;
        label.MaxWidth = 400;
        return (box, label);
    }

    private static Label Arrival(UILumo ui)
    {
        ui.unitArrivalLabel = Theme.Banner(width: 700, height: 56).OfSize(25).Tinted(Palette.Bad)
            .At(Anchor.Top, 0, -226).Hidden();
        ui.unitArrivalTween = ui.unitArrivalLabel.Fading(3.5f);
        ui.unitArrivalTween.Ease = Ease.Flash;
        return ui.unitArrivalLabel;
    }

    /// <summary>Stands where End Turn was, for as long as the player has to wait.</summary>
    private static Label EnemyTurn(UILumo ui)
    {
        var banner = Theme.Banner(width: 260, height: 44).OfSize(20).Tinted(Palette.Bad).Named("Enemy turn")
            .At(Anchor.BottomRight, 0, Edge + 5);
        ui.Object.Add(new Notice(banner, () => ui.startButtonPressed && IsComputerPlaying ? "Enemy Turn" : null));
        return banner;
    }

    /// <summary>The band drops from the top while its two rules come in from the sides.</summary>
    private static Panel NewRound(UILumo ui)
    {
        const float Width = 460;
        ui.newRoundLbl = Theme.Banner(width: Width, height: 64).OfSize(38);
        var upper = Theme.Divider(Width).At(0, 33);
        var lower = Theme.Divider(Width).At(0, -33);
        ui.newRoundTween1 = Lingering(ui.newRoundLbl, 0);
        ui.newRoundTween2 = Lingering(upper, -Width);
        ui.newRoundTween3 = Lingering(lower, Width);
        return Theme.Group(ui.newRoundLbl, upper, lower).Named("New round").At(Anchor.Top, 0, -130);
    }

    /// <summary>The banner is sent back a quarter second after it was called, so it comes quickly and leaves slowly.</summary>
    private static PositionTween Lingering(Widget piece, float fromX)
    {
        const float ComingSeconds = 0.15f;
        const float LeavingSeconds = 1.8f;
        var slide = piece.Sliding(fromX, 180, ComingSeconds);
        slide.Finished += () => slide.Duration = slide.Progress > 0 ? LeavingSeconds : ComingSeconds;
        return slide;
    }
}
