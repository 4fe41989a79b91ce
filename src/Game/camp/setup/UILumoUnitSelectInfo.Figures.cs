/*
 * Fills the unit card's labels from one UnitTB. ShowFigures writes the icon, the texts and the
 * defensive figures, then hands the same unit to ShowAttack, which settles the attack mode and
 * words the damage, hit, critical and range labels by it. Nothing is stored between calls: each
 * run overwrites the labels, and Show(UnitTB) starts it.
 */
namespace Sixfold.Game;

// The card's labels.
public sealed partial class UILumoUnitSelectInfo
{
    public Sprite spIcon = null!;
    public Label lbDesp = null!;
    public Label lbName = null!;
    public Label lbHPAP = null!;
    /// <summary>
    /// May be missing from a card; ShowFigures writes it through ?. and skips it when null.
    /// </summary>
    public Label? lbAttackNum;
    public Label lbDamage = null!;
    public Label lbDamageVal = null!;
    public Label lbHit = null!;
    public Label lbHitVal = null!;
    public Label lbCrit = null!;
    public Label lbCritVal = null!;
    public Label lbRange = null!;
    public Label lbArmor = null!;
    public Label lbDodge = null!;
    public Label lbCritImmune = null!;
    public Label lbMobility = null!;
    public Label lbSpeed = null!;
    public Label intimidationLbl = null!;

    private void ShowFigures(UnitTB unit)
    {
        spIcon.SpriteName = unit.iconName;
        lbDesp.Text = unit.desp;
        lbName.Text = unit.unitName;
        lbHPAP.Text = $"{unit.GetFullHP()}\n{unit.GetFullAP()}";
        lbAttackNum?.Text = $"{unit.attackPerTurn}";
        lbArmor.Text = $"{unit.GetDmgReduc()}";
        lbDodge.Text = Readout.Percent(unit.GetDefend());
        lbCritImmune.Text = Readout.Percent(unit.GetCritDef());
        lbMobility.Text = $"{unit.GetMoveRange()}";
        lbSpeed.Text = Readout.Morale(unit);
        intimidationLbl.Text = Readout.Hundredths(unit.intimidation);
        ShowAttack(unit);
    }

    private void ShowAttack(UnitTB unit)
    {
        // isPureMelee outranks attackMode, so such a unit gets single melee figures even when its
        // attackMode is Hybrid.
        var mode = unit.isPureMelee ? _AttackMode.Melee : unit.attackMode;
        (lbDamage.Text, lbHit.Text, lbCrit.Text) = mode == _AttackMode.Hybrid
            ? ("Damage melee/range:", "Hit melee/range:", "Critical melee/range:")
            : ("Attack Damage:", "Attack Skill:", "Critical Hit Chance:");
        // The card shows the class as a hero of it joins the party, with the damage of the first level.
        var bonus = XPManager.LevelDamage(NewGame.FirstLevel);
        // The bonus goes on both ends and leaves the spread alone: with a bonus of 2, melee 4-7
        // reads "6-9", and a hybrid that also has range 3-5 reads "6-9/5-7".
        lbDamageVal.Text = ByMode(
            $"{unit.GetMeleeDamageMin() + bonus}-{unit.GetMeleeDamageMax() + bonus}",
            $"{unit.GetRangeDamageMin() + bonus}-{unit.GetRangeDamageMax() + bonus}");
        lbHitVal.Text = ByMode(Readout.Hundredths(unit.GetMeleeAttack()), Readout.Hundredths(unit.GetRangeAttack()));
        lbCritVal.Text = ByMode(Readout.Percent(unit.GetMeleeCritical()), Readout.Percent(unit.GetRangeCritical()));
        // Only a Range unit with a minimum above zero shows both ends: 2 and 6 read "2-6", while 0
        // and 6 read "6".
        lbRange.Text = mode == _AttackMode.Range && unit.GetAttackRangeMin() > 0
            ? $"{unit.GetAttackRangeMin()}-{unit.GetAttackRangeMax()}"
            : $"{unit.GetAttackRangeMax()}";

        // Picks by the mode settled above, not by unit.attackMode. Modes other than Melee and
        // Range get both texts, joined by a slash.
        string ByMode(string melee, string ranged) => mode switch
        {
            _AttackMode.Melee => melee,
            _AttackMode.Range => ranged,
            _ => $"{melee}/{ranged}",
        };
    }
}
