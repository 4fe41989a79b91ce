namespace Sixfold.Game;

/// <summary>Closes a screen, once. On the briefing it is the battle's start button, and sets off the equipment step.</summary>
public sealed class CloseScreenOnClick : Component
{
    public SceneObject objectToClose = null!;
    public bool battleStart;
    public EquipmentManager? equipMgr;
    public AlphaTween? alphaTween;
    public bool hasAlphaTween;
    public bool startButtonPressed;

    public void OnClick()
    {
        if (startButtonPressed)
        {
            return;
        }

        startButtonPressed = true;
        if (battleStart && equipMgr.Exists())
        {
            UILumo.instance.startButtonPressed = true;
            UILumo.instance.CameraInitialZoomOut();
            Run(EquipParty(equipMgr));
        }

        if (hasAlphaTween && alphaTween.Exists())
        {
            alphaTween.Enabled = true;
            alphaTween.Rewind();
            alphaTween.PlayForward();
        }
        else
        {
            disableObj();
        }
    }

    public void SimulateClick() => OnClick();

    protected override void OnStart()
    {
        if (battleStart && equipMgr.Exists())
        {
            Run(RebuildBehindTheBriefing(equipMgr));
        }
    }

    public void disableObj() => objectToClose.SetActive(false);

    private static IEnumerable<Wait> EquipParty(EquipmentManager equipment)
    {
        foreach (var wait in FirstTurn())
        {
            yield return wait;
        }

        equipment.EquipInventoryItems();
    }

    /// <summary>The board behind the briefing of a resumed battle is the saved one, not the level's opening.</summary>
    private static IEnumerable<Wait> RebuildBehindTheBriefing(EquipmentManager equipment)
    {
        foreach (var wait in FirstTurn())
        {
            yield return wait;
        }

        equipment.RestoreSnapshot();
    }

    /// <summary>A saved battle is rebuilt into a running first turn, which a very quick click comes before.</summary>
    private static IEnumerable<Wait> FirstTurn()
    {
        while (BattleInProgress.Exists && !UnitControl.selectedUnit.Exists())
        {
            yield return Wait.Frame;
        }
    }
}
