/*
 * Steps through storyTexts with one page active at a time, using the same index for the page's
 * typewriter.
 */
namespace Sixfold.Game;

/// <summary>Turns the pages of a story scene, and presses its level button after the last.</summary>
public sealed class StoryTextManager : Component
{
    public List<SceneObject> storyTexts = [];
    public List<Typewriter> typeWriters = [];
    public int storyIndex;
    public LoadSpecifiedLevel loadSpecLvl = null!;
    public bool ignoreTypeWriter;

    public void OnNextStoryButton()
    {
        storyIndex++;
        // Both lists limit the page count, even with ignoreTypeWriter set.
        if (storyIndex >= storyTexts.Count || storyIndex >= typeWriters.Count)
        {
            loadSpecLvl.CallClickButton();
            // With three pages, Next on index 2 reaches 3, presses the level button and returns to
            // 2, so Previous still leads to index 1.
            storyIndex = storyTexts.Count - 1;
            return;
        }

        ShowPage();
    }

    public void OnPrevStoryButton()
    {
        if (storyIndex > 0)
        {
            storyIndex--;
            ShowPage();
        }
    }

    private void ShowPage()
    {
        if (!ignoreTypeWriter)
        {
            typeWriters.ForEach(typewriter => typewriter.Finish());
        }

        storyTexts.ForEach(page => page.SetActive(false));
        storyTexts[storyIndex].SetActive(true);
        if (!ignoreTypeWriter)
        {
            typeWriters[storyIndex].Restart();
        }
    }
}
