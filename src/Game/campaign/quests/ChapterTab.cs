namespace Sixfold.Game;

/// <summary>A tab that brings its chapter's panel to the front, if the chapter is unlocked.</summary>
public sealed class ChapterTab : Component
{
    public const string Unlocked = "Unlocked";

    private const int FrontDepth = 2;
    private const int BackDepth = 1;

    /// <summary>The panels of chapters 1 to 5.</summary>
    public List<Panel> chapterTab = [];

    public int chapterNum;

    public void OnChapterTabClick()
    {
        var status = Preferences.GetString(PrefKeys.ChapterStatus(chapterNum));
        Log.Info(status);
        if (status != Unlocked || chapterNum < 1 || chapterNum > chapterTab.Count)
        {
            return;
        }

        for (var index = 0; index < chapterTab.Count; index++)
        {
            chapterTab[index].Depth = index == chapterNum - 1 ? FrontDepth : BackDepth;
        }
    }
}
