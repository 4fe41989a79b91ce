/*
 * At start, copies each text to its label only if that text's show flag is set; otherwise the
 * label keeps what it had, and a missing label is skipped.
 */
namespace Sixfold.Game;

/// <summary>Puts a level's opening and closing words into their labels.</summary>
public sealed class StoryManager : Component
{
    public Label? startStoryLbl;
    public Label? endStoryLbl;
    public string startStory = "";
    public string endStory = "";
    public bool showStartStory;
    public bool showEndStory;

    protected override void OnStart()
    {
        if (showStartStory)
        {
            startStoryLbl?.Text = startStory;
        }

        if (showEndStory)
        {
            endStoryLbl?.Text = endStory;
        }
    }
}
