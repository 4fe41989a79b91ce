namespace Sixfold.Game;

/// <summary>The three keys that store one item.</summary>
public readonly record struct ItemKeys(string BaseItemID, string ItemLevel, string Quality);

// The keys of the party's backpacks and equipment.
public static partial class PrefKeys
{
    /// <summary>The level stored for a position without an item.</summary>
    public const int NoItemLevel = -999;

    /// <summary>The quality stored for a position without an item.</summary>
    public const string NoItemQuality = "Empty";

    /// <summary>The thirteen equipment positions as the keys spell them, in the order of saving and loading.</summary>
    public static readonly IReadOnlyList<string> EquipmentStems =
    [
        "Amulet", "Boot", "Bracer", "Helmet", "Leg", "Ring", "Shield", "Shoulder", "Torso", "Weapon", "Trinkit", "Belt", "Cloak",
    ];

    public static string BackPackItemQuantity(int hero) => InSlot($" u{hero}BackPackItemQuantity");

    public static ItemKeys BackPackItem(int hero, int cell)
    {
        string stem = InSlot($" u{hero}BackPackItem");
        return new ItemKeys($"{stem}_BaseItemID_{cell}", $"{stem}_ItemLevel_{cell}", $"{stem}_Quality_{cell}");
    }

    /// <param name="stem">One of <see cref="EquipmentStems"/>.</param>
    public static ItemKeys EquippedItem(int hero, string stem)
    {
        string slot = InSlot($" u{hero}{stem}Slot");
        return new ItemKeys(slot + "BaseItemID", slot + "ItemLevel", slot + "Quality");
    }
}
