namespace Sixfold.Game;

/// <summary>The camp's button that goes straight to the next level of the quest under way.</summary>
public sealed class ResumeLastLevel : Component
{
    public Label instructionLabel = null!;
    public string origInstructions = "";

    public void OnPlayerClick()
    {
        if (PrefFlag.IsTrue(PrefKeys.QuestInProgress))
        {
            instructionLabel.Text = origInstructions;
            SceneFlow.Open(Preferences.GetString(PrefKeys.LevelInProgress));
        }
        else
        {
            instructionLabel.Text =
                "No saved level to resume. Select a new quest or replay an old one from the quest menu instead.";
        }
    }

    protected override void OnStart() => origInstructions = instructionLabel.Text;
}
