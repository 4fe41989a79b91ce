/*
 * Builds the manual from StoryData.Manual, with one tab for each topic, either as a full screen or
 * as a window for another screen to hold. The tabs share a single title, text and emblem, which a
 * click overwrites with that tab's topic.
 */
namespace Sixfold.Scenes;

/// <summary>The game manual: a list of topics beside a page.</summary>
public static class ManualScreen
{
    public static void Build(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Story);
        MenuPieces.Screen("road", set).With(Window(modal: false).At(0, 26), MenuPieces.BackToMainMenu(set));
    }

    /// <summary>The manual as a window. A modal one has a close button.</summary>
    public static ThemedWindow Window(bool modal)
    {
        var title = Theme.Heading().OfSize(24).At(Anchor.TopLeft, 26, -18);
        var text = Theme.Text().OfSize(20).Stretched(new Insets(26, 62, 26, 16)).Aligned(Anchor.TopLeft);
        var emblem = MenuPieces.Watermark("").At(Anchor.BottomRight, -22, 18);
        var tabs = Theme.Column(6).At(Anchor.TopLeft, 0, -4);
        foreach (var (index, topic) in StoryData.Manual.Index())
        {
            var entry = new GameManualMgr { titleLbl = title, textLbl = text, myTitle = topic.Title, myText = topic.Text };
            void Show()
            {
                entry.OnButtonActivate();
                emblem.SpriteName = topic.Icon;
            }

            var tab = Theme.Tab(topic.Title, Show, 260).In(tabs);
            tab.Object.Add(entry);
            // Fills the page at once with the first topic; until Show runs, the title and text are
            // blank and the emblem has no icon.
            if (index == 0)
            {
                tab.Value = true;
                Show();
            }
        }

        // Declared before it is assigned because the close handler captures it, and that handler
        // is created while the window is still being made.
        ThemedWindow? window = null;
        window = Theme.Window("Manual", 1000, 590, modal ? () => window?.Close() : null, modal);
        return window.With(tabs, Theme.Inset().Stretched(new Insets(278, 4, 0, 4)).With(emblem, title, text));
    }
}
