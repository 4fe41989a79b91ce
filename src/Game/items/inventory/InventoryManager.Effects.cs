/*
 * Turns worn items into changes of the heroes' stats and into gold prices. The equip and unequip
 * methods pick a hero by his index in p1Units and pass to ApplyStats, which adds each stat of the
 * item with a sign of 1 or -1. The changes are made on the unit itself and no record is kept of
 * them, so each application must be matched by one removal. The methods for the whole inventory
 * walk equipSlots through ForEachEquipped.
 */
namespace Sixfold.Game;

// What equipment does to the heroes, and what an item is worth.
public sealed partial class InventoryManager
{
    private const int GoldPerWeight = 35;
    private const string IndexTooBig = "ERROR - Unit Num got too big";

    public int inventoryEquippedNum;
    public int inventoryUnEquipNum;

    public void EquipPlayerEquipment(InvGameItem newItem, int unitNum)
    {
        Log.Info("Add Equipment Called");
        if (unitNum >= p1Units.Count)
        {
            Log.Info(IndexTooBig);
        }

        // Beyond the list this finds null, and ApplyStats then does nothing.
        ApplyStats(newItem, p1Units.ElementAtOrDefault(unitNum), 1);
    }

    public void UnequipPlayerEquipment(InvGameItem oldItem, int unitNum)
    {
        Log.Info("Remove Equipment Called");
        ApplyStats(oldItem, HeroOrLast(unitNum), -1);
    }

    public void ReplacePlayerEquipment(InvGameItem newItem, InvGameItem oldItem, int unitNum)
    {
        var hero = HeroOrLast(unitNum);
        ApplyStats(newItem, hero, 1);
        ApplyStats(oldItem, hero, -1);
    }

    public void InitializePlayerEquipment(InvGameItem newItem, UnitTB? currentUnit) => ApplyStats(newItem, currentUnit, 1);

    /// <summary>
    /// Has no guard against repetition: a second call without UnequipAllInventory between them adds
    /// every stat again.
    /// </summary>
    public void EquipAllInventory()
    {
        inventoryEquippedNum++;
        ForEachEquipped(EquipPlayerEquipment);
    }

    public void UnequipAllInventory()
    {
        inventoryUnEquipNum++;
        ForEachEquipped(UnequipPlayerEquipment);
    }

    /// <summary>Applies everything that is worn and not broken, at most once in a scene.</summary>
    public void EquipInitialInventory()
    {
        // EquipmentManager.Resume sets the same flag. By then ReadyParty has applied the gear, and
        // another pass would count it twice.
        if (UILumo.instance.inventoryEquipped2)
        {
            return;
        }

        UILumo.instance.inventoryEquipped2 = true;
        ForEachEquipped((item, unitNum) =>
        {
            if (item.quality != InvGameItem.Quality.Broken)
            {
                InitializePlayerEquipment(item, p1Units[unitNum]);
            }
        });
    }

    /// <summary>The item's price in gold, for buying and selling alike.</summary>
    public int CalculateValue(InvGameItem? mItem) => ValueOf(mItem);

    /// <summary>
    /// Sums weight times amount over the item's stats. Weights 3 and 1 with amounts 2 and -4 sum to
    /// 2, which makes 70 gold; a negative sum is raised to 0. A stat without a rule adds nothing,
    /// and a null item is worth 0.
    /// </summary>
    public static int ValueOf(InvGameItem? item) =>
        Math.Max(0, GoldPerWeight * (item?.CalculateStats().Sum(stat => (StatRule.Of(stat.id)?.Weight ?? 0) * stat.amount) ?? 0));

    private static void ApplyStats(InvGameItem item, UnitTB? unit, int sign)
    {
        if (!unit.Exists())
        {
            return;
        }

        foreach (var stat in item.CalculateStats())
        {
            // The sign also turns penalties round: an amount of -2 is applied as -2 when the item
            // goes on and as 2 when it comes off.
            StatRule.Of(stat.id)?.Apply(unit, sign * stat.amount);
        }
    }

    private void ForEachEquipped(Action<InvGameItem, int> change)
    {
        foreach (var slot in equipSlots)
        {
            if (slot.gameItem is { } item)
            {
                change(item, slot.owningUnitNum);
            }
        }
    }

    /// <summary>
    /// With four heroes, index 4 is logged and gives the one at index 3, while -1 gives null, as
    /// does an empty list.
    /// </summary>
    private UnitTB? HeroOrLast(int unitNum)
    {
        if (unitNum < p1Units.Count)
        {
            return p1Units.ElementAtOrDefault(unitNum);
        }

        Log.Info(IndexTooBig);
        return p1Units.LastOrDefault();
    }
}
