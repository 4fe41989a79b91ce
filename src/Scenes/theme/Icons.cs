/*
 * Gives symbols names by which code can ask for them, and GlyphArt looks them up by their text.
 * Names that begin with "sign/" are found in GlyphArt's own table of lines, and the others are
 * passed on to Glyphs. A changed value must therefore still match an entry in one of the two.
 */
namespace Sixfold.Scenes;

/// <summary>The sprite names of the symbols that the screens share.</summary>
public static class Icons
{
    /// <summary>
    /// From here to the signs, the value has to be a name that Glyphs knows. The constant tells the
    /// use and the value the picture, so another picture can be chosen without touching the
    /// screens.
    /// </summary>
    public const string Coins = "two-coins";
    public const string Favour = "sun-priest";
    public const string Life = "hearts";
    public const string ActionPoints = "power-lightning";
    public const string Morale = "flying-flag";
    public const string Level = "upgrade";
    public const string Attack = "crossed-swords";
    public const string Damage = "broadsword";
    public const string Ranged = "high-shot";
    public const string Critical = "targeted";
    public const string Defence = "checked-shield";
    public const string Armour = "breastplate";
    public const string Dodge = "dodging";
    public const string Move = "boot-prints";
    public const string Sight = "semi-closed-eye";
    public const string Time = "hourglass";
    public const string Skull = "death-skull";
    public const string Inventory = "knapsack";
    public const string Chest = "open-treasure-chest";
    public const string Party = "three-friends";
    public const string Camp = "campfire";
    public const string Tavern = "beer-stein";
    public const string Temple = "church";
    public const string Vendor = "shop";
    public const string Quest = "scroll-unfurled";
    public const string Map = "treasure-map";
    public const string Manual = "book-cover";
    public const string Lock = "padlock";
    public const string Trophy = "laurels-trophy";
    public const string Dice = "rolling-dices";
    public const string Exit = "exit-door";
    public const string Undo = "anticlockwise-rotation";
    public const string Speed = "fast-forward-button";
    public const string Music = "musical-notes";
    public const string Search = "magnifying-glass";
    public const string Help = "help";
    /// <summary>
    /// Each of the signs from here on needs an entry in the table in GlyphArt. This one is also the
    /// X that GlyphArt.Crossed lays over a picture.
    /// </summary>
    public const string Close = "sign/close";
    public const string Check = "sign/check";
    public const string Left = "sign/left";
    public const string Right = "sign/right";
    public const string Up = "sign/up";
    public const string Down = "sign/down";
    public const string Plus = "sign/plus";
    public const string Minus = "sign/minus";
    public const string Pause = "sign/pause";
    /// <summary>
    /// Three level lines, not to be confused with Frames.Menu, which is a background.
    /// </summary>
    public const string Menu = "sign/menu";
}
