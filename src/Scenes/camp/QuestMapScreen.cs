namespace Sixfold.Scenes;

/// <summary>The campaign screen: the six quests side by side, each with its levels.</summary>
public static class QuestMapScreen
{
    private const float CardWidth = 178;
    private const float MapWidth = (6 * CardWidth) + (5 * Theme.Gap);

    public static void Build(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Camp);
        var screen = MenuPieces.Screen("story");
        var fade = MenuPieces.FadeOut();
        var difficulty = MenuPieces.DifficultyPicker(out var slider, out var label);
        var map = screen.Add(new CampaignManager { isMARL = !set.IsZQ, diffSliders = [slider], diffLabels = [label] });
        map.campaignSlider = Theme.Bar(Palette.Gold, MapWidth - 60, 10);
        int reached = Preferences.GetInt(PrefKeys.CampaignLevelsAvailable);

        LoadSpecifiedLevel Leave(string scene, SceneObject? cover) => new()
        {
            levelName = scene,
            fadeOutScreen = cover,
            isLoadFromCampaign = true,
            diffSlider = slider,
            diffSliderLabel = label,
        };

        Button LevelButton(CampaignLevel level)
        {
            var button = level.Number == reached ? Theme.PrimaryButton($"{level.Number}") : Theme.Button($"{level.Number}");
            map.campaignButtons.Add(button);
            map.campaignLabels.Add(button.Caption!);
            return button.Sized(48, 44)
                .With(level.Number < reached ? Theme.Icon(Icons.Check, 15).Tinted(Palette.Good).At(Anchor.TopRight, 1, 1) : null)
                .LeadsTo(Leave(level.OpensQuest ? set[SceneNames.Story(level.Quest)] : level.Scene, fade));
        }

        var cards = Theme.Row();
        foreach (var (index, quest) in set.Text.Quests.Index())
        {
            map.questTitles.Add(Theme.Heading(set.IsZQ ? quest.Title : QuestManager.Titles[index]).OfSize(17)
                .Sized(CardWidth - 16, 66));
            map.questText.Add(Theme.Text(quest.Text).OfSize(15).Sized(CardWidth - 22, 220).Aligned(Anchor.TopLeft));
            cards.With(Theme.Panel(CardWidth, 480).With(
                map.questTitles[index].At(Anchor.Top, 0, -6),
                Theme.Divider(CardWidth - 24).At(Anchor.Top, 0, -72),
                map.questText[index].At(Anchor.Top, 0, -90),
                Theme.Grid(3, 6, CampaignLevels.Of(set.IsZQ).Where(level => level.Quest == index + 1).Select(LevelButton))
                    .At(Anchor.TopLeft, 11, -322)));
        }

        screen.With(
            Theme.Header(set.Text.Title),
            Theme.Column(14, map.campaignSlider, cards),
            Theme.Panel(anchor: Anchor.BottomRight).AsRow(0, new Insets(18, 8)).With(difficulty),
            MenuPieces.BackButton("Camp").LeadsTo(Leave(set.Camp, null)),
            fade);
    }
}
