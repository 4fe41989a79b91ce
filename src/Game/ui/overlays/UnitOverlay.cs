/*
 * Shows one unit's health, action points, faction and cover in widgets found by object name under
 * rootObj. Init binds the unit and looks the widgets up; a template is bound by calling it
 * directly, while CloneItem copies rootObj and binds the copy through the constructor. After that,
 * Refresh is meant for each frame, and the faction and cover methods for when those change. A
 * widget that is not found stays null and its updates are skipped.
 */
namespace Sixfold.Game;

/// <summary>Holds the bars and marks that follow one unit over the board.</summary>
public class UnitOverlay : LumoItem
{
    public UnitTB? unit;
    public Sprite? spIcon;
    public Sprite? spCover;
    public Sprite? attAvailable;
    public Sprite? moveAvailable;
    public ProgressBar? hpBar;
    public ProgressBar? apBar;
    public Label? lb;

    /// <summary>
    /// The health last written to the label, so that the text is built only when it changes. Null
    /// until the first Refresh, so even a health of 0 gets written.
    /// </summary>
    private int? shownHP;

    public UnitOverlay()
    {
    }

    public UnitOverlay(SceneObject obj, UnitTB un)
    {
        obj.SetActive(true);
        // Must be set before Init, which searches for the widgets under it.
        rootObj = obj;
        Init(un);
    }

    public void Init(UnitTB un)
    {
        unit = un;
        spIcon = Named<Sprite>("Icon");
        spCover = Named<Sprite>("Cover");
        attAvailable = Named<Sprite>("AttackAvailableSprite");
        moveAvailable = Named<Sprite>("MoveAvailableSprite");
        hpBar = Named<ProgressBar>("BarHP");
        apBar = Named<ProgressBar>("BarAP");
        lb = Named<Label>("LabelHP");
    }

    public UnitOverlay CloneItem(string name, UnitTB un) => new(rootObj.CopyBeside(name), un);

    public void ShowFaction(int factionID)
    {
        if (UnitControl.GetFactionIcon(factionID) is { Length: > 0 } icon)
        {
            spIcon?.SpriteName = icon;

            // The overlay may be a copy of one that was tinted for a faction without an icon.
            spIcon?.Color = new Color(1, 1, 1);
        }
        else
        {
            spIcon?.Color = UnitControl.GetFactionColor(factionID);
        }
    }

    public void ShowCover(string spriteName)
    {
        spCover?.SpriteName = spriteName;
        spCover?.Enabled = true;
    }

    public void HideCover() => spCover?.Enabled = false;

    public void Refresh(UnitTB shown)
    {
        hpBar?.Value = Readout.Ratio(shown.HP, shown.GetFullHP());
        apBar?.Value = Readout.Ratio(shown.AP, shown.GetFullAP());
        if (shownHP != shown.HP)
        {
            shownHP = shown.HP;
            lb?.Text = $"{shown.HP}";
        }

        // The two marks are updated as a pair: if either widget is missing, neither changes.
        if (attAvailable.Exists() && moveAvailable.Exists())
        {
            // A stunned unit, or one of another faction, shows neither mark, whatever moves or
            // attacks it has left.
            var takesOrders = shown.GetStun() == 0 && shown.factionID == GameControlTB.GetPlayerFactionID();
            attAvailable.Enabled = takesOrders && shown.attackRemain > 0 && shown.GetAttackDisabled() == 0;
            moveAvailable.Enabled = takesOrders && shown.CanStillMove();
        }
    }

    /// <summary>
    /// If several widgets share the name, the last one found wins; if none has it, the result is
    /// null.
    /// </summary>
    private T? Named<T>(string name)
        where T : Component => rootObj.GetAllInChildren<T>(true).LastOrDefault(widget => widget.Object.Name == name);
}
