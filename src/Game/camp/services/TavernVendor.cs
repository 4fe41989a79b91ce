/*
 * Sells mercenary contracts and shows the party's gold and classes. PurchaseMerc refuses when a
 * mercenary is employed or the gold falls short; otherwise it pays, stores the contract for
 * MercManager to use up and leads to the screen where the mercenary is picked.
 * CharacterSwitchButton borrows the message line and the money sound from here. The purse itself
 * is Party.Gold, and goldAmt is only the copy last read by ShowGold.
 */
namespace Sixfold.Game;

/// <summary>The tavern: mercenary contracts, and the heroes who could be sent away.</summary>
public sealed class TavernVendor : Component
{
    public int goldAmt;
    public Label goldAmtLbl = null!;
    public string[] heroName = Party.PerHero(() => "");
    public Sprite[] heroPortrait = new Sprite[Party.Size];
    public int mercRatePerBattle;
    public string mercSelectorLevelName = "";
    public string MercEmployedText = "";
    public SoundSource audioSrc = null!;
    public Sound? moneyClip;
    public Label messagelbl = null!;
    public TweenGroup messageTweenPlayer = null!;
    public SceneObject? fadeOutScreen;

    private static bool IsInCamp => Stage.SceneName.Contains("Camp", StringComparison.Ordinal);

    public void PurchaseMerc(int contractLength)
    {
        if (PrefFlag.IsTrue(PrefKeys.HasMercInEmploy))
        {
            DisplayMessage(IsInCamp ? MercEmployedText : "Mercenary Already Employed");
            return;
        }

        // Read anew: in a camp, the temple on the same screen spends from the same purse.
        ShowGold();
        // Three battles at a rate of 50 cost 150. A purse of exactly 150 is enough and ends at 0.
        var cost = contractLength * mercRatePerBattle;
        if (goldAmt < cost)
        {
            DisplayMessage("Insufficient Gold for Contract");
            return;
        }

        Party.Gold = goldAmt - cost;
        ShowGold();
        Preferences.SetInt(PrefKeys.MercContractDuration, contractLength);
        PrefFlag.Set(PrefKeys.HasMercInEmploy, true);
        // Id 0 holds until the player picks somebody: TeamSaver then overwrites it with the chosen
        // mercenary's id.
        Preferences.SetInt(PrefKeys.MercIDInEmploy, 0);
        SceneFlow.GoTo(this, IsInCamp ? mercSelectorLevelName : SceneNames.MercSelector, fadeOutScreen);
    }

    public void DisplayMessage(string text)
    {
        messagelbl.Text = text;
        messageTweenPlayer.PlayForward();
    }

    public void PlaySound(Sound aClip)
    {
        audioSrc.Clip = aClip;
        // While a sound is still playing, the new clip is only set and Play is not called.
        if (!audioSrc.IsPlaying)
        {
            audioSrc.Play();
        }
    }

    public IEnumerable<Wait> WaitForFadeOutAndChangeLevel(float waitTime) => SceneFlow.FadeAndLoad(fadeOutScreen, waitTime);

    protected override void OnStart()
    {
        ShowGold();
        for (var slot = 0; slot < Party.Size; slot++)
        {
            // Both hold the class of the slot, not the name the player gave the hero, because
            // portraits are looked up by class.
            heroPortrait[slot].SpriteName = heroName[slot] = Party.ClassOf(slot);
        }
    }

    private void ShowGold()
    {
        goldAmt = Party.Gold;
        goldAmtLbl.Text = goldAmt.ToString();
    }
}
