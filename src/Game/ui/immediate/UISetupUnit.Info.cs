/*
 * Draws the left-hand panel for one unit: name, icon and vitals at the top, and below them either
 * a description with a picture or the combat figures and abilities. DrawUnitMenu passes in the
 * unit, and infoTab chooses the lower half. The figures are laid out as pairs of multi-line texts,
 * labels at the left and values at the right, so the lines of each pair must stay in the same
 * order.
 */
using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

// The panel that describes the shown unit.
public sealed partial class UISetupUnit
{
    public enum _InfoTab
    {
        General,
        Stats,
    }

    private const string NameRule = "_________________________________________________";
    private const int AbilityPitch = 35;

    private static readonly GuiStyle Description = Centred with { Leading = 1.2f };
    private static readonly GuiStyle AbilityNote = Style(13, Anchor.Top);

    /// <summary>
    /// Not tied to a unit, so the chosen level of detail stays when another unit is selected.
    /// </summary>
    public _InfoTab infoTab;

    /// <summary>A full-length picture for each of the available units, in their order.</summary>
    public List<string> pictures = [];

    /// <summary>
    /// Four separate memos, because the same unit is the key to four different texts.
    /// </summary>
    private Memo<UnitTB> vitals;
    private Memo<UnitTB> offense;
    private Memo<UnitTB> defense;
    private Memo<UnitTB> misc;

    public void DrawSelectedUnit(UnitTB unit)
    {
        var panel = new Rect(MidX - 350, PanelTop, 300, PanelHeight);
        var text = new Rect(panel.X + 15, panel.Y, 270, 60);
        DarkBox(panel);
        Gui.Label(panel.Moved(0, 8), unit.unitName, Title, UI.colorH);
        Rule(text.Moved(0, 22), NameRule);
        FramedIcon(new Rect(text.X, panel.Y + 48, 60, 60), 3, unit.icon);

        var beside = new Rect(text.X + 75, panel.Y + 60, text.Width - 75, 40);
        Gui.Label(beside, "Hit Point:\nAction Point:", Left, UI.colorN);
        Gui.Label(beside, vitals.Of(unit, static shown => $"{shown.fullHP}\n{shown.fullAP}"), Right, UI.colorH);

        // Read once, so that the panel and the button caption agree within a pass. A press on the
        // button shows the other half from the next draw on.
        var isGeneral = infoTab == _InfoTab.General;
        if (isGeneral)
        {
            Gui.Label(text.Moved(0, 130), unit.desp, Description, UI.colorN);
            // Pictures are matched by position in availableUnits. A unit that is not in that list
            // has index -1, for which ElementAtOrDefault gives null, and an empty name is drawn.
            var picture = pictures.ElementAtOrDefault(availableUnits.IndexOf(unit));
            Gui.Texture(new Rect(text.X, panel.Y + 220, 270, 270), picture ?? "");
        }
        else
        {
            DrawStats(unit, text.Moved(0, 116));
        }

        var button = new Rect(panel.X + 90, panel.YMax - 40, 120, 30);
        if (Gui.Button(button, isGeneral ? "More Details" : "Less Details", UI.buttonStyle))
        {
            infoTab = isGeneral ? _InfoTab.Stats : _InfoTab.General;
        }
    }

    private static string Percent(float fraction) => Readout.Hundredths(fraction);

    /// <summary>
    /// Gives four lines, for damage, hit, critical and range, in the order of the labels in
    /// DrawStats. A hybrid unit shows melee before ranged, parted by a slash.
    /// </summary>
    private static string OffenseValues(UnitTB unit)
    {
        var melee = $"{unit.GetMeleeDamageMin()}-{unit.GetMeleeDamageMax()}";
        var ranged = $"{unit.GetRangeDamageMin()}-{unit.GetRangeDamageMax()}";
        var (meleeHit, rangedHit) = (Percent(unit.GetMeleeAttack()), Percent(unit.GetRangeAttack()));
        var (meleeCritical, rangedCritical) = (Percent(unit.GetMeleeCritical()), Percent(unit.GetRangeCritical()));
        var (nearest, farthest) = (unit.GetAttackRangeMin(), unit.GetAttackRangeMax());
        // Only a ranged unit shows its nearest distance, and only from 1 upwards: 2 and 6 read
        // "2-6", while 0 and 6 read "6".
        return unit.attackMode switch
        {
            _AttackMode.Hybrid => $"{melee}/{ranged}\n{meleeHit}/{rangedHit}%\n{meleeCritical}/{rangedCritical}%\n{farthest}",
            _AttackMode.Range => $"{ranged}\n{rangedHit}%\n{rangedCritical}%\n{(nearest < 1 ? "" : $"{nearest}-")}{farthest}",
            _ => $"{melee}\n{meleeHit}%\n{meleeCritical}%\n{farthest}",
        };
    }

    private static string DefenseValues(UnitTB unit) =>
        $"{unit.GetDmgReduc()}\n{Percent(unit.GetDefend())}%\n{Percent(unit.GetCritDef())}%";

    /// <summary>
    /// Labels and values are drawn into the same rectangle, 20 below the header, so each value
    /// lines up with its label only while both texts break their lines alike.
    /// </summary>
    private static void DrawBlock(Rect top, string header, string labels, string values)
    {
        Gui.Label(top, header, Left, UI.colorH);
        Gui.Label(top.Moved(0, 20), labels, SmallLeft, UI.colorN);
        Gui.Label(top.Moved(0, 20), values, SmallRight, UI.colorN);
    }

    private void DrawStats(UnitTB unit, Rect top)
    {
        var attackLabels = unit.attackMode == _AttackMode.Hybrid
            ? "Damage - melee/range\nHit - melee/range\nCritical (melee/range):\nAttack Range"
            : "Attack Damage\nHit Chance\nCritical Hit Chance\nAttack Range";
        DrawBlock(top, "Offense:", attackLabels, offense.Of(unit, OffenseValues));
        DrawBlock(top.Moved(0, 92), "Defense:", "Armour:\nDodge Chance:\nCritical Immunity:", defense.Of(unit, DefenseValues));
        // The values have two lines for three labels, because the abilities follow as icons and
        // not as text.
        DrawBlock(top.Moved(0, 168), "Misc:", "Mobility:\nSpeed:\nAbilities:",
            misc.Of(unit, static shown => $"{shown.GetMoveRange()}\n{shown.GetTurnPriority()}"));

        // Icons are 31 wide and start 35 apart, which leaves a gap of 4. The note keeps its place
        // under the first icon, whichever icon is pointed at.
        var frame = new Rect(top.X, top.Y + 240, 31, 31);
        var note = new Rect(top.X, frame.YMax + 6, 270, 50);
        foreach (var id in unit.abilityIDList)
        {
            // An id without a known ability is skipped before the frame moves, so it leaves no
            // hole in the row.
            if (FindAbility(id) is not { } ability)
            {
                continue;
            }

            FramedIcon(frame, 2, ability.icon);
            // The pointer is in screen coordinates and has to be converted to those of the GUI
            // before it can be compared with the frame.
            if (frame.Contains(Gui.FromScreen(Input.MousePosition)))
            {
                Gui.Label(note, ability.desp, AbilityNote, UI.colorN);
            }

            frame = frame.Moved(AbilityPitch, 0);
        }
    }

    /// <summary>
    /// Searches in list order and returns the first ability with this id, or null when there is
    /// none.
    /// </summary>
    private UnitAbility? FindAbility(int id)
    {
        foreach (var ability in unitAbilityList)
        {
            if (ability.ID == id)
            {
                return ability;
            }
        }

        return null;
    }
}
