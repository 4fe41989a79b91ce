using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The hero and the party on the left, the turn's controls on the right.</summary>
internal static class Hud
{
    private const float TurnButtonWidth = 200;
    private const float TurnButtonHeight = 54;
    private const float OffRight = 250;

    public static SceneObject Build(UILumo ui)
    {
        var hud = ui.uiHUD = Theme.Group().Named("HUD").Object.Add<UILumoHUD>();
        PartySummaryView.Build(hud).At(Anchor.BottomLeft, Edge, HeroSummary.Height + 2 * Edge);
        hud.With(
            HeroSummary.Build(ui, hud),
            EndTurn(ui, hud),
            Tools(ui, hud),
            Undo(ui),
            EnemyButton(ui, hud),
            CameraButtons.Build(ui, hud));
        return ui.HUDObj = Theme.Group(hud).Object;
    }

    private static SceneObject EndTurn(UILumo ui, UILumoHUD hud)
    {
        const float CancelSize = 46;
        var question = ui.endTurnMgr = ui.Object.Add<EndTurnHandler>();
        var endTurn = Theme.PrimaryButton("End Turn", onClick: question.HandleEndTurnPress, icon: Icons.Time)
            .Sized(TurnButtonWidth, TurnButtonHeight).At(Anchor.BottomRight, -Edge, Edge);
        var confirm = Theme.PrimaryButton("Confirm", onClick: () => ConfirmEndTurn(ui))
            .Sized(TurnButtonWidth - CancelSize - 6, TurnButtonHeight).At(Anchor.BottomRight, -Edge, Edge)
            .PressedBy(Key.Enter, Key.KeypadEnter, Key.Space);
        var cancel = Theme.IconButton(Icons.Close, onClick: question.Cancel, size: CancelSize).Named("Keep playing")
            .At(Anchor.BottomRight, CancelSize - TurnButtonWidth - Edge, Edge + 4).Tip("Keep playing").PressedBy(Key.Escape);
        confirm.With(Theme.OnBacking(Theme.Strong("End the turn?").Sized(130, 34)).Passive()
            .At(Anchor.Right, -TurnButtonWidth - 6));
        ui.Object.Add(new WithdrawnByOrders(question));
        question.endTurnTween = hud.endTurnPosTween = endTurn.Sliding(OffRight, 0, 0.2f);
        question.confirmTween = hud.confirmEndTurnTween = confirm.Sliding(0, -90, 0.2f);
        question.cancelTween = hud.cancelEndTurnTween = cancel.Sliding(0, -90, 0.2f);

        ui.endTurnButtonObj = Theme.Group(endTurn, confirm, cancel).Object;
        ui.cancelAbilityButton = Theme.Group(
            Theme.Panel().AsColumn(4, new Insets(16, 14)).Aligned(Anchor.Left).At(Anchor.BottomLeft, Edge, Edge).With(
                Theme.Heading("Choose a Target"),
                Theme.Paragraph("Click a tile to see what would be hit, and again to act. A right click cancels.", 268)
                    .OfSize(17)),
            Theme.Button("Cancel", onClick: () => CancelAbility(ui), icon: Icons.Close)
                .Sized(TurnButtonWidth, TurnButtonHeight).At(Anchor.BottomRight, -Edge, Edge).PressedBy(Key.Escape))
            .Hidden().Object;
        return ui.nextTurnHUD = Theme.Group(ui.endTurnButtonObj, ui.cancelAbilityButton).Object;
    }

    /// <summary>The view widens for the enemy's turn. The new round brings it back to where the player had it.</summary>
    private static void ConfirmEndTurn(UILumo ui)
    {
        if (GameControlTB.CanPlayerEndTurn())
        {
            ui.CameraZoomOut();
            ui.uiHUD.OnEndTurnButton();
        }
    }

    private static void CancelAbility(UILumo ui)
    {
        ui.uiAbilityButtons.ExitUnitAbilityTargetSelect();
        ui.uiAbilityButtons.VornCloseAbilityScreen();
    }

    private static Panel Tools(UILumo ui, UILumoHUD hud)
    {
        var perks = Tool(Icons.Favour, "Favour (P)", ui.OnPerkMenuButton, 0).With(
            Theme.Image(Frames.Disc, 24, 24).Tinted(Palette.Ink).At(Anchor.TopRight, 6, 6)
                .With(ui.perkPointNum = Theme.Outlined("0").OfSize(16).Tinted(Palette.Gold)));
        var inventory = Tool(Icons.Inventory, "Inventory", onClick: null, 1); // Bound by PartyScreens, with the equipment step.
        var tile = Tool(Icons.Map, "Tile effects", ui.ShowTileEffectsWindow, 2).Hidden();
        hud.perkButtonPosTween = perks.Sliding(OffRight, 0);
        hud.invButtonPosTween = inventory.Sliding(OffRight, 0);
        ui.perkHUD = hud.buttonPerk = perks.Object;
        ui.invenButtonObj = inventory.Object;
        ui.tileInfoButton = tile.Object;

        // The button appears with the first tile that is touched, so its holder does the sliding.
        var tileHolder = Theme.Group(tile);
        hud.tileButtonPosTween = tileHolder.Sliding(OffRight, 0);
        return Theme.Group(perks, inventory, tileHolder);
    }

    private static Button Tool(string icon, string name, Action? onClick, int place) =>
        Theme.IconButton(icon, onClick: onClick, size: 52).Named(name)
            .At(Anchor.BottomRight, -Edge - 6 - place * 68, Edge + TurnButtonHeight + 10).Tip(name);

    private static Button Undo(UILumo ui)
    {
        var undo = Theme.Button("Undo Move", onClick: ui.OnUndoMoveBUtton, icon: Icons.Undo)
            .Sized(TurnButtonWidth, 42).At(Anchor.BottomRight, -Edge, 140);
        ui.undoMoveTween = undo.Sliding(OffRight, 0, 0.2f);
        return undo;
    }

    private static Panel EnemyButton(UILumo ui, UILumoHUD hud)
    {
        var life = Theme.Bar(Palette.Life, 126, 17).At(Anchor.BottomRight, -10, 10);
        var button = Theme.Clickable(Theme.Panel(TurnButtonWidth, 64), ui.ShowEnemyStatline).Named("Inspect enemy")
            .At(Anchor.BottomRight, -Edge, 190)
            .With(
                ui.enemyStatButtonPortrait = Theme.Portrait(size: 46).At(Anchor.Left, 10),
                Theme.Text("Inspect").OfSize(17).At(Anchor.TopLeft, 66, -9),
                Theme.Strong("?").OfSize(26).Tinted(Palette.Gold).At(Anchor.TopRight, -14, -3),
                life);
        ui.enemyStatButton = button.Object;
        ui.enemyStatPosTween = button.Sliding(OffRight, 0, 0.2f);
        ui.enemyStatLifeSlider = life;
        ui.enemyStatLifeLbl = Theme.BarText(life);

        var dodge = Theme.Group(button);
        dodge.Object.Add(new ClearOfTheBoard(button.Box()));
        var holder = Theme.Group(dodge);
        hud.eStatButtonPosTween = holder.Sliding(OffRight, 0);
        return holder;
    }

    /// <summary>
    /// Lifts the enemy's button above the enemy it describes, and above the tile under the pointer, where its place at the
    /// right edge would cover them: a second click on that enemy must attack it, not open its details. A pointer on the
    /// button itself is reaching for it, and the button stays where it is.
    /// </summary>
    private sealed class ClearOfTheBoard(Widget button) : Component
    {
        private const float Gap = 6;

        /// <summary>What to keep in sight, filled afresh every frame and put in order of their lowest edges.</summary>
        private readonly List<BoardClearance.Region> kept = new(3);

        /// <summary>What the button was last placed for: the camera, the pointer, the tile described and the button.</summary>
        private (int Camera, float Zoom, Vector2 Pointer, Tile? Described, Vector3 At, Vector2 Shown, int Width, int Height)
            placedFor;

        protected override void OnLateUpdate()
        {
            var lift = Transform.LocalPosition.Y;
            var shown = WidgetRoot.FromScreen(button.Transform.ScreenCentre());
            var half = new Vector2(button.Width, button.Height) / 2;
            var pointer = WidgetRoot.FromScreen(Input.MousePosition);
            if (button.Object.IsActiveInScene && Vector2.Abs(pointer - shown) is { } off && off.X < half.X && off.Y < half.Y)
            {
                return;
            }

            // It runs in every frame of a battle, and the board and the pointer mostly stand still between two.
            var described = GridManager.instance.Exists() ? GridManager.instance.highlightedTile : null;
            var seen = (Camera.Main?.Transform.Version ?? 0, Camera.Main?.FieldOfView ?? 0, pointer, described,
                described.Exists() ? described.pos : default, shown, Screen.Width, Screen.Height);
            if (seen == placedFor)
            {
                return;
            }

            var centre = shown - new Vector2(0, lift);
            var top = 0f;
            BoardClearance.KeptInSight(described, kept);
            InOrderOfHeight(kept);
            foreach (var region in kept)
            {
                var (low, high) = (centre - half + new Vector2(0, top), centre + half + new Vector2(0, top));
                if (low.X < region.Max.X && high.X > region.Min.X && low.Y < region.Max.Y && high.Y > region.Min.Y)
                {
                    top = region.Max.Y + Gap + half.Y - centre.Y;
                }
            }

            Transform.LocalPosition = new Vector3(0, top, 0);
            placedFor = seen with { shown = WidgetRoot.FromScreen(button.Transform.ScreenCentre()) };
        }

        /// <summary>Sorts the few regions by their lowest edge, keeping the order of those level with each other.</summary>
        private static void InOrderOfHeight(List<BoardClearance.Region> regions)
        {
            for (var next = 1; next < regions.Count; next++)
            {
                for (var at = next; at > 0 && regions[at - 1].Min.Y > regions[at].Min.Y; at--)
                {
                    (regions[at - 1], regions[at]) = (regions[at], regions[at - 1]);
                }
            }
        }
    }

    /// <summary>A player who gives another order has answered the question, and the next click must not end the turn.</summary>
    private sealed class WithdrawnByOrders(EndTurnHandler question) : Component
    {
        protected override void OnUpdate()
        {
            if (question.beenPressed && GameControlTB.IsActionInProgress())
            {
                question.Cancel();
            }
        }
    }
}
