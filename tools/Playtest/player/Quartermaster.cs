/*
 * Works the inventory window by clicks, moving items between rewards, backpacks, equipment slots
 * and the vendor's shelves. An item is picked up with one click and put down with another, so the
 * item in hand is state shared by all the steps here. TakeRewards and Trade both pick something
 * up, let Wear place it and whatever it displaces, and then find a place for what is left in hand.
 * ItemWorth supplies the values behind each choice.
 */
namespace Sixfold.Playtest;

/// <summary>The automatic player in the inventory window: equips what is better, carries the rest, and trades.</summary>
public sealed class Quartermaster(Hands hands)
{
    private const int MostPurchases = 12;
    private const float LeastWorthBuying = 3;

    /// <summary>
    /// The hero's page and the vendor's shelf taken to be showing. Both are only remembered, not
    /// read from the screen, so a new instance relies on the window opening at these starting
    /// values, and page or shelf changes must go through ShowPage and ShowShelf.
    /// </summary>
    private int page;
    private VendorCategory shelf = VendorCategory.Amulet;

    private static InventoryManager Inventory => UILumo.instance.invManager;

    private static IEnumerable<int> Heroes =>
        Enumerable.Range(0, Inventory.p1Units.Count).Where(hero => Inventory.p1Units[hero] is not null);

    public void TakeRewards()
    {
        var rewards = UILumo.instance.rManager!.backpack;
        for (var cell = 0; cell < rewards.maxItemCount; cell++)
        {
            if (rewards.GetItem(cell) is not { } item)
            {
                continue;
            }

            Click(rewards, cell);
            Wear(item);
            // What is in hand may be the reward or something it displaced. If no backpack has
            // room, it goes into the reward cell that was just emptied.
            if (UIItemSlot.getDraggedItem() is not null && !Stow())
            {
                Click(rewards, cell);
            }
        }
    }

    /// <summary>Sells what is in the backpacks, buys the most good for the money, and settles the account.</summary>
    public void Trade()
    {
        var shop = Stage.Find<ShopManager>()!;
        hands.WaitFor(control => control.Text == "Confirm", "of the vendor");
        // Selling comes first in each round, because it raises the purse and clears the backpacks
        // before the next choice.
        for (var bought = 0; bought < MostPurchases; bought++)
        {
            SellBackpacks(shop);
            // The pattern fails on null, which means that nothing affordable gains enough.
            if (BestBuy(shop) is not var (category, cell, item))
            {
                break;
            }

            ShowShelf(category);
            Click(shop.vendorBackPack[category], cell);
            Wear(item);
            // The leftover goes into the shop cell that the purchase has just vacated.
            if (UIItemSlot.getDraggedItem() is not null)
            {
                Click(shop.vendorBackPack[category], cell);
            }
        }

        hands.Click("Confirm");
    }

    /// <summary>The equipment slot where an item would do the most good, and how much.</summary>
    private static (UIEquipmentSlot? Slot, float Gain) BestUse(InvGameItem item) => Inventory.equipSlots
        .Where(slot => slot.slot == item.baseItem?.slot && Inventory.p1Units[slot.playerNum] is not null)
        .Select(slot => (Slot: (UIEquipmentSlot?)slot, Gain: Gain(item, slot)))
        .Append((null, 0.01f))
        .MaxBy(use => use.Item2);

    /// <summary>
    /// Negative if the worn item is better. BestUse sets this against a floor of 0.01 without a
    /// slot, so an item with no real gain gets none.
    /// </summary>
    private static float Gain(InvGameItem item, UIEquipmentSlot slot) =>
        ItemWorth.Of(item, Inventory.p1Units[slot.playerNum]!) - ItemWorth.Of(slot.gameItem, Inventory.p1Units[slot.playerNum]!);

    private static (VendorCategory, int, InvGameItem)? BestBuy(ShopManager shop)
    {
        // Sales and purchases of this visit are not yet in the cash, so they are reckoned in here.
        var purse = shop.playerCash + shop.soldAmt - shop.spendAmt;
        // With a purse of 1200, 100 is added to each price. A gain of 10 for 100 then scores 0.05
        // and beats a gain of 4 for 20, at 0.033; by price alone the trinket would win.
        var offers =
            from stock in shop.vendorBackPack
            from cell in stock.Value.items.Index()
            where cell.Item is not null && InventoryManager.ValueOf(cell.Item) <= purse
            let gain = BestUse(cell.Item!).Gain
            where gain >= LeastWorthBuying

            // Part of the purse is added to the price, or a rich party would buy nothing but trinkets.
            orderby gain / (InventoryManager.ValueOf(cell.Item!) + (purse / (float)MostPurchases)) descending
            select ((VendorCategory, int, InvGameItem)?)(stock.Key, cell.Index, cell.Item!);
        return offers.FirstOrDefault();
    }

    /// <summary>
    /// Gives the held item to whoever gains most, and passes on what that one wore. Something may stay in hand.
    /// </summary>
    private void Wear(InvGameItem? item)
    {
        // Each placement raises the total worth of what is worn, so the chain of displaced items
        // comes to an end.
        for (; item is not null && BestUse(item).Slot is { } slot; item = UIItemSlot.getDraggedItem())
        {
            ShowPage(slot.playerNum);
            hands.Click(slot.Object);
            // If the click did not put the item there, going on would work with a wrong idea of
            // what is in hand.
            if (slot.gameItem != item)
            {
                throw new StallException($"{slot.slotname} refused {item.name}");
            }
        }
    }

    private bool Stow()
    {
        // False sorts before true, so the open page is tried first and a page change is saved if
        // it has room.
        foreach (var hero in Heroes.OrderBy(hero => hero != page))
        {
            if (Inventory.backPackU[hero].items.IndexOf(null) is >= 0 and var cell)
            {
                ShowPage(hero);
                Click(Inventory.backPackU[hero], cell);
                return true;
            }
        }

        return false;
    }

    private void SellBackpacks(ShopManager shop)
    {
        foreach (var hero in Heroes)
        {
            var pack = Inventory.backPackU[hero];
            // A null entry is a free cell. If no shelf has one, FirstOrDefault yields a pair whose
            // Value is null, the pattern fails, and the remaining items stay in the pack.
            while (pack.items.FindIndex(item => item is not null) is >= 0 and var cell
                && shop.vendorBackPack.FirstOrDefault(stock => stock.Value.items.Contains(null)) is { Value: { } room } roomy)
            {
                // Page and shelf must be showing before their cells can be clicked.
                ShowPage(hero);
                ShowShelf(roomy.Key);
                Click(pack, cell);
                Click(room, room.items.IndexOf(null));
            }
        }
    }

    private void ShowPage(int hero)
    {
        if (hero != page)
        {
            page = hero;
            hands.Click(control => control.Name == $"Hero {hero}" && control.Object!.Get<InventoryUnitSelecter>() is not null,
                "for a hero's page");
        }
    }

    private void ShowShelf(VendorCategory category)
    {
        if (category != shelf)
        {
            shelf = category;
            // The control for a shelf is recognised by bearing the name of the parent object of
            // that shelf's storage.
            var name = Stage.Find<ShopManager>()!.vendorBackPack[category].Transform.Parent!.Object.Name;
            hands.Click(control => control.Name == name, $"for the shelf of {name}");
        }
    }

    /// <summary>
    /// Cell numbers repeat from one storage to the next, so the storage has to match too.
    /// </summary>
    private void Click(UIItemStorage storage, int cell) =>
        hands.Click(control => control.Object?.Get<UIStorageSlot>() is { } slot && slot.storage == storage && slot.slot == cell,
            $"for cell {cell}");
}
