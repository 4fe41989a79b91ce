namespace Sixfold.Game;

/// <summary>The random draws behind rewards and the vendor's stock.</summary>
internal static class ItemDraw
{
    /// <summary>Broken and cursed items are never found or sold.</summary>
    public const int LowestQuality = (int)InvGameItem.Quality.Damaged;

    public const int QualityCount = (int)InvGameItem.Quality._LastDoNotUse;

    /// <summary>The definitions that items are drawn from: those of the scene's first database.</summary>
    public static List<InvBaseItem> Candidates => InvDatabase.list is [var first, ..] ? first.items : [];

    /// <summary>An item of a random definition and quality. The limit itself is not drawn.</summary>
    public static InvGameItem From(List<InvBaseItem> definitions, int lowest = LowestQuality, int limit = QualityCount)
    {
        var index = Rng.Rules.Range(0, definitions.Count);
        return new InvGameItem(index, definitions[index])
        {
            quality = (InvGameItem.Quality)Rng.Rules.Range(lowest, Math.Max(lowest, limit)),
        };
    }

    /// <summary>An item level; both bounds can be drawn.</summary>
    public static int Level(int lowest, int highest) => Rng.Rules.Range(lowest, highest + 1);
}
