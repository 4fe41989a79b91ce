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

    public void disableObj() => objectToClose.SetActive(false);

    private static IEnumerable<Wait> EquipParty(EquipmentManager equipment)
    {
        // A saved battle is rebuilt into a running first turn, which a very quick click comes before.
        while (BattleInProgress.Exists && !UnitControl.selectedUnit.Exists())
        {
            yield return Wait.Frame;
        }

        equipment.EquipInventoryItems();
    }
}
