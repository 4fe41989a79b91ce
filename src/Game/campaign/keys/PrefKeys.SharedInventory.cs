namespace Sixfold.Game;

// The keys of the second inventory store, which all save slots share.
public static partial class PrefKeys
{
    public static string SharedBackPackItemQuantity(int hero) => $"u{hero}BackPackItemQuantity";

    public static ItemKeys SharedBackPackItem(int hero, int cell) =>
        new($"u{hero}BackPackItem_BaseItemID_{cell}", $"u{hero}BackPackItem_ItemLevel_{cell}",
            $"u{hero}BackPackItem_Quality_{cell}");

    public static ItemKeys SharedEquippedItem(int hero, EquipStem stem) =>
        new($"u{hero}{stem}SlotBaseItemID", $"u{hero}{stem}SlotItemLevel", $"u{hero}{stem}SlotQuality");
}
