/*
 * Writes one unit's identity, attack, defence and icons into the stat window. OnCreate builds the
 * icon slots and puts the window away. Show stores the unit in currentUnit and runs the four
 * filling steps, and Hide clears the field, so that icon lookups find no unit while the window
 * fades. A unit that changes while the window is open needs another Show for its new figures to
 * appear.
 */
namespace Sixfold.Game;

/// <summary>The stat window of one unit. Its figures are written once, when it opens.</summary>
public partial class UILumoUnitInfo : ScreenPanel
{
    public bool isOn;
    public UnitTB? currentUnit;
    public AlphaTween? alTween;
    public SceneObject? textBox;

    public Sprite spIcon = null!;
    public Label lbName = null!;
    public Label lbLevel = null!;
    public Label heroNameLbl = null!;
    public Label lbUnitLife = null!;
    public Label lbUnitAP = null!;
    public ProgressBar slUnitLife = null!;
    public ProgressBar slUnitAP = null!;
    public Label lbBerserk = null!;
    public Label lbPanic = null!;

    public Label lbDamage = null!;
    public Label lbDamageVal = null!;
    public Label lbHit = null!;
    public Label lbHitVal = null!;
    public Label lbCrit = null!;
    public Label lbCritVal = null!;
    public Label lbRange = null!;
    public Label lbAttackNumMelee = null!;
    public Label? lbAttackNumMissile;
    public Label lbCounterAttackNum = null!;

    public Label lbArmor = null!;
    public Label lbDodge = null!;
    public Label lbCritImmune = null!;
    public Label lbMobility = null!;

    /// <summary>Shows the unit's morale.</summary>
    public Label lbSpeed = null!;
    public Label lbIntimidation = null!;

    protected override void OnCreate()
    {
        BuildSlots();
        PutAway();
    }

    /// <summary>
    /// May be called while the window is already open; the figures of the new unit then replace the
    /// old ones.
    /// </summary>
    public void Show(UnitTB unit)
    {
        isOn = true;
        thisObj.SetActive(true);
        alTween?.PlayForward();
        currentUnit = unit;
        ShowIdentity(unit);
        ShowAttack(unit);
        ShowDefence(unit);
        ShowIcons(unit);
        // A tip left open for the previous unit would otherwise stay beside the new one's icons.
        tooltipObj.SetActive(false);
    }

    public void Hide()
    {
        isOn = false;
        currentUnit = null;
        alTween.ReverseOrDeactivate(thisObj);
    }

    public void DisableUnitStatMenu() => alTween.DeactivateIfClear(thisObj);

    /// <summary>
    /// Both numbers are held at zero or above, so -1 left of 2 reads "0 / 2".
    /// </summary>
    private static string LeftOf(int left, int perTurn) => $"{Math.Max(0, left)} / {Math.Max(0, perTurn)}";

    private void ShowIdentity(UnitTB unit)
    {
        spIcon.SpriteName = unit.iconName;
        lbName.Text = unit.unitName;
        // The level is shown only for units of the player's own faction; for others the label is
        // emptied, so that no level from an earlier unit remains.
        lbLevel.Text = unit.factionID == GameControlTB.GetPlayerFactionID() ? $"Level {unit.levelNum}" : "";
        // The hero's name is escaped so that characters in it are not taken for colour tags.
        heroNameLbl.Text = unit.factionID == Faction.PartyID ? ColorTags.Escape(unit.heroName) : "";

        // A unit without a name of its own leaves no empty line under its portrait.
        Utility.SetActive(heroNameLbl.Object, heroNameLbl.Text != "");
        // These two labels are emptied for each unit, whatever its state.
        lbPanic.Text = "";
        lbBerserk.Text = "";
        lbUnitAP.Text = $"{unit.GetUnitAP()}";
        lbUnitLife.Text = $"{unit.GetUnitHP()}";
        slUnitAP.Value = Readout.Ratio(unit.GetUnitAP(), unit.GetUnitFullAP());
        slUnitLife.Value = Readout.Ratio(unit.GetUnitHP(), unit.GetUnitFullHP());
    }

    private void ShowAttack(UnitTB unit)
    {
        // The isPureMelee flag overrides attackMode, so such a unit gets melee figures even if its
        // mode says otherwise.
        var mode = unit.isPureMelee ? _AttackMode.Melee : unit.attackMode;
        var hybrid = mode == _AttackMode.Hybrid;
        // Picks the figures to show: a hybrid with 3-5 and 2-4 reads "3-5 / 2-4", a ranged unit
        // shows only the second, and any other mode the first. Both texts are built before the
        // choice, so the getters of both kinds run for every unit.
        string ByMode(string melee, string ranged) => hybrid ? $"{melee} / {ranged}" : mode == _AttackMode.Range ? ranged : melee;

        lbDamage.Text = hybrid ? "Damage - melee/range" : "Attack Damage";
        lbDamageVal.Text = ByMode(
            $"{unit.GetMeleeDamageMin()}-{unit.GetMeleeDamageMax()}", $"{unit.GetRangeDamageMin()}-{unit.GetRangeDamageMax()}");
        lbHit.Text = hybrid ? "Attack Skill - melee/range" : "Attack Skill";
        lbHitVal.Text = ByMode(Readout.Hundredths(unit.GetMeleeAttack()), Readout.Hundredths(unit.GetRangeAttack()));
        lbCrit.Text = hybrid ? "Critical - melee/range" : "Critical Hit Chance";
        lbCritVal.Text = ByMode(Readout.Percent(unit.GetMeleeCritical()), Readout.Percent(unit.GetRangeCritical()));
        // The minimum appears only for a purely ranged unit with a minimum above zero: 2 and 6
        // read "2-6", while a hybrid with the same figures reads "6".
        lbRange.Text = mode == _AttackMode.Range && unit.GetAttackRangeMin() > 0
            ? $"{unit.GetAttackRangeMin()}-{unit.GetAttackRangeMax()}"
            : $"{unit.GetAttackRangeMax()}";
        lbAttackNumMelee.Text = LeftOf(unit.attackRemain, unit.GetAttackPerTurn());
        lbCounterAttackNum.Text = LeftOf(unit.counterAttackRemain, unit.GetCounterPerTurn());
    }

    private void ShowDefence(UnitTB unit)
    {
        lbArmor.Text = $"{unit.GetDmgReduc()}";
        lbDodge.Text = Readout.Percent(unit.GetDefend());
        lbCritImmune.Text = Readout.Percent(unit.GetCritDef());
        lbMobility.Text = $"{unit.GetMoveRange()}";
        lbSpeed.Text = Readout.Morale(unit);
        lbIntimidation.Text = Readout.Hundredths(unit.intimidation);
    }
}
