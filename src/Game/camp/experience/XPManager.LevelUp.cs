/*
 * One press handles the whole party: each slot's experience and level are stored, heroes that
 * levelled are given their gains through LevelGains, and the labels are filled or emptied. The
 * slot number indexes the heroes, their progress and their labels alike, so these arrays must stay
 * in step. Afterwards the stats are refreshed and the Next button takes the place of Level Up.
 */
namespace Sixfold.Game;

// The Level Up button and the gains it shows.
public sealed partial class XPManager
{
    public bool levelUpButtonPressed;
    public AlphaTween boostScreenAlpha = null!;
    public Sprite[] unitPortraitBig = new Sprite[Party.Size];
    public Label[] unitLevelNumLbl = new Label[Party.Size];
    public Label[] unitAPGainLbl = new Label[Party.Size];
    public Label[] unitHPGainLbl = new Label[Party.Size];
    public Label[] unitAPGainPerTurnLbl = new Label[Party.Size];
    public Label[] unitStatBoost1 = new Label[Party.Size];
    public Label[] unitStatBoost2 = new Label[Party.Size];
    public Label[] unitStatBoost3 = new Label[Party.Size];

    public void LevelUp()
    {
        // Gains are random and add up, so a second press must not get through. A press refused for
        // queued actions leaves the flag unset and can be repeated.
        if (levelUpButtonPressed || UILumo.instance.UnitsHaveQueuedActions())
        {
            return;
        }

        levelUpButtonPressed = true;
        boostScreenAlpha.PlayForward();
        for (var k = 0; k < Party.Size; k++)
        {
            if (playerUnits[k] is { isPartyMember: true } hero && hero.Exists())
            {
                LevelUpUnit(unitCurrentXP[k], k, hero, unitLevelled[k], unitCurrentLvl[k],
                    unitAPGainLbl[k], unitAPGainPerTurnLbl[k], unitHPGainLbl[k], unitLevelNumLbl[k],
                    unitStatBoost1[k], unitStatBoost2[k], unitStatBoost3[k]);
            }
            else
            {
                Clear(unitAPGainLbl[k], unitHPGainLbl[k], unitAPGainPerTurnLbl[k]);
                Clear(unitStatBoost1[k], unitStatBoost2[k], unitStatBoost3[k]);
            }
        }

        // Comes after the loop, when every hero already has its gains.
        iManager.UpdateUnitStats();
        nextButton.SetActive(true);
        levelUpButton.SetActive(false);
    }

    /// <summary>
    /// Progress is stored before the level check, so a hero that earned experience without
    /// levelling keeps it. The level is taken as given, not raised here: passing 3 with isLevelled
    /// set yields the extra attack.
    /// </summary>
    public void LevelUpUnit(int unitXP, int unitNum, UnitTB unit, bool isLevelled, int levelNum, Label apGainLbl, Label hpGainLbl,
        Label apGainPerTurnLbl, Label levelNumLbl, Label statBoost1, Label statBoost2, Label statBoost3)
    {
        levelNumLbl.Text = levelNum.ToString();
        StoreProgress(unitNum, unitXP, levelNum);
        if (!isLevelled)
        {
            Clear(apGainLbl, hpGainLbl, apGainPerTurnLbl, statBoost1, statBoost2, statBoost3);
            return;
        }

        var gains = new LevelGains(unit, unitNum);
        // This call already changes the unit and the stored totals; the labels only report it.
        var (life, action) = gains.RollLifeAndAction();
        apGainLbl.Text = $"+{action} Action";
        hpGainLbl.Text = $"+{life} Life";

        // Nothing is stored for this one: every battle adds the hero's level to its damage.
        apGainPerTurnLbl.Text = "+1 Damage";
        (statBoost1.Text, statBoost2.Text, statBoost3.Text) = gains.RollBoosts(levelNum);
    }

    private static void Clear(params Label[] labels)
    {
        foreach (var label in labels)
        {
            label.Text = "";
        }
    }
}
