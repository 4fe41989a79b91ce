/*
 * Turns a story record into a screen of pages over a themed backdrop. Build makes a text leaf and
 * a row of figures for each page, then hands the leaves and their typewriters to a
 * StoryTextManager, whose handlers the paging buttons call. The manager also holds the component
 * that loads the next scene, so paging and leaving both go through it.
 */
namespace Sixfold.Scenes;

/// <summary>A story scene: a few pages, each under the figures that it speaks of. The last leads on to the next scene.</summary>
public static class StoryScreen
{
    private const float WidestRow = 11.5f;
    private const float WidestGap = 3;

    public static void Build(SceneSet set, string scene, string chapter, string nextScene)
    {
        MenuMusic.Play(MenuMusic.Story);
        var story = StoryData.Of(scene);
        var backdrop = Backdrops.BuildTableau(story.Theme, set.IsZQ);
        var screen = MenuPieces.Screen(backdrop);
        var leave = screen.Add(new LoadSpecifiedLevel { levelName = nextScene, fadeOutScreen = MenuPieces.FadeOut() });
        var pages = screen.Add(new StoryTextManager { loadSpecLvl = leave });
        var book = Theme.Group(OnPage(Theme.OrnatePanel()));
        foreach (var (index, page) in story.Pages.Index())
        {
            // The left inset of 184 clears the glyph, which ends at 42 + 112 = 154. Glyph and halo
            // share a centre at 98, from 42 + 56 and 8 + 90.
            var text = Theme.Text(page.Text).OfSize(23).Stretched(new Insets(184, 20, 40, 20)).Aligned(Anchor.Left);
            var leaf = Theme.Group(
                OnPage(Theme.Group()).With(
                    Theme.Image(Frames.Halo, 180, 180).Tinted(Palette.Gold.WithAlpha(0.12f)).At(Anchor.Left, 8),
                    Theme.Icon(page.Icon, 112).Tinted(Palette.Gold).At(Anchor.Left, 42),
                    text),
                Theme.Outlined($"{index + 1} / {story.Pages.Count}").At(Anchor.Bottom, 0, 29)).Hidden();
            // The figures stand under the backdrop's stage, not under the leaf, so switching the
            // leaf does not reach them through the hierarchy. ShownWith ties the two.
            leaf.Object.Add(new ShownWith { Companion = LineUp(Cast(page, set), backdrop.Places[0]) });
            leaf.In(book).Object.SetActive(index == 0);
            // Both lists grow once per page, so an index must mean the same page in each.
            pages.storyTexts.Add(leaf.Object);
            pages.typeWriters.Add(text.Object.Add(new Typewriter { CharactersPerSecond = 90 }));
        }

        screen.With(
            Theme.Banner(chapter, width: 300, height: 28).OfSize(16).Tinted(Palette.Parchment).At(Anchor.Top, 0, -12),
            Theme.Header(story.Title).At(Anchor.Top, 0, -42),
            book,
            Theme.IconButton(Icons.Left, null, pages.OnPrevStoryButton, 40).Named("Previous").At(Anchor.Bottom, -64, 20),
            Theme.IconButton(Icons.Right, null, pages.OnNextStoryButton, 40).Named("Next page").At(Anchor.Bottom, 64, 20),
            MenuPieces.BackButton("Camp").LeadsTo(set.Camp),
            Theme.PrimaryButton("Continue", Anchor.BottomRight, pages.OnNextStoryButton),
            leave.fadeOutScreen);
    }

    private static Widget OnPage(Widget piece) => piece.Sized(1000, 176).At(Anchor.Bottom, 0, 76);

    private static List<string> Cast(StoryPage page, SceneSet set) =>
        [.. page.Cast.SelectMany(figure => figure == StoryPage.TheParty ? set.Heroes : [figure])];

    /// <summary>Stands figures in a shallow arc, from left to right, turned a little towards its middle.</summary>
    private static SceneObject LineUp(List<string> figures, Transform stage)
    {
        var row = new SceneObject("Cast", stage.Object).Hidden();
        // Five figures stand 11.5 / 4 = 2.875 apart, four the full 3. Max keeps the divisor at 1
        // for a lone figure or an empty cast.
        var gap = MathF.Min(WidestGap, WidestRow / Math.Max(1, figures.Count - 1));
        foreach (var (index, figure) in figures.Index())
        {
            // The stage faces the camera, so its own right is the picture's left.
            var x = (((figures.Count - 1) / 2f) - index) * gap;
            // With three figures x runs 3, 0, -3. The outer two stand at z = 0.18 - 0.6 = -0.42,
            // turned by -18 and 18, the middle one at -0.6, unturned.
            var body = MenuPieces.Stand(figure, row.Transform).Transform;
            (body.LocalPosition, body.LocalEuler) = (new Vector3(x, 0, (x * x * 0.02f) - 0.6f), new Vector3(0, -x * 6, 0));
        }

        return row;
    }
}
