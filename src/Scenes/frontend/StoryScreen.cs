namespace Sixfold.Scenes;

/// <summary>A story scene: a few pages, the last of which leads on to the next scene.</summary>
public static class StoryScreen
{
    public static void Build(SceneSet set, string scene, string chapter, string nextScene)
    {
        MenuMusic.Play(MenuMusic.Story);
        var story = StoryData.Of(scene);
        var screen = MenuPieces.Screen("story");
        var leave = screen.Add(new LoadSpecifiedLevel { levelName = nextScene, fadeOutScreen = MenuPieces.FadeOut() });
        var pages = screen.Add(new StoryTextManager { loadSpecLvl = leave });
        var book = Theme.OrnatePanel(900, 290).At(Anchor.Bottom, 0, 84);
        foreach (var (index, page) in story.Pages.Index())
        {
            var text = Theme.Text(page.Text).OfSize(23).Stretched(new Insets(214, 28, 44, 62)).Aligned(Anchor.Left);
            var leaf = Theme.Group(
                Theme.Image(Frames.Halo, 230, 230).Tinted(Palette.Gold.WithAlpha(0.12f)).At(Anchor.Left, 0, 14),
                Theme.Icon(page.Icon, 136).Tinted(Palette.Gold).At(Anchor.Left, 47, 14),
                text,
                Theme.Caption($"{index + 1} / {story.Pages.Count}").At(Anchor.Bottom, 0, 28)).In(book);
            leaf.Object.SetActive(index == 0);
            pages.storyTexts.Add(leaf.Object);
            pages.typeWriters.Add(text.Object.Add(new Typewriter { CharactersPerSecond = 90 }));
        }

        screen.With(
            Theme.Header(story.Title).At(Anchor.Top, 0, -50),
            Theme.Outlined(chapter).Tinted(Palette.Muted).At(Anchor.Top, 0, -20),
            book.With(
                Theme.IconButton(Icons.Left, null, pages.OnPrevStoryButton, 40).Named("Previous").At(Anchor.Bottom, -64, 18),
                Theme.IconButton(Icons.Right, null, pages.OnNextStoryButton, 40).Named("Next page").At(Anchor.Bottom, 64, 18)),
            MenuPieces.BackButton("Camp").LeadsTo(set.Camp),
            Theme.PrimaryButton("Continue", Anchor.BottomRight, pages.OnNextStoryButton),
            leave.fadeOutScreen);
    }
}
