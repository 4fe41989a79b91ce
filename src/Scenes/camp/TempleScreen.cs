/*
 * Sells favour for gold through a single Donate button. Build gives a TempleVendor its price, its
 * sounds and the priestess's animator, then lays out the purse, the offer and the message line.
 * The button calls the vendor's OnBuyButton, and the vendor holds the labels for gold, favour,
 * offer and message.
 */
namespace Sixfold.Scenes;

/// <summary>The temple, where the priestess turns gold into favour.</summary>
public static class TempleScreen
{
    /// <summary>
    /// One donation trades this much gold for DonationFavour, and both reach the vendor as
    /// settings.
    /// </summary>
    private const int DonationGold = 300;
    private const int DonationFavour = 1;
    private const float TextWidth = 280;

    private const string Explanation = "The gods are not above a bargain. Gold given here earns favour, and in battle "
        + "favour buys boons for the whole party. A boon lasts until that battle ends.";

    public static void Build(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Story);
        var screen = MenuPieces.Screen("temple", set, out var backdrop);
        // The vendor joins the screen before its labels exist. They are assigned inside the layout
        // below, so nothing in between may make it write to them.
        var temple = screen.Add(new TempleVendor
        {
            costToBuyFavour = DonationGold,
            favourPerDonation = DonationFavour,
            priestessAnimationObj = MenuPieces.Stand(set.Text.Priestess, backdrop.Places[0]).GetInChildren<StateAnimator>(),
            buySoundASource = screen.Add<SoundSource>(),
            transactionCompleteClip = [Sounds.Get("holy-cast"), Sounds.Get("heal")],
            notEnoughGoldClip = [Sounds.Get("error")],
        });

        // The offer's label is left without text here, so the price is not repeated in this
        // layout.
        screen.With(
            Theme.Header("The Temple").Sized(460, 58),
            ServicePieces.Purse(
                temple.playerGoldLbl = Theme.Figure(Icons.Coins), temple.favourAmtLbl = Theme.Figure(Icons.Favour)),
            Theme.OrnatePanel().AsColumn(14, 28).At(Anchor.Right, -40).With(
                Theme.Icon(Icons.Favour, 84).Tinted(Palette.Gold),
                Theme.Flavour("\"The gods remember who remembers them.\"").Wide(TextWidth),
                Theme.Divider(TextWidth),
                temple.explanationLbl = Theme.Text().OfSize(21).Wide(TextWidth),
                Theme.PrimaryButton("Donate", onClick: temple.OnBuyButton, icon: Icons.Coins).Sized(220, 50)),
            temple.messagelbl = ServicePieces.Message(out temple.messageTweenPlayer),
            MenuPieces.BackButton("Camp").LeadsTo(set.Camp),
            ServicePieces.Explanation(screen, "The Temple", Explanation, isTavern: false));
    }
}
