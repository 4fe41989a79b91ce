namespace Sixfold.Scenes;

/// <summary>One of the two parallel sets of scenes, each with its own campaign, heroes and save slots.</summary>
public sealed record SceneSet(bool IsZQ, int FirstSlot, string Tavern, string MercSelector, string Avatar)
{
    public const int SlotCount = 3;

    public static readonly SceneSet First = new(IsZQ: false, FirstSlot: 1, SceneNames.Tavern, SceneNames.MercSelector, "Knight");

    // The tavern's components find their way by the words "Camp" and "Ritual" in these names.
    public static readonly SceneSet Second = new(IsZQ: true, FirstSlot: 11, "ZQ-CampTavern", "ZQ-RitualSelector", "Demon Knight");

    public SceneSet Other => IsZQ ? First : Second;

    public CampaignText Text => StoryData.Campaign(IsZQ);

    public IReadOnlyList<string> Classes => HeroClasses.Of(IsZQ);

    /// <summary>The classes of the party in play, or of the first warband when there is none.</summary>
    public IReadOnlyList<string> Heroes => Party.HasHero(0)
        ? [.. Enumerable.Range(0, Party.Size).Where(Party.HasHero).Select(Party.ClassOf)]
        : Text.Warbands[0].Heroes;

    public string Camp => this[SceneNames.CampSite];

    public string MainMenu => this[SceneNames.MainMenu];

    /// <summary>A scene's name in this set.</summary>
    public string this[string scene] => SceneNames.InSet(scene, IsZQ);

    public static List<UnitTB> Templates(IEnumerable<string> names) => [.. names.Select(name => UnitResources.Find(name)!)];
}
