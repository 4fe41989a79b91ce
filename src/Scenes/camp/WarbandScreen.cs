/*
 * Builds the menu screen on which the player picks a ready warband or a free company. Build makes
 * a card and a row of portraits for each choice, and its local Choose shows the highlight and
 * portraits of one of them and points the Review button at the matching scene. The list shown
 * pairs highlight and portraits in the order of the cards, so one index serves them all.
 */
namespace Sixfold.Scenes;

/// <summary>The choice among the four warbands and a company of the player's own.</summary>
public static class WarbandScreen
{
    private static readonly Warband FreeCompany = new()
    {
        Name = "A Free Company",
        Icon = Icons.Party,
        Heroes = [],
        Story = "No banner, no history and no debts, yet. Pick up to six heroes from every class there is, and let the "
            + "chroniclers work out what to call you.",
    };

    public static void Build(SceneSet set)
    {
        MenuMusic.CarryMenuTheme();
        var name = Theme.Title().OfSize(30).At(Anchor.Top, 0, -24);
        var story = Theme.Text().OfSize(21).Sized(640, 130).Aligned(Anchor.TopLeft).At(Anchor.Top, 0, -92);
        var page = Theme.OrnatePanel(730, 452).With(name, Theme.Divider(460).At(Anchor.Top, 0, -66), story);

        // The button knows the first set's warbands by name; the second set's scenes are named to it one by one.
        var review = new LoadSpecifiedLevel { isLoadToWarbandReview = !set.IsZQ, warbandName = name };
        var cards = Theme.Column(8);
        List<(Sprite Mark, Panel Heroes)> shown = [];
        foreach (var (index, warband) in set.Text.Warbands.Append(FreeCompany).Index())
        {
            var card = Theme.Clickable(Theme.Panel(340, 84).Named(warband.Name), () => Choose(index)).In(cards);
            card.Object.Add(new WarbandStoryUpdater
            {
                warbandNum = index,
                name = warband.Name,
                story = warband.Story,
                warbandName = name,
                storyLbl = story,
            });
            card.With(
                Theme.Icon(warband.Icon, 54).Tinted(Palette.Gold).At(Anchor.Left, 16),
                Theme.Heading(warband.Name).OfSize(19).At(Anchor.Left, 84));
            // The portrait rows all lie on the same spot of the page and would overlap if Choose
            // did not leave just one active.
            shown.Add((Theme.Highlight().In(card), Heroes(warband).At(Anchor.Bottom, 0, 18).In(page)));
        }

        // Has to follow the loop, since Choose takes the last entry of shown for the free company,
        // and the list must be complete for that.
        Choose(0);
        MenuPieces.Screen("road", set).With(
            Theme.Header("Choose a Warband"),
            Theme.Row(18, cards, page),
            MenuPieces.BackButton().LeadsTo(set[SceneNames.CreateNewParty]),
            Theme.PrimaryButton("Review", Anchor.BottomRight).LeadsTo(review));

        void Choose(int chosen)
        {
            // With four warbands shown holds five entries: 0 to 3 lead to WarbandParty(chosen),
            // and 4, the appended FreeCompany, to TeamSelectorFinal.
            review.levelName = set[chosen == shown.Count - 1 ? SceneNames.TeamSelectorFinal : SceneNames.WarbandParty(chosen)];
            foreach (var (index, (mark, heroes)) in shown.Index())
            {
                mark.Object.SetActive(index == chosen);
                heroes.Object.SetActive(index == chosen);
            }
        }
    }

    /// <summary>
    /// Makes Party.Size places however few heroes are listed. Past the end ElementAtOrDefault gives
    /// null, which becomes a cowled icon, so the free company's empty list yields a row of those.
    /// </summary>
    private static Panel Heroes(Warband warband) => Theme.Row(6, Enumerable.Range(0, Party.Size).Select(index =>
    {
        var hero = warband.Heroes.ElementAtOrDefault(index);
        return Theme.Column(4,
            Theme.Space(106, 156).With(
                Theme.Image(Frames.Halo, 150, 190).Tinted(Palette.Parchment.WithAlpha(0.13f)),
                hero is null
                    ? Theme.Icon("cowled", 84).Tinted(Palette.Muted.WithAlpha(0.4f))
                    : Theme.Icon(SpriteNames.PortraitPrefix + hero + Portraits.WholeSuffix, 156)),
            Theme.Caption(hero ?? "Your choice").Sized(106, 42).Aligned(Anchor.Top));
    }));
}
