/*
 * Holds the question that stands between a click on a used slot and its loading or overwriting.
 * SaveSlot calls one of the Confirm methods, and Ask then locks the slot buttons, remembers the
 * slot and fills in the preview. OverwriteActiveSlot acts on the remembered slot, while
 * ReturnToBaseInstructions drops the question and unlocks the buttons.
 */
namespace Sixfold.Game;

/// <summary>Asks before a used slot is loaded or overwritten, and shows the party stored in it.</summary>
public sealed class SaveDialog : Component
{
    public Label dialogText = null!;
    /// <summary>
    /// OnStart replaces this with the label's own text.
    /// </summary>
    public string startText = "";
    public SceneObject confirmButton = null!;
    public SceneObject rejectButton = null!;
    public SceneObject saveInfoBox = null!;
    public SceneObject? warningLabel;
    /// <summary>
    /// This list and the two below are indexed by hero, so each needs at least Party.Size entries.
    /// </summary>
    public List<Sprite> uPortrait = [];
    public List<Label> uLevelText = [];
    public List<Label> uHeroName = [];
    public Label goldTeamAmtLbl = null!;
    public int activeSlotNum;
    /// <summary>
    /// While this is true SaveSlot ignores clicks, so activeSlotNum cannot change under an open
    /// question.
    /// </summary>
    public bool lockSaveSlotInput;
    public SaveManager sManager = null!;

    public void ConfirmOverwrite(int slotNum)
    {
        warningLabel?.SetActive(true);
        Ask(slotNum, "Are you sure you want to overwrite this existing save?  All data will be lost and CANNOT be recovered!");
    }

    public void ConfirmLoad(int slotNum) => Ask(slotNum, "Are you sure you want to Load this saved game?");

    public void InstructUserToLoadExistingSave() =>
        dialogText.Text = "Selected slot is empty. Choose a slot with a game saved in it.";

    public void ReturnToBaseInstructions()
    {
        warningLabel?.SetActive(false);
        lockSaveSlotInput = false;
        dialogText.Text = startText;
        ShowQuestion(false);
    }

    /// <summary>
    /// Carries out either question: the menu's mode, not the question asked, decides between
    /// starting anew and loading.
    /// </summary>
    public void OverwriteActiveSlot()
    {
        warningLabel?.SetActive(false);
        if (!sManager.isLoadMenu)
        {
            sManager.SaveNewSlot(activeSlotNum);
        }
        else if (sManager.LoadDataFromSave(activeSlotNum) is { } refusal)
        {
            // A refusal leaves the player on this screen, so the slots are unlocked again. The
            // reset also restores the base text, so the reason has to be written after it.
            ReturnToBaseInstructions();
            dialogText.Text = refusal;
        }
    }

    protected override void OnStart()
    {
        startText = dialogText.Text;
        ShowQuestion(false);
    }

    private void Ask(int slot, string question)
    {
        lockSaveSlotInput = true;
        activeSlotNum = slot;
        dialogText.Text = question;
        ShowQuestion(true);

        // The preview reads by slot number, so looking at a slot does not make it the active one.
        goldTeamAmtLbl.Text = $"Team Gold: {Preferences.GetInt(PrefKeys.GoldTotalOf(slot))}";
        for (var hero = 0; hero < Party.Size; hero++)
        {
            var heroClass = Preferences.GetString(PrefKeys.UnitClass(hero, slot));
            var level = Preferences.GetInt(PrefKeys.UnitLevelNum(hero, slot));
            // The stored class name doubles as the sprite's name, so the two must match.
            uPortrait[hero].SpriteName = heroClass;
            var isEmpty = heroClass == PrefKeys.NoClass;
            uLevelText[hero].Text = isEmpty ? "" : $"Level {level}";
            uHeroName[hero].Text = isEmpty ? "" : Party.ShownNameOf(hero, slot);
        }
    }

    private void ShowQuestion(bool shown)
    {
        confirmButton.SetActive(shown);
        rejectButton.SetActive(shown);
        saveInfoBox.SetActive(shown);
    }
}
