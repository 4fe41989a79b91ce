/*
 * Builds the controls for placing the party before a battle: a hint at the top left, a card for
 * choosing the hero, and the start button. Build adds the UILumoUnitPlacement to a new group
 * first, since the buttons bind its methods, and then stores the card and the start button in its
 * fields before handing the same objects to the group.
 */
using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The card of the hero to place next, and then the button that starts the battle.</summary>
internal static class PlacementPanel
{
    private const float TextWidth = 380;

    public static UILumoUnitPlacement Build(UILumo ui)
    {
        var panel = ui.uiUnitPlacement = Theme.Group().Named("Placement").Object.Add<UILumoUnitPlacement>();
        // One object is stored twice, as ui.startButton and as the root of panel.buttonStart, so
        // whatever shows or hides it through one field does so for the other.
        ui.startButton = panel.buttonStart.rootObj =
            Theme.PrimaryButton("To Battle", onClick: panel.OnStartButton, icon: Icons.Attack)
                .Sized(260, 58).At(Anchor.Bottom, 0, 2 * Edge).Object;
        panel.controlObj = Card(panel).At(Anchor.Bottom, 0, Edge).Object;
        return panel.With(
            Theme.Panel().AsColumn(4, new Insets(16, 12)).Aligned(Anchor.Left).At(Anchor.TopLeft, Edge, -Edge).With(
                Theme.Heading("Place Your Party"),
                Theme.Paragraph("Click a green tile twice to place a hero. Click a hero to take it back.", 250).OfSize(17)),
            panel.controlObj,
            ui.startButton);
    }

    /// <summary>
    /// Fills the panel's portrait and label fields while laying out the row. Name and description
    /// are left blank here.
    /// </summary>
    private static Sprite Card(UILumoUnitPlacement panel) => Theme.Panel().AsRow(12, new Insets(14, 12)).With(
        Theme.IconButton(Icons.Left, onClick: panel.OnPrevUnitButton, size: 38).Named("Previous hero"),
        panel.spUnitIcon = Theme.Portrait(size: 72),
        Theme.IconButton(Icons.Right, onClick: panel.OnNextUnitButton, size: 38).Named("Next hero"),
        Theme.Column(
            0,
            panel.lbUnitName = Theme.Heading().Sized(TextWidth, 26).Aligned(Anchor.Left),
            panel.lbUnitDesp = Theme.Paragraph("", TextWidth).OfSize(16)),
        Theme.Column(
            6,
            panel.lbUnitRemain = Theme.Caption(),
            Theme.Button("Auto Place", onClick: panel.OnAutoPlaceButton)));
}
