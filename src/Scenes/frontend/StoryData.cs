namespace Sixfold.Scenes;

/// <summary>The words that surround one campaign: data/story/campaign.yaml and its second-set twin.</summary>
public sealed class CampaignText : DataRecord
{
    public required string Title { get; init; }
    public required string Tagline { get; init; }

    /// <summary>Shown at the first visit to the camp.</summary>
    public required string Prologue { get; init; }

    /// <summary>The figures that stand behind the bar, at the altar and in the stall.</summary>
    public required string Innkeeper { get; init; }
    public required string Priestess { get; init; }
    public required string Vendor { get; init; }

    public required List<Topic> Quests { get; init; }
    public required List<Warband> Warbands { get; init; }

    /// <summary>The units that the tavern hires out.</summary>
    public required List<string> Mercenaries { get; init; }
}

/// <summary>A paragraph under a title.</summary>
public sealed class Topic : DataRecord
{
    public string Icon { get; init; } = "";
    public required string Title { get; init; }
    public required string Text { get; init; }
}

/// <summary>A ready-made party.</summary>
public sealed class Warband : DataRecord
{
    public required string Name { get; init; }
    public required string Icon { get; init; }
    public required string Story { get; init; }
    public required List<string> Heroes { get; init; }
}

/// <summary>What one story scene tells.</summary>
public sealed class Story : DataRecord
{
    public required string Title { get; init; }

    /// <summary>The level theme in which it is staged.</summary>
    public required string Theme { get; init; }
    public required List<StoryPage> Pages { get; init; }
}

/// <summary>One page of a story, beside a glyph.</summary>
public sealed class StoryPage : DataRecord
{
    /// <summary>Stands in a cast for the player's heroes.</summary>
    public const string TheParty = "party";

    public required string Icon { get; init; }

    /// <summary>The figures on the stage, from left to right.</summary>
    public required List<string> Cast { get; init; }
    public required string Text { get; init; }
}

/// <summary>Reads the files of data/story.</summary>
public static class StoryData
{
    public static List<Topic> Manual => Read("manual")["topics"]!.As<List<Topic>>();

    public static List<string> Tutorial => Read("tutorial")["pages"]!.As<List<string>>();

    public static CampaignText Campaign(bool isZQ) => Read(SceneNames.InSet("campaign", isZQ)).As<CampaignText>();

    public static Story Of(string scene) => Read(scene).As<Story>();

    private static DataNode Read(string name) => DataFile.Read($"story/{name}.yaml");
}
