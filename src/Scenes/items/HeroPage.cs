/*
 * Builds the widgets of a single hero and enters them in the InventoryManager's tables under that
 * hero's index: worn slots, backpack, gold and stat labels. The constructor does this once, so
 * those tables must be ready to take the hero's entries before a page is made. Refresh can then
 * run repeatedly and rewrites the portrait, name, level and slot glyphs. It leaves the stat
 * figures alone, since their labels are reached through the inventory's statVal table.
 */
using Slot = Sixfold.Game.InvBaseItem.Slot;

namespace Sixfold.Scenes;

/// <summary>One hero's page of the inventory: who it is, its stats, what it wears and what it carries.</summary>
internal sealed class HeroPage
{
    /// <summary>
    /// 218 + 14 + 348 = 580. The inventory window derives its own width and the distance between
    /// pages from this.
    /// </summary>
    public const float Width = StatsWidth + 14 + GearWidth;
    public const float Height = 540;

    private const float StatsWidth = 218;
    private const float GearWidth = 348;
    private const float SlotSize = 46;
    private const float SlotPitch = 50;

    /// <summary>The slots as they are read, two to a line.</summary>
    private static readonly (EquipStem Stem, Slot Type)[] Positions =
    [
        (EquipStem.Weapon, Slot.Weapon), (EquipStem.Shield, Slot.Shield), (EquipStem.Helmet, Slot.Helmet),
        (EquipStem.Amulet, Slot.Amulet), (EquipStem.Shoulder, Slot.Shoulders), (EquipStem.Cloak, Slot.Cloak),
        (EquipStem.Torso, Slot.Armour), (EquipStem.Belt, Slot.Belt), (EquipStem.Bracer, Slot.Bracers),
        (EquipStem.Ring, Slot.Ring), (EquipStem.Leg, Slot.Legging), (EquipStem.Trinkit, Slot.Trinket),
        (EquipStem.Boot, Slot.Boots),
    ];

    private readonly InventoryManager inventory;
    private readonly int hero;
    private readonly Sprite portrait = Theme.Portrait(size: 84).At(Anchor.TopLeft, 2, -2);
    private readonly Label name = Theme.Heading().OfSize(19).Sized(StatsWidth - 96, 50).Aligned(Anchor.BottomLeft)
        .At(Anchor.TopLeft, 96, -4);
    private readonly Label level = Theme.Caption().At(Anchor.TopLeft, 96, -58);

    /// <summary>
    /// The fields are set first because Stats, Equipment and Backpack read them while the arguments
    /// of Root.With are evaluated.
    /// </summary>
    public HeroPage(InventoryManager inventory, int hero, ItemCells cells)
    {
        (this.inventory, this.hero) = (inventory, hero);
        Root = Theme.Space(Width, Height).Named($"Page {hero}");
        Root.With(portrait, name, level, Stats().At(Anchor.BottomLeft), Equipment(cells).At(Anchor.TopRight), Backpack(cells));
    }

    public Panel Root { get; }

    /// <summary>Shows the hero that the inventory has bound to this page.</summary>
    public void Refresh()
    {
        // A party shorter than this index, or an empty place in it, gives null. The page then
        // keeps what it last showed.
        if (inventory.p1Units.ElementAtOrDefault(hero) is not { } unit)
        {
            return;
        }

        portrait.SpriteName = unit.iconName;
        name.Text = Party.ShownNameOf(hero);
        // The level comes from the stored preferences and the name from Party; the bound unit
        // supplies just the portrait.
        level.Text = $"Level {Preferences.GetInt(PrefKeys.UnitLevelNum(hero))}";
        // Glyphs are looked up again from the type each slot holds now, which may differ from the
        // one it was built with. The sprite is found by the name "Ghost" that ItemCells.Worn gives
        // it; renaming it there would make this lookup yield null and fail.
        foreach (var slot in inventory.uSlot[hero].Values)
        {
            slot.GetAllInChildren<Sprite>(true)
                .Find(sprite => sprite.Object.Name == "Ghost")!.SpriteName = SlotGlyphs.Of(slot.slot);
        }
    }

    private Panel Equipment(ItemCells cells)
    {
        // Thirteen slots, two to a line, take seven lines, or 350 in height. With the backpack
        // card of 186 below, that makes 536 of the page's 540, so an eighth line would not fit.
        var block = Theme.Space(GearWidth, 7 * SlotPitch).Named("Equipment");
        var holder = block.Object.Add<InvEquipment>();
        foreach (var (index, (stem, type)) in Positions.Index())
        {
            var slot = new UIEquipmentSlot { equipment = holder, slot = type, playerNum = hero, owningUnitNum = hero };
            // Must be set before Worn, which names the cell's object after it. The name uses the
            // stem and not the slot type, as does the table's key: hero 0's boots are
            // "u0BootSlot".
            slot.slotname = $"u{hero}{stem}Slot";
            // The integer division picks the line and the remainder the column. Index 5, the
            // cloak, lands at x = 348 / 2 = 174 and y = -2 - 2 * 50 = -102.
            inventory.uSlot[hero][stem] = cells.Worn(slot, HandSlots.Caption(type), SlotGlyphs.Of(type), SlotSize, GearWidth / 2)
                .At(Anchor.TopLeft, index % 2 * GearWidth / 2, -2 - index / 2 * SlotPitch).In(block);
        }

        return block;
    }

    private Sprite Backpack(ItemCells cells)
    {
        // The grid measures 250 by 150. In a card of 348 by 186 that leaves 92 on the left for the
        // faint glyph and 32 above for the heading and the gold.
        inventory.backPackU[hero] = cells.Grid("Backpack", columns: 5, rows: 3, pitch: 50);
        inventory.playerGold[hero] = Theme.Figure(Icons.Coins, size: 19).At(Anchor.TopRight, -10, -6);
        return Theme.Card(GearWidth, 186).At(Anchor.BottomRight).With(
            Theme.Heading("Backpack").OfSize(17).At(Anchor.TopLeft, 10, -7),
            inventory.playerGold[hero],
            Theme.Icon(Icons.Inventory, 70).Tinted(Palette.Brass.WithAlpha(0.3f)).At(Anchor.Left, 12, -14),
            ItemCells.BoxOf(inventory.backPackU[hero]).At(Anchor.BottomRight, -6, 4));
    }

    /// <summary>
    /// Fifteen rows of 23 and two headings of 24 use 393 of the 442, and gaps and margins share the
    /// rest, so another row needs a taller inset.
    /// </summary>
    private Sprite Stats()
    {
        return Theme.Inset(StatsWidth, 442).AsColumn(2, 8).With(
            Line("Life", Icons.Life, HeroStat.MaxLife),
            Line("Action Points", Icons.ActionPoints, HeroStat.MaxAP),
            Line("Movement", Icons.Move, HeroStat.Move),
            Line("Attacks", Icons.Attack, HeroStat.NumAttack),
            Line("Armour", Icons.Armour, HeroStat.DmgAbsorb),
            Line("Dodge", Icons.Dodge, HeroStat.DodgeChance),
            Line("Critical Immunity", Icons.Defence, HeroStat.CritResist),
            Line("Morale", Icons.Morale, HeroStat.PinResist),
            Heads("Attack", "Melee", "Missile"),
            Pair("Min Damage", HeroStat.MinDmgMelee, HeroStat.MinDmgMissile),
            Pair("Max Damage", HeroStat.MaxDmgMelee, HeroStat.MaxDmgMissile),
            Pair("Attack Skill", HeroStat.HitChanceMelee, HeroStat.HitChanceMissile),
            Pair("Critical Chance", HeroStat.CritChanceMelee, HeroStat.CritChanceMissile),
            Pair("Range", HeroStat.AttackRangeMelee, HeroStat.AttackRangeMissile),
            Heads("Each Round", "Min", "Max"),
            Pair("Life", HeroStat.RegenLifeMin, HeroStat.RegenLifeMax),
            Pair("Action", HeroStat.RegenAPMin, HeroStat.RegenAPMax));

        // The assignment is also the result: the label placed in the column is the very one that
        // the inventory finds under this stat.
        Label Line(string text, string? icon, HeroStat stat) =>
            inventory.statVal[hero][stat] = Theme.Stat(text, StatsWidth - 16, icon).Sized(StatsWidth - 16, 23);

        // The right-hand figure is the line's own label, and the left one hangs on it 56 further
        // in, the same offset that Heads uses for its left caption.
        Label Pair(string text, HeroStat left, HeroStat right) =>
            Line(text, null, right).With(inventory.statVal[hero][left] = Theme.Strong().OfSize(17).At(Anchor.Right, -56));

        static Panel Heads(string text, string left, string right) => Theme.Space(StatsWidth - 16, 24).With(
            Theme.Strong(text).OfSize(16).Tinted(Palette.Gold).At(Anchor.BottomLeft),
            Theme.Caption(left).Tinted(Palette.Gold).At(Anchor.BottomRight, -56),
            Theme.Caption(right).Tinted(Palette.Gold).At(Anchor.BottomRight));
    }
}
