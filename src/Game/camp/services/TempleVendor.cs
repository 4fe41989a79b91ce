/*
 * Trades gold for favour, a fixed amount for each press of the button. OnBuyButton reads the
 * totals anew, compares the gold with the price, stores both new totals and answers with a
 * message, a gesture of the priestess and a sound. Favour is kept as PerkPointTotal in
 * Preferences; playerGold and playerFavour are copies that ShowTotals renews.
 */
namespace Sixfold.Game;

/// <summary>The temple, where gold buys favour.</summary>
public sealed class TempleVendor : Component
{
    public int costToBuyFavour;
    public int favourPerDonation;
    public int playerGold;
    public int playerFavour;
    public Label explanationLbl = null!;
    public Label playerGoldLbl = null!;
    public Label favourAmtLbl = null!;
    public Label messagelbl = null!;
    public TweenGroup messageTweenPlayer = null!;
    public StateAnimator? priestessAnimationObj;
    public SoundSource buySoundASource = null!;
    public Sound[] transactionCompleteClip = [];
    public Sound[] notEnoughGoldClip = [];

    public void OnBuyButton()
    {
        // Read anew: in a camp, the tavern on the same screen spends from the same purse.
        ShowTotals();
        // Gold equal to the price is enough: 100 of 100 buys the favour and leaves 0.
        if (playerGold < costToBuyFavour)
        {
            Answer("Not Enough Gold", notEnoughGoldClip);
            return;
        }

        Party.Gold = playerGold - costToBuyFavour;
        Preferences.SetInt(PrefKeys.PerkPointTotal, Ceilings.Add(playerFavour, favourPerDonation, Ceilings.Points));
        // Reads back what was just stored, so that the fields and labels show the totals after the
        // donation.
        ShowTotals();
        Answer("Divine Blessing Received", transactionCompleteClip);
    }

    public void DisplayMessage(string text)
    {
        messagelbl.Text = text;
        messageTweenPlayer.PlayForward();
    }

    protected override void OnStart()
    {
        explanationLbl.Text = $"Donate {costToBuyFavour} gold to the temple for {favourPerDonation} favour.";
        AudioManager.TakeEffectsVolume(buySoundASource);
        ShowTotals();
    }

    /// <summary>
    /// Renews the fields and the labels together. The purchase counts on this, since it subtracts
    /// from playerGold and adds to playerFavour.
    /// </summary>
    private void ShowTotals()
    {
        playerGold = Party.Gold;
        playerFavour = Preferences.GetInt(PrefKeys.PerkPointTotal);
        playerGoldLbl.Text = playerGold.ToString();
        favourAmtLbl.Text = playerFavour.ToString();
    }

    /// <summary>
    /// Serves both outcomes, which differ only in text and clips. An empty clip array means a
    /// silent answer, and the check also keeps Pick from being asked to choose from nothing.
    /// </summary>
    private void Answer(string text, Sound[] clips)
    {
        DisplayMessage(text);
        priestessAnimationObj?.SetTrigger(SelectionAnimator.Trigger);
        if (clips.Length > 0)
        {
            buySoundASource.Clip = Rng.Decor.Pick(clips);
            buySoundASource.Play();
        }
    }
}
