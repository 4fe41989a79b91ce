/*
 * Turns an item's slot into the name of the glyph that pictures it, as on the vendor's category
 * buttons.
 */
using Slot = Sixfold.Game.InvBaseItem.Slot;

namespace Sixfold.Scenes;

/// <summary>The glyph that stands for each type of item.</summary>
internal static class SlotGlyphs
{
    /// <summary>
    /// The last arm takes each slot without a glyph of its own, so a new slot shows the general
    /// inventory icon instead of making the switch throw.
    /// </summary>
    public static string Of(Slot slot) => slot switch
    {
        Slot.Weapon => "broadsword",
        Slot.Shield => "checked-shield",
        Slot.Armour => "breastplate",
        Slot.Shoulders => "pauldrons",
        Slot.Bracers => "bracers",
        Slot.Boots => "boots",
        Slot.Trinket => "horseshoe",
        Slot.Amulet => "gem-pendant",
        Slot.Ring => "ring",
        Slot.Legging => "armored-pants",
        Slot.Helmet => "barbute",
        Slot.GreatWeapon => "battle-axe",
        Slot.DualWeapon => "daggers",
        Slot.WizardStaff => "wizard-staff",
        Slot.Bow => "pocket-bow",
        Slot.Cloak => "cape",
        Slot.Belt => "belt",
        Slot.Handgun => "blunderbuss",
        Slot.Arrow => "quiver",
        Slot.GunBarrel => "cannon",
        Slot.GunPowder => "powder-bag",
        Slot.ThrowingKnife => "thrown-daggers",
        _ => Icons.Inventory,
    };
}
