/*
 * Holds one item's grade and level and works out the stats it grants. Grade and itemLevel make up
 * statMultiplier, which CalculateStats applies to the stats of the shared definition found by
 * baseItem. The result is not cached, so a change of quality or level shows at the next call.
 */
namespace Sixfold.Game;

/// <summary>One item: a definition at a quality and an item level. Items move between holders and are never copied.</summary>
public sealed class InvGameItem(int id, InvBaseItem? bi = null) : Asset
{
    /// <summary>The grades of an item, which scale its stats.</summary>
    public enum Quality
    {
        Broken,
        Cursed,
        Damaged,
        Worn,
        Sturdy,
        Polished,
        Improved,
        Crafted,
        Superior,
        Enchanted,
        Epic,
        Legendary,
        /// <summary>
        /// ItemDraw casts drawn numbers to grades and takes this value, 12, as its exclusive limit,
        /// so new grades must go before it.
        /// </summary>
        _LastDoNotUse,
    }

    /// <summary>The item level at which a definition's stats count in full.</summary>
    private const float FullLevel = 50;

    public Quality quality = Quality.Sturdy;
    public int itemLevel = 1;

    private readonly int mBaseItemID = id;
    private InvBaseItem? mBaseItem = bi;

    public int baseItemID => mBaseItemID;

    /// <summary>
    /// A failed lookup is tried again at the next read, since null does not count as found; a found
    /// definition is kept.
    /// </summary>
    public InvBaseItem? baseItem => mBaseItem ??= InvDatabase.FindByID(baseItemID);

    public string? name => baseItem is null ? null : $"{quality} {baseItem.name}";

    public Color color => Grade.Color;

    public float statMultiplier
    {
        get
        {
            // Level 25 gives 0.5 here, and the curve below makes it 0.5 + (0.25 - 0.5) * 0.5 =
            // 0.375; level 50 gives exactly 1.
            var level = itemLevel / FullLevel;
            return Grade.Factor * (level + (level * level - level) * 0.5f);
        }
    }

    /// <summary>
    /// The factors do not simply rise with the enum: Cursed, at 0.1, is below Broken, at 0.2. An
    /// undefined grade gives 0, which leaves the item without stats.
    /// </summary>
    private (float Factor, Color Color) Grade => quality switch
    {
        Quality.Broken => (0.2f, new Color(0.4f, 0.2f, 0.2f, 1)),
        Quality.Cursed => (0.1f, new Color(1, 0, 0, 1)),
        Quality.Damaged => (0.25f, new Color(0.4f, 0.4f, 0.4f, 1)),
        Quality.Worn => (0.9f, new Color(0.7f, 0.7f, 0.7f, 1)),
        Quality.Sturdy => (1f, Color.White),
        Quality.Polished => (1.1f, FromBytes(224, 255, 190)),
        Quality.Improved => (1.25f, FromBytes(147, 215, 73)),
        Quality.Crafted => (1.5f, FromBytes(78, 255, 0)),
        Quality.Superior => (1.75f, FromBytes(0, 186, 255)),
        Quality.Enchanted => (2f, FromBytes(115, 118, 253)),
        Quality.Epic => (2.5f, FromBytes(150, 0, 255)),
        Quality.Legendary => (3f, FromBytes(255, 144, 0)),
        _ => (0, Color.White),
    };

    /// <summary>The definition's stats scaled by quality and level, merged and in display order.</summary>
    public List<InvStat> CalculateStats()
    {
        List<InvStat> scaled = [];
        if (baseItem is null)
        {
            return scaled;
        }

        var multiplier = statMultiplier;
        foreach (var stat in baseItem.stats)
        {
            // Rounding comes before merging: at a multiplier of 0.375, two entries of 1 both round
            // to 0 and are dropped.
            var amount = Maths.RoundToInt(multiplier * stat.amount);
            if (amount == 0)
            {
                continue;
            }

            if (scaled.Find(other => other.id == stat.id && other.modifier == stat.modifier) is { } earlier)
            {
                earlier.amount += amount;
            }
            else
            {
                // A new InvStat is needed because merging changes its amount, while the
                // definition's entries are shared between items.
                scaled.Add(new InvStat { id = stat.id, modifier = stat.modifier, amount = amount });
            }
        }

        scaled.Sort(InvStat.CompareArmor);
        return scaled;
    }

    private static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
