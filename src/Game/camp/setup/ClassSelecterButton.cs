/*
 * Toggles one class in the list that TeamSelectManager shares among the buttons. A press adds the
 * class if the party has room or removes it if this button had added it, and SetPressed then
 * brings the spotlight and the instruction in line with the list. The order of presses matters,
 * because CompleteTeamSelect turns it into party slots.
 */
namespace Sixfold.Game;

/// <summary>Adds one class to the new party, or takes it out again.</summary>
public sealed class ClassSelecterButton : Component
{
    public string unitClass = "";
    public string classDescription = "";
    public Label classDescriptionLabel = null!;
    public SceneObject spotLight = null!;
    public TeamSelectManager tSelect = null!;
    public Label instructionText = null!;
    public bool pressed;

    public void OnPlayerInput()
    {
        if (pressed)
        {
            UnSelected();
        }
        else
        {
            Selected();
        }
    }

    public void Selected()
    {
        // When the party is full, the button stays unpressed and the list is left as it was.
        if (tSelect.numSelected >= Party.Size)
        {
            instructionText.Text = "You cannot select more than 6 characters for your party. "
                + "Unselect one of your choices first to select this class.";
            classDescriptionLabel.Text = " ";
            return;
        }

        tSelect.unitChosen.Add(unitClass);
        classDescriptionLabel.Text = classDescription;
        SetPressed(true);
    }

    public void UnSelected()
    {
        if (tSelect.unitChosen.Remove(unitClass))
        {
            SetPressed(false);
        }
    }

    private void SetPressed(bool chosen)
    {
        pressed = chosen;
        spotLight.SetActive(chosen);
        // Counted from the shared list, so the list must change before SetPressed is called. With
        // 4 chosen for a party of 6, the text asks for 2 more.
        var count = tSelect.numSelected;
        instructionText.Text = count == Party.Size
            ? $"{count} characters selected. If satisfied, click the next arrow to begin your adventure."
            : $"{count} character class selected. Choose {Party.Size - count} more classes and click on the forward arrow.";
    }
}
