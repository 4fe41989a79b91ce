namespace Sixfold.Game;

/// <summary>An item definition of the catalogue, shared by every item made from it.</summary>
public sealed class InvBaseItem : Asset
{
    /// <summary>Where an item is worn.</summary>
    public enum Slot
    {
        None,
        Weapon,
        Shield,
        Armour,
        Robe,
        Shoulders,
        Bracers,
        Boots,
        Trinket,
        Amulet,
        Ring,
        Legging,
        Helmet,
        Staff,
        GreatWeapon,
        DualWeapon,
        WizardStaff,
        Crossbow,
        Bow,
        Polearm,
        Cloak,
        Belt,
        Handgun,
        Arrow,
        GunBarrel,
        GunPowder,
        ThrowingKnife,
        _LastDoNotUse,
    }

    public int id16;

    /// <summary>Shown to the player, and the item's identity in saved games.</summary>
    public string name = "";

    public string description = "";
    public Slot slot;
    public int minItemLevel = 1;
    public int maxItemLevel = 50;
    public List<InvStat> stats = [];
    public SceneObject? attachment;
    public Color color = Color.White;
    public string iconName = "";
}
