/*
 * Builds the window in which perks are looked at and evoked, and fills the fields of a
 * UILumoPerkMenu with the labels, button and highlight it works on. Build creates the menu, then
 * the window around it, and leaves the two halves to Grid and Details, which write into the same
 * menu. The caller supplies the parent and may take over closing.
 */
using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>The perks in a grid, and beside it the chosen one's details. The party setup screen uses it too.</summary>
public static class PerkWindow
{
    private const float ButtonSize = 74;
    private const float Spacing = 84;
    private const float DetailWidth = 300;
    /// <summary>
    /// Three rows of 84 and a margin of 8 above and below: 3 * 84 + 16 = 268. The grid and the
    /// details card share this height.
    /// </summary>
    private const float Height = 3 * Spacing + 16;

    /// <summary>
    /// Without onClose the window closes through menu.Hide and shows the line about how long a boon
    /// lasts. With it, the caller's action replaces menu.Hide and that line is left out.
    /// </summary>
    public static UILumoPerkMenu Build(SceneObject parent, Action? onClose = null)
    {
        var menu = new UILumoPerkMenu();
        var window = Theme.Window("Favour of the Gods", 1002, Height + 134, onClose ?? menu.Hide).Named("Perks").In(parent);
        window.Object.Add(menu);
        menu.alTween = window.FadeEndingIn(menu.TogglePerkMenu);
        window.With(
            menu.lbPlayerPoint = Theme.Figure(Icons.Favour).At(Anchor.TopLeft, 4),
            menu.lbPerkPoint = Theme.Caption().OfSize(18).At(Anchor.TopRight, -4, -3),
            onClose is null ? Theme.Flavour("A boon lasts until this battle ends.").At(Anchor.Top, 0, -3) : null,
            Grid(menu).At(Anchor.BottomLeft),
            menu.box1 = Details(menu).At(Anchor.BottomRight).Object);
        return menu;
    }

    private static Sprite Grid(UILumoPerkMenu menu)
    {
        // A margin of 8 and half a cell, 8 + 42 = 50, used both across and down for the first
        // button.
        const float First = 8 + Spacing / 2;
        var button = Theme.PlateButton("", size: ButtonSize).Named("ButtonAbility1");
        var highlight = Theme.Highlight(ButtonSize + 4).AtDepth(1);
        menu.perkButtons.Add(new LumoButton { rootObj = button.Object });
        menu.selectedHighlight = highlight.Transform;
        // Respaced takes the menu's own ButtonSpacing as well as the one used here, so the button
        // and its highlight have to go through it together to stay aligned.
        return Theme.Inset(7 * Spacing + 16, Height).With(
            BattlePieces.Respaced(UILumoPerkMenu.ButtonSpacing, Spacing, button, highlight).At(Anchor.TopLeft, First, -First));
    }

    private static Sprite Details(UILumoPerkMenu menu) => Theme.Card(DetailWidth + 32, Height).With(
        menu.lbPerkName = Theme.Heading().Sized(DetailWidth, 52).At(Anchor.Top, 0, -8),
        menu.lbNameUnderline = Theme.Divider(DetailWidth).At(Anchor.Top, 0, -58),
        menu.lbPerkDesp = Theme.Text().Sized(DetailWidth, 90).Aligned(Anchor.Top).At(Anchor.Top, 0, -78),
        menu.lbPerkCost = Theme.Strong().Tinted(Palette.Gold).At(Anchor.Bottom, 0, 68),
        menu.lbRequire = Theme.Text().OfSize(17).Tinted(Palette.Bad).Sized(DetailWidth, 48).At(Anchor.Bottom, 0, 14),
        menu.buttonUnlock = Theme.PrimaryButton("Evoke", Anchor.Bottom, menu.OnUnlockPerkButton).Object);
}
