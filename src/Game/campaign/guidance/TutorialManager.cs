namespace Sixfold.Game;

/// <summary>The pages of help shown during the learner battle.</summary>
public sealed class TutorialManager : Component
{
    public SceneObject tutorialAnchor = null!;
    public SceneObject tutorialWindow = null!;
    public Label tutLbl = null!;

    /// <summary>Page 0: what the label said when the scene started.</summary>
    public string origText = "";

    /// <summary>Pages 1 to 15.</summary>
    public List<string> helpPages = [];

    public int progress { get; set; }

    public void OnNext() => TurnTo(Math.Min(progress + 1, helpPages.Count));

    public void OnPrev() => TurnTo(Math.Max(progress - 1, 0));

    public void UpdateText() => tutLbl.Text = progress == 0 ? origText : helpPages[progress - 1];

    public void OnClose() => tutorialWindow.SetActive(false);

    protected override void OnStart()
    {
        origText = tutLbl.Text;
        tutorialAnchor.SetActive(Stage.SceneName == SceneNames.LearnerBattle);
    }

    private void TurnTo(int page)
    {
        progress = page;
        UpdateText();
    }
}
