/*
 * Turns a click on a slot button into the right action for the menu's mode and the slot's state.
 * Only an empty slot on the save screen acts at once; a used slot goes through SaveDialog first.
 */
namespace Sixfold.Game;

/// <summary>One slot button of the save and load screens.</summary>
public sealed class SaveSlot : Component
{
    public int slotNum;
    public SaveManager sManager = null!;
    public SaveDialog sDialog = null!;
    public Label slotText = null!;
    public string inUseStatus = "";

    private bool InUse => inUseStatus == "true";

    public void selectSlot()
    {
        // A question about some slot is still open.
        if (sDialog.lockSaveSlotInput)
        {
            return;
        }

        if (sManager.isLoadMenu && InUse)
        {
            sDialog.ConfirmLoad(slotNum);
        }
        else if (sManager.isLoadMenu)
        {
            sDialog.InstructUserToLoadExistingSave();
        }
        else if (InUse)
        {
            sDialog.ConfirmOverwrite(slotNum);
        }
        else
        {
            slotText.Text = "Saving...";
            sManager.SaveNewSlot(slotNum);
        }
    }

    protected override void OnStart()
    {
        // Read once at start, so later changes to the stored status do not reach this button.
        inUseStatus = Preferences.GetString(PrefKeys.OccupyStatusOf(slotNum));
        slotText.Text = InUse ? "Game Saved" : "Empty";
    }
}
