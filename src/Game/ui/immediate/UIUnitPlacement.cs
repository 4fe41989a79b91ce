/*
 * Guides the player through placing units before a battle. While units are left, each draw shows
 * the card of the current one, with buttons to step through them or place them automatically. Once
 * none are left, it offers the start button, which moves on to the next faction or completes the
 * placement.
 */
using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

/// <summary>The card of the next unit to place, and the button that starts the battle once all stand on the board.</summary>
public sealed class UIUnitPlacement : Component
{
    private Memo<int> remainingText;

    /// <summary>
    /// Shared by the count and the closing message, so that both appear in the same spot.
    /// </summary>
    private static Rect Footer => new(MidX - 250, Gui.Height - 30, 500, 180);

    protected override void OnDrawImmediate()
    {
        // A missing list and an empty one are treated alike: both mean that nothing is left to
        // place.
        if (UnitControl.GetUnplacedUnit() is { Count: > 0 } unplaced)
        {
            DrawCard(unplaced[UnitControl.GetUnitPlacementID()], unplaced.Count);
            return;
        }

        ShadowedLabel(Footer, "All units had been deployed", Centred, UI.colorH);
        if (!Gui.Button(BottomRightButton, "Start\nBattle", UI.buttonStyle))
        {
            return;
        }

        // Only when every faction has finished does the battle begin, and the component then
        // switches itself off. Otherwise it stays on and serves the next faction.
        if (UnitControl.IsAllFactionPlaced())
        {
            GameControlTB.UnitPlacementCompleted();
            Enabled = false;
        }
        else
        {
            UnitControl.NextFactionPlacementID();
        }
    }

    private void DrawCard(UnitTB unit, int remaining)
    {
        var card = new Rect(MidX - 250, Gui.Height - 185, 500, 180);
        DarkBox(card);
        // The icon starts 35 pixels above the top edge of the card, so it is drawn after the
        // card's background.
        FramedIcon(new Rect(MidX - 225, Gui.Height - 220, 60, 60), 2, unit.icon);
        Gui.Label(card.Moved(0, 5), unit.unitName, Title, UI.colorH);
        Gui.Label(card.Moved(0, 35), unit.desp, Prose, UI.colorN);
        var left = remainingText.Of(remaining, static count => $"Unit remained to be deployed: {count}");
        Gui.Label(Footer, left, Centred, UI.colorH);
        if (Gui.Button(new Rect(MidX - 240, Gui.Height - 50, 50, 40), "<<-", UI.buttonStyle))
        {
            UnitControl.PrevUnitPlacementID();
        }

        if (Gui.Button(new Rect(MidX + 190, Gui.Height - 50, 50, 40), "->>", UI.buttonStyle))
        {
            UnitControl.NextUnitPlacementID();
        }

        if (Gui.Button(BottomRightButton, "Auto\nPlace", UI.buttonStyle))
        {
            UnitControl.AutoPlaceUnit();
        }
    }
}
