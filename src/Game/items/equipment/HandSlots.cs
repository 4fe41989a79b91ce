/*
 * Maps a class name to the item types of its two hands, and an item type to the words a player
 * reads. Of searches the Styles table and returns the pair of the row that lists the class.
 * Caption is independent of that table; the inventory's information box uses it for the item's
 * type line.
 */
using Slot = Sixfold.Game.InvBaseItem.Slot;

namespace Sixfold.Game;

/// <summary>What each class carries in its two hands. A class that is not listed has a hand weapon and a shield.</summary>
public static class HandSlots
{
    /// <summary>
    /// Rows are searched from the top, so a class listed in two rows would get the upper one. A row
    /// that names the same type twice, such as GreatWeapon, gives both hands that type.
    /// </summary>
    private static readonly (Slot Weapon, Slot Shield, string[] Classes)[] Styles =
    [
        (Slot.GreatWeapon, Slot.GreatWeapon,
        [
            "Half Giant", "Minotaur", "Samurai", "Knight", "Mage Hunter", "Skeleton Champion", "Dragon Hunter", "Tree Giant",
            "Golem", "Ogre Mercenary", "Black Orc", "Volcrate", "Werebear", "Feral Ogre", "Vampire Knight", "Succubus",
        ]),
        (Slot.WizardStaff, Slot.WizardStaff,
        [
            "Pyromancer", "Storm Seer", "Illusionist", "Shadow Elf Witch", "Chronomancer", "High Wizard", "Void Walker",
            "Herarii Shamaness", "Tenaclid Overmind",
        ]),
        (Slot.Bow, Slot.Arrow, ["Archer", "Huntress", "Ranger", "Centaur"]),
        (Slot.DualWeapon, Slot.DualWeapon,
        [
            "Assassin", "Steel Golem", "Shadow Ghoul", "Void Dragon", "Blood Shaman", "Blade Dancer", "Soul Eater", "Ninja",
            "Werespider",
        ]),
        (Slot.Handgun, Slot.GunPowder, ["Gnome"]),
        (Slot.GunBarrel, Slot.GunPowder, ["Walking Cannon"]),
        (Slot.Weapon, Slot.Shield,
        [
            "Stone Priest", "Duelist", "Dwarf Iron Guard", "Elven Paladin", "Demon Knight", "Death Knight", "Stone Troll",
            "Toadman Guard", "Ratkin Plague Blade",
        ]),
        (Slot.ThrowingKnife, Slot.ThrowingKnife, ["Halfling", "Snakeman Rogue"]),
        (Slot.Handgun, Slot.Weapon, ["Corsair"]),
        (Slot.Bow, Slot.Weapon, ["Cataphract"]),
    ];

    /// <summary>
    /// The match is exact, case included. "Corsair" is found in the row at index 8 and gives
    /// Handgun and Weapon; a name in no row gives null, so the caller has to supply the default
    /// pair itself.
    /// </summary>
    public static (Slot Weapon, Slot Shield)? Of(string className)
    {
        // An index tells a miss apart as -1, where Array.Find would return a default tuple that
        // looks like a result.
        var index = Array.FindIndex(Styles, style => style.Classes.Contains(className));
        return index < 0 ? null : (Styles[index].Weapon, Styles[index].Shield);
    }

    /// <summary>The name of an item type that a player reads, on the slots and in the description of an item.</summary>
    public static string Caption(Slot slot) => slot switch
    {
        Slot.Weapon => "Hand Weapon",
        Slot.Armour => "Torso Armour",
        Slot.Shoulders => "Pauldrons",
        Slot.Legging => "Greaves",
        Slot.GreatWeapon => "Great Weapon",
        Slot.WizardStaff => "Wizard Staff",
        Slot.DualWeapon => "Dual Weapons",
        Slot.Handgun => "Hand Gun",
        Slot.GunPowder => "Gun Powder",
        Slot.GunBarrel => "Gun Barrel",
        Slot.ThrowingKnife => "Throwing Knives",
        _ => slot.ToString(),
    };
}
