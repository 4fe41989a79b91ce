/*
 * Turns the experience gathered in a battle into stored totals and then plays it out on the bars.
 * RewardXP sets the bars to the old totals and starts IncrementXPBars, which waits, adds and
 * stores the new totals, raises the bars step by step and lets DecideLevels choose which button
 * appears. It works on the per-slot arrays that LoadStatBoosts fills, so those must be loaded
 * before the tally starts.
 */
namespace Sixfold.Game;

// The tally after a victory.
public sealed partial class XPManager
{
    private const float DelayBeforeTotals = 2.5f;
    private const float DelayBeforeBars = 1.5f;
    private const float BarStep = 0.01f;
    private const float BarStepSeconds = 0.01f;

    public ProgressBar[] sliderXP = new ProgressBar[Party.Size];
    public Label[] labelXP = new Label[Party.Size];
    public Sprite[] unitPortrait = new Sprite[Party.Size];
    public SceneObject levelUpButton = null!;
    public SceneObject nextButton = null!;

    public event Action? onTallyBeganE;
    public event Action? onTotalsStoredE;

    /// <summary>What the tally added to each total.</summary>
    public int[] unitEarnedXP { get; } = new int[Party.Size];

    public void RewardXP()
    {
        if (isVendorScene)
        {
            return;
        }

        for (var slot = 0; slot < Party.Size; slot++)
        {
            sliderXP[slot].Value = Progress(slot);
        }

        // Stays hidden while the bars move; DecideLevels shows either this button or the level-up
        // button at the end.
        nextButton.SetActive(false);
        onTallyBeganE?.Invoke();
        Run(IncrementXPBars());
    }

    public IEnumerable<Wait> IncrementXPBars()
    {
        yield return Wait.Seconds(DelayBeforeTotals);
        AddAndStoreTotals();
        // Raised after the totals are in Preferences, so a listener can already read the new
        // values there.
        onTotalsStoredE?.Invoke();
        yield return Wait.Seconds(DelayBeforeBars);
        while (AdvanceBars())
        {
            yield return Wait.Seconds(BarStepSeconds);
        }

        DecideLevels();
    }

    protected override void OnStart()
    {
        foreach (var bar in sliderXP)
        {
            bar.Value = 0;
        }
    }

    private static void StoreProgress(int slot, int experience, int level)
    {
        Preferences.SetInt(PrefKeys.UnitCurrentXP(slot), experience);
        Preferences.SetInt(PrefKeys.UnitLevelNum(slot), level);
    }

    /// <summary>
    /// The share of the threshold that is reached, from 0 to 1: 3500 of 7000 gives 0.5. Max keeps a
    /// threshold of zero from becoming the divisor, and the clamp ends the bar's target at full.
    /// </summary>
    private float Progress(int slot) => Maths.Clamp01((float)unitCurrentXP[slot] / Math.Max(1, xpNeededForNextLvlUnit[slot]));

    private void AddAndStoreTotals()
    {
        for (var slot = 0; slot < Party.Size; slot++)
        {
            var level = unitCurrentLvl[slot];
            if (playerUnits[slot] is { HP: >= 1, isPartyMember: true } hero && hero.Exists())
            {
                // Worked out in long, so that large products do not overflow before the clamp.
                // Action experience of 120 at level 3 with a win reward of 25 gives 360 + 75 / 2 =
                // 397, the half being cut off.
                var earned = ((long)unitActionXP[slot] * level) + ((long)GameControlTB.instance.winPointReward * level / 2);
                unitEarnedXP[slot] = (int)Math.Clamp(earned, 0, Ceilings.Experience);
                unitCurrentXP[slot] = Ceilings.Add(unitCurrentXP[slot], unitEarnedXP[slot], Ceilings.Experience);
            }

            // Slots without a living hero are stored as well, with their totals unchanged.
            StoreProgress(slot, unitCurrentXP[slot], level);
        }
    }

    private bool AdvanceBars()
    {
        var moved = false;
        for (var slot = 0; slot < Party.Size; slot++)
        {
            // A bar can end up to one step past its target, so a total just short of the threshold
            // may still fill it.
            if (sliderXP[slot].Value < Progress(slot))
            {
                sliderXP[slot].Value += BarStep;
                moved = true;
            }
        }

        return moved;
    }

    // The bar decides, not the total: what the player sees full is full.
    private void DecideLevels()
    {
        for (var slot = 0; slot < Party.Size; slot++)
        {
            if (sliderXP[slot].Value >= 1 || labelXP[slot].Text == "100%")
            {
                unitLevelled[slot] = true;
                // Experience beyond the threshold is dropped: 7400 at level 2 becomes 7000. Only
                // the arrays change here; nothing is written to Preferences.
                unitCurrentXP[slot] = xpNeededForNextLvlUnit[slot];
                unitCurrentLvl[slot] = Math.Min(unitCurrentLvl[slot] + 1, Ceilings.Level);
            }
        }

        var anyLevelled = unitLevelled.Contains(true);
        Log.Info(anyLevelled ? "Level up condition met" : "Level up condition not met");
        levelUpButton.SetActive(anyLevelled);
        nextButton.SetActive(!anyLevelled);
    }
}
