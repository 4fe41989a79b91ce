namespace Sixfold.Tests;

/// <summary>Steps that the tests of items and of the camp share.</summary>
public static class ItemKit
{
    /// <summary>A ring of 7 life, a shield, a sword of 6 to 9 damage and a maul of 8 to 14, at level 50 and sturdy.</summary>
    public const string Ring = "Copper Band", Shield = "Plank Targe", Sword = "Militia Sword", Maul = "Oaken Maul";

    public static InventoryManager Inventory => UILumo.instance.invManager;

    public static void Store(ItemKeys keys, string name, int level = 50, string quality = "Sturdy")
    {
        Preferences.SetString(keys.BaseItemID, name);
        Preferences.SetInt(keys.ItemLevel, level);
        Preferences.SetString(keys.Quality, quality);
    }

    public static void Wear(int hero, EquipStem stem, string name) => Store(PrefKeys.EquippedItem(hero, stem), name);

    public static string Worn(int hero, EquipStem stem) => Preferences.GetString(PrefKeys.EquippedItem(hero, stem).BaseItemID);

    public static List<string> Carried(int hero) =>
        [.. Enumerable.Range(0, 15).Select(cell => Preferences.GetString(PrefKeys.BackPackItem(hero, cell).BaseItemID))];

    public static UIStorageSlot Cell(this UIItemStorage storage, int index) =>
        storage.GetAllInChildren<UIStorageSlot>(true)[index];

    public static void ClickSlot(this HeadlessHost game, UIItemSlot slot) => game.Click(slot.Transform.ScreenCentre());
}
