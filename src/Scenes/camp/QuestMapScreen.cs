/*
 * Draws the campaign as one line per quest, with its title, its text and a button for each of its
 * levels. Build first creates the CampaignManager and asks it how many levels are open, since
 * titles and buttons are coloured and marked by that number. While the lines are built, the
 * titles, texts, buttons and captions are added to the manager's lists. A click leaves through a
 * loader that carries the difficulty picked on this screen.
 */
namespace Sixfold.Scenes;

/// <summary>The campaign screen: a line for each of the six quests, with the trail of its levels.</summary>
public static class QuestMapScreen
{
    private const float MapWidth = 1116;
    private const float LineHeight = 87;
    private const float TextWidth = 530;
    private const float ButtonSize = 54;
    private const float Link = 8;

    public static void Build(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Camp);
        var screen = MenuPieces.Screen("road", set);
        var fade = MenuPieces.FadeOut();
        var difficulty = MenuPieces.DifficultyPicker(out var slider, out var label);
        var map = screen.Add(new CampaignManager { isMARL = !set.IsZQ, diffSliders = [slider], diffLabels = [label] });
        map.campaignSlider = Theme.Bar(Palette.Gold, 220, 10);
        var reached = map.CountOpenLevels();

        // The way back to camp uses this too, with no cover, so it also carries the difficulty but
        // does not fade.
        LoadSpecifiedLevel Leave(string scene, SceneObject? cover) => new()
        {
            levelName = scene,
            fadeOutScreen = cover,
            isLoadFromCampaign = true,
            diffSlider = slider,
            diffSliderLabel = label,
        };

        // With reached at 4, levels 1 to 3 are marked won, 4 is highlighted and 5 onward are
        // locked. Building a button also adds it to the manager's lists, so their order is the
        // order of the lines, and running through the Select below twice would add the buttons
        // twice.
        Button LevelButton(CampaignLevel level)
        {
            var button = BattleButton.Build(level.Scene, level.Number, ButtonSize);
            map.campaignButtons.Add(button);
            map.campaignLabels.Add(button.Caption!);
            Entity mark = level.Number < reached ? BattleButton.WonMark()
                : level.Number == reached ? Theme.Highlight()
                : BattleButton.Lock();
            // The link lies in the gap to the left of the button. A level that opens a quest has
            // none, and leads to the quest's story instead of straight to the battle.
            var link = Theme.Image(Frames.Solid, Link, 3).Tinted(Palette.Brass).At(Anchor.Left, -Link);
            return button.With(mark, level.OpensQuest ? null : link)
                .LeadsTo(Leave(level.OpensQuest ? set[SceneNames.Story(level.Quest)] : level.Scene, fade));
        }

        var lines = Theme.Column(6).At(Anchor.Top, 0, -86);
        foreach (var (index, quest) in set.Text.Quests.Index())
        {
            // Quests are numbered from 1 in the levels and from 0 here.
            var levels = CampaignLevels.Of(set.IsZQ).Where(level => level.Quest == index + 1).ToList();
            // The text takes 530, or 530 + 4 * 62 = 778 in the second set. That leaves room on the
            // line of 1116 for nine buttons (550) or for five (302).
            var textWidth = set.IsZQ ? TextWidth + (4 * (ButtonSize + Link)) : TextWidth;
            // A quest is gold once its first level is reached. It needs at least one level, or
            // levels[0] throws.
            map.questTitles.Add(Theme.Heading(set.IsZQ ? quest.Title : QuestManager.Titles[index]).OfSize(18)
                .Tinted(levels[0].Number <= reached ? Palette.Gold : Palette.Muted));
            map.questText.Add(Theme.Text(quest.Text).OfSize(17).Sized(textWidth, 56).Aligned(Anchor.TopLeft));
            map.questText[index].Leading = 1.1f;
            lines.With(Theme.Panel(MapWidth, LineHeight).With(
                map.questTitles[index].At(Anchor.TopLeft, 16, -6),
                map.questText[index].At(Anchor.TopLeft, 16, -29),
                Theme.Row(Link, levels.Select(LevelButton)).At(Anchor.Left, textWidth + 24)));
        }

        screen.With(
            Theme.Header(set.Text.Title),
            lines,
            Theme.Panel().AsRow(14, new Insets(18, 11)).At(Anchor.Bottom, -166, Theme.Margin)
                .With(Theme.Heading("Progress").OfSize(18), map.campaignSlider),
            Theme.Panel(anchor: Anchor.BottomRight).AsRow(0, new Insets(18, 8)).With(difficulty),
            MenuPieces.BackButton("Camp").LeadsTo(Leave(set.Camp, null)),
            fade);
    }
}
