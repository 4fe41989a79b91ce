/*
 * Carries a visit to the vendor from stocking to settlement. OnStart reads the party's gold and
 * fills the shelves with random items. During the visit AddSpendAmount and AddSoldAmount keep two
 * sums, and UpdateTotalAmount has to follow them, since they do not refresh the net total
 * themselves. FinalizeTransaction checks that total against playerCash, writes the new gold to
 * Party, saves the inventory and brings the sums back to zero.
 */
namespace Sixfold.Game;

/// <summary>The vendor: draws his stock, keeps the running account of a visit and settles it.</summary>
public sealed class ShopManager : Component
{
    public const string Tag = "ShopManager";

    /// <summary>
    /// These two bound the draws for a shelf, not its items: a draw that fails the stat test is
    /// dropped, so a shelf can hold fewer.
    /// </summary>
    private const int LeastAttempts = 35;
    private const int MostAttempts = 39;

    private static readonly Color Unaffordable = new(1, 0, 0, 1);
    private static readonly Color Affordable = new(0, 1, 0, 1);

    public Label spendAmountLb = null!;
    public Label soldAmountLb = null!;
    public Label totalAmountLb = null!;
    public Label totalDescriptionLb = null!;
    public Label message = null!;
    public InventoryManager iManager = null!;
    public UILumo GUIManager = null!;
    public Label[] goldAmountLbl = new Label[Party.Size];
    public Dictionary<VendorCategory, UIItemStorage> vendorBackPack = [];

    /// <summary>
    /// The gold at the start of the visit or after the last settlement; items moved in between
    /// change only the sums.
    /// </summary>
    public int playerCash { get; private set; }

    /// <summary>The value of all that was taken from the stock since the last settlement.</summary>
    public int spendAmt { get; private set; }

    /// <summary>The value of all that was put into the stock since the last settlement.</summary>
    public int soldAmt { get; private set; }

    /// <summary>
    /// Above zero the party owes, below zero the vendor does. With 120 spent and 150 sold it is
    /// -30, shown as "Vendor Pays:" and 30.
    /// </summary>
    public int totalAmt { get; private set; }

    /// <summary>Stocks one shelf, cheapest first, with random items of a slot type that are good for something.</summary>
    public static void EquipSortedItemBackpack(UIItemStorage? itemPack, List<InvBaseItem> allItems, InvBaseItem.Slot itemSlot)
    {
        var definitions = allItems.FindAll(definition => definition.slot == itemSlot);
        // Without a definition for this slot there is nothing to draw from, and the shelf is left
        // as it is.
        if (definitions.Count == 0)
        {
            return;
        }

        List<InvGameItem> stock = [];
        for (var attempts = Rng.Rules.Range(LeastAttempts, MostAttempts + 1); attempts > 0; attempts--)
        {
            var item = ItemDraw.From(definitions);
            item.itemLevel = ItemDraw.Level(item.baseItem!.minItemLevel, item.baseItem.maxItemLevel + 1);
            // One stat of at least 1 is enough to keep the item, but stats marked Other do not
            // count. An item with only those, or only lower amounts, is dropped.
            if (item.CalculateStats().Exists(stat => stat.id != InvStat.Identifier.Other && stat.amount >= 1))
            {
                stock.Add(item);
            }
        }

        // Index numbers the sorted items from 0, so the cheapest goes into the first cell and
        // there are no gaps.
        foreach (var (cell, item) in stock.OrderBy(InventoryManager.ValueOf).Index())
        {
            itemPack?.Equip(cell, item);
        }
    }

    public void EquipVendorBackPack()
    {
        foreach (var category in VendorCategories.All)
        {
            // A category without a storage yields null, and its items are drawn but placed
            // nowhere.
            EquipSortedItemBackpack(vendorBackPack.GetValueOrDefault(category), ItemDraw.Candidates, category.SlotType());
        }
    }

    /// <summary>
    /// A negative amount is allowed and lowers the sum; the settlement uses that to clear it.
    /// </summary>
    public void AddSpendAmount(int amountSpent)
    {
        spendAmt += amountSpent;
        spendAmountLb.Text = spendAmt.ToString();
    }

    public void AddSoldAmount(int amountSold)
    {
        soldAmt += amountSold;
        soldAmountLb.Text = soldAmt.ToString();
    }

    public void UpdateTotalAmount()
    {
        totalAmt = spendAmt - soldAmt;
        totalDescriptionLb.Text = totalAmt > 0 ? "You Pay:" : "Vendor Pays:";
        totalAmountLb.Text = Math.Abs(totalAmt).ToString();
        // A total equal to the cash still counts as affordable, the same limit that
        // FinalizeTransaction applies.
        totalAmountLb.Color = totalAmt > playerCash ? Unaffordable : Affordable;
    }

    public void FinalizeTransaction()
    {
        // An item still being dragged stops the settlement before anything changes, so the account
        // stands and the player can try again.
        if (UIItemSlot.getDraggedItem() is not null)
        {
            GameControlTB.instance.ShowGlobalMessage("Return Selected Item to Vendor or Your Backpack");
            return;
        }

        // Relies on the total from the last UpdateTotalAmount; sums changed since then are not
        // seen here.
        if (playerCash < totalAmt)
        {
            message.Text = "Insufficient Funds. Return some items to the vendor and try again "
                + "or select the leave without buying option.";
            UILumo.DisplayMessage("Insufficient Funds");
            return;
        }

        // Subtracting a negative total pays the party: 200 in cash becomes 150 at a total of 50
        // and 230 at -30, subject to the ceiling.
        playerCash = Ceilings.Add(playerCash, -totalAmt, Ceilings.Gold);
        Party.Gold = playerCash;
        iManager.SaveInventoryOnExit();
        if (totalAmt > 0)
        {
            UILumo.DisplayMessage("Sale Completed");
        }

        // Adding each sum's own negative brings it to zero and rewrites its label; the total must
        // be worked out after both.
        AddSpendAmount(-spendAmt);
        AddSoldAmount(-soldAmt);
        UpdateTotalAmount();
        foreach (var label in goldAmountLbl)
        {
            label.Text = playerCash.ToString();
        }

        GUIManager.OnInvenCloseButton();
    }

    /// <summary>Keeps what the party rearranged, but only while nothing is owed either way.</summary>
    public void SaveInventoryAfterNoSale()
    {
        if (totalAmt == 0)
        {
            iManager.SaveInventoryOnExit();
        }
    }

    protected override void OnStart()
    {
        spendAmountLb.Text = soldAmountLb.Text = totalAmountLb.Text = "0";
        playerCash = Party.Gold;
        EquipVendorBackPack();
        // The other shelves are stocked but hidden, which leaves the amulets showing, as
        // ToggleVendorBackpacks also starts with them.
        foreach (var (_, storage) in vendorBackPack.Where(shelf => shelf.Key != VendorCategory.Amulet))
        {
            storage.Object.SetActive(false);
        }
    }
}
