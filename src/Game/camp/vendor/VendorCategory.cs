/*
 * Lists the vendor's shelves and ties each one to the item slot it is stocked from. ShopManager
 * walks All and uses SlotType to pick the items for a shelf, while ToggleVendorBackpacks uses a
 * popup position as an index into All. The order of the enum therefore matters: a shelf inserted
 * or moved shifts the popup's meaning unless its entries change too.
 */
namespace Sixfold.Game;

/// <summary>The vendor's shelves, in the order of the category list.</summary>
public enum VendorCategory
{
    /// <summary>
    /// As the first member it has the value zero, the enum's default, and that is what a popup
    /// value without a match falls back to.
    /// </summary>
    Amulet,
    Arrows,
    Belts,
    Boots,
    Bows,
    Bracers,
    Cloaks,
    DualWeapons,
    GreatWeapons,
    Grieves,
    GunBarrels,
    GunPowders,
    Handguns,
    HandWeapons,
    Helmets,
    Pauldrons,
    Rings,
    Shields,
    ThrowingKnives,
    TorsoArmour,
    Trinkets,
    WizardStaves,
}

/// <summary>What each of the vendor's shelves holds.</summary>
public static class VendorCategories
{
    /// <summary>
    /// GetValues sorts by number, which here is the order of declaration, so All[2] is Belts. The
    /// array is shared, and a caller that writes to it changes it for the others.
    /// </summary>
    public static readonly VendorCategory[] All = Enum.GetValues<VendorCategory>();

    /// <summary>
    /// Some shelves and slots go by different names, such as Grieves and Legging, Pauldrons and
    /// Shoulders, or HandWeapons and Weapon. A new shelf needs its own arm, or it falls through to
    /// None and is stocked only from definitions with that slot.
    /// </summary>
    public static InvBaseItem.Slot SlotType(this VendorCategory category) => category switch
    {
        VendorCategory.Amulet => InvBaseItem.Slot.Amulet,
        VendorCategory.Arrows => InvBaseItem.Slot.Arrow,
        VendorCategory.Belts => InvBaseItem.Slot.Belt,
        VendorCategory.Boots => InvBaseItem.Slot.Boots,
        VendorCategory.Bows => InvBaseItem.Slot.Bow,
        VendorCategory.Bracers => InvBaseItem.Slot.Bracers,
        VendorCategory.Cloaks => InvBaseItem.Slot.Cloak,
        VendorCategory.DualWeapons => InvBaseItem.Slot.DualWeapon,
        VendorCategory.GreatWeapons => InvBaseItem.Slot.GreatWeapon,
        VendorCategory.Grieves => InvBaseItem.Slot.Legging,
        VendorCategory.GunBarrels => InvBaseItem.Slot.GunBarrel,
        VendorCategory.GunPowders => InvBaseItem.Slot.GunPowder,
        VendorCategory.Handguns => InvBaseItem.Slot.Handgun,
        VendorCategory.HandWeapons => InvBaseItem.Slot.Weapon,
        VendorCategory.Helmets => InvBaseItem.Slot.Helmet,
        VendorCategory.Pauldrons => InvBaseItem.Slot.Shoulders,
        VendorCategory.Rings => InvBaseItem.Slot.Ring,
        VendorCategory.Shields => InvBaseItem.Slot.Shield,
        VendorCategory.ThrowingKnives => InvBaseItem.Slot.ThrowingKnife,
        VendorCategory.TorsoArmour => InvBaseItem.Slot.Armour,
        VendorCategory.Trinkets => InvBaseItem.Slot.Trinket,
        VendorCategory.WizardStaves => InvBaseItem.Slot.WizardStaff,
        _ => InvBaseItem.Slot.None,
    };
}
