/*
 * Ties a hero's stored class name to a template by position: SaveManager finds the name's index in
 * the list that Of returns and takes the template at that index. Moving or inserting a name
 * changes which hero a saved slot rebuilds, and renaming one makes slots that hold the old name
 * refuse to load.
 */
namespace Sixfold.Game;

/// <summary>The hero classes of each scene set, in the order of a slot screen's template list.</summary>
public static class HeroClasses
{
    public static readonly IReadOnlyList<string> FirstSet =
    [
        "Assassin", "Ranger", "Pyromancer", "Archer", "Storm Seer", "Duelist", "Half Giant", "Shadow Elf Witch", "Illusionist",
        "Stone Priest", "Knight", "Mage Hunter", "Minotaur", "Centaur", "Chronomancer", "Samurai", "Golem", "Gnome",
        "Dwarf Iron Guard", "Elven Paladin", "Steel Golem", "Walking Cannon", "Skeleton Champion", "Tree Giant",
        "Dragon Hunter", "Halfling", "High Wizard", "Ogre Mercenary", "Shadow Ghoul", "Void Dragon",
    ];

    /// <summary>
    /// Shadow Ghoul stands at index 28 in the first set but 6 here, so an index means nothing
    /// without its set.
    /// </summary>
    public static readonly IReadOnlyList<string> SecondSet =
    [
        "Black Orc", "Blood Shaman", "Corsair", "Demon Knight", "Herarii Shamaness", "Huntress", "Shadow Ghoul", "Void Walker",
        "Volcrate", "Werebear", "Feral Ogre", "Tenaclid Overmind", "Vampire Knight", "Blade Dancer", "Snakeman Rogue",
        "Cataphract", "Death Knight", "Succubus", "Stone Troll", "Soul Eater", "Toadman Guard", "Ninja",
        "Ratkin Plague Blade", "Werespider",
    ];

    public static IReadOnlyList<string> Of(bool isZQ) => isZQ ? SecondSet : FirstSet;
}
