namespace Sixfold.Game;

/// <summary>The three keys that store one item.</summary>
public readonly record struct ItemKeys(string BaseItemID, string ItemLevel, string Quality);

// The keys of the party's backpacks and equipment.
public static partial class PrefKeys
{
    /// <summary>The number stored in place of an item's id.</summary>
    public const int NoItemID = -999;

    /// <summary>The level stored for a position without an item.</summary>
    public const int NoItemLevel = -999;

    /// <summary>The quality stored for a position without an item.</summary>
    public const string NoItemQuality = "Empty";

    public static string BackPackItemQuantity(int hero) => InSlot($" u{hero}BackPackItemQuantity");

    public static ItemKeys BackPackItem(int hero, int cell)
    {
        var stem = InSlot($" u{hero}BackPackItem");
        return new ItemKeys($"{stem}_BaseItemID_{cell}", $"{stem}_ItemLevel_{cell}", $"{stem}_Quality_{cell}");
    }

    public static ItemKeys EquippedItem(int hero, EquipStem stem)
    {
        var slot = InSlot($" u{hero}{stem}Slot");
        return new ItemKeys(slot + "BaseItemID", slot + "ItemLevel", slot + "Quality");
    }

    /// <summary>
    /// A count of a backpack's cells is at most the cells that a slot stores for it. An item's level is that of an empty
    /// position or one that the game can hold, in a slot's inventory and in the shared one.
    /// </summary>
    private static IEnumerable<(string, StoredRule)> InventoryRules()
    {
        var cells = StoredRule.Whole(0, NewGame.BackpackCells);
        yield return (BackPackItemQuantity(0), cells);
        yield return (SharedBackPackItemQuantity(0), cells);

        var level = StoredRule.Whole(NoItemLevel, Ceilings.ItemLevel);
        ItemKeys[] items = [BackPackItem(0, 0), SharedBackPackItem(0, 0),
            .. Enum.GetValues<EquipStem>().SelectMany(stem => new[] { EquippedItem(0, stem), SharedEquippedItem(0, stem) })];
        foreach (var item in items)
        {
            yield return (item.ItemLevel, level);
        }
    }
}
