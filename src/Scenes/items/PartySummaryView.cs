namespace Sixfold.Scenes;

/// <summary>The party at a glance: along the edge of the battle screen, and as the camp shows it.</summary>
public static class PartySummaryView
{
    private const float CardWidth = 70;
    private const float CardHeight = 56;
    private const int LongestName = 13;

    /// <summary>
    /// A column of the battle's heroes. Each card slides in from the left when its hero arrives, and out when it falls.
    /// </summary>
    public static Panel Build(Entity parent) =>
        Theme.Column(3, Enumerable.Range(0, Party.Size).Select(BattleCard)).Named("Party").In(parent);

    /// <summary>A row of the active save slot's heroes with their levels and experience, as they are stored now.</summary>
    public static Panel Stored() => Theme.Row(Enumerable.Range(0, Party.Size)
        .Where(Party.HasHero)
        .Select(StoredCard)).Named("Party");

    private static Button BattleCard(int slot)
    {
        var summary = new PartySummary
        {
            unitNum = slot,
            unitPortrait = Theme.Portrait(size: 42).At(Anchor.TopLeft, 5, -4),
            unitHPSlider = Theme.Bar(Palette.Life, CardWidth - 10, 6).At(Anchor.Bottom, 0, 3),
            attackObj = Marker(Icons.Attack, Palette.Morale, 0),
            moveObj = Marker(Icons.Move, Palette.Good, 1),
            abilObj = Marker(Icons.ActionPoints, Palette.ActionPoints, 2),
            selectedObj = Theme.Highlight().Hidden().Object,
        };
        var card = Theme.Clickable(Theme.Panel(CardWidth, CardHeight).Named($"Summary {slot}"), summary.OnButtonClick)
            .With(summary.unitPortrait, summary.unitHPSlider, summary.attackObj, summary.moveObj, summary.abilObj)
            .With(summary.selectedObj);
        summary.thisTween = card.Sliding(-2 * CardWidth, 0);
        card.Object.Add(summary);
        return card;

        static SceneObject Marker(string icon, Color color, int line) =>
            Theme.Icon(icon, 14).Tinted(color).At(Anchor.TopRight, -5, -4 - 14 * line).Hidden().Object;
    }

    private static Sprite StoredCard(int slot)
    {
        var level = Preferences.GetInt(PrefKeys.UnitLevelNum(slot));
        var unitClass = Party.ClassOf(slot);
        var name = Party.NameOf(slot);
        var shortName = name.Length > LongestName ? name.Split(' ')[^1] : name;
        var experience = Theme.Bar(Palette.Experience, 96, 6).At(Anchor.BottomLeft, 68, 9);
        experience.Value = (float)Preferences.GetInt(PrefKeys.UnitCurrentXP(slot)) / XPManager.XpForNextLevel(level);
        return Theme.Panel(174, 68).Tip(ColorTags.Escape(unitClass)).With(
            Theme.Portrait(unitClass, 54).At(Anchor.Left, 7),
            Theme.Strong(ColorTags.Escape(shortName)).OfSize(17).Sized(102, 22).Aligned(Anchor.Left).At(Anchor.TopLeft, 68, -6),
            Theme.Caption($"Level {level}").At(Anchor.TopLeft, 68, -28),
            experience);
    }
}
