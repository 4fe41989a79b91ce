/*
 * Builds the vendor's side of a shop visit and keeps its farewell panel in step with the
 * inventory. Build creates the ShopManager, the counter with its shelves and account, the
 * instructions and the farewell, and wires them to each other and to the UILumo it is given.
 * Shelves makes one grid of cells per category, and Account makes the labels and the Confirm
 * button for the shop's sums. The component itself then equips the party's items on start, and on
 * each update decides whether the farewell shows.
 */
namespace Sixfold.Scenes;

/// <summary>
/// What the vendor adds to the inventory window: his shelves, the account of the visit, and the way back to the camp.
/// </summary>
internal sealed class VendorCounter : Component
{
    private const float Width = 292;
    private const float Inner = Width - 20;
    private const float Gap = 6;
    /// <summary>
    /// The counter and the inventory are centred as a pair. The frame moves left by (292 + 6) / 2 =
    /// 149, and the counter's centre lies half the inventory's width plus 3 to the right, which
    /// leaves a gap of 6 between them.
    /// </summary>
    private const float CounterX = (InventoryScreen.Width + Gap) / 2;

    private const string Instructions =
        "Move goods from the shelf to your heroes to buy them, and your own to the shelf to sell them. "
        + "Nothing is final until you confirm.";

    /// <summary>
    /// Shelves pairs these with VendorCategories.All by position, so the order must match. Zip
    /// stops at the shorter list, so a category without a name here would get no shelf.
    /// </summary>
    private static readonly string[] CategoryNames =
    [
        "Amulets", "Arrows", "Belts", "Boots", "Bows", "Bracers", "Cloaks", "Dual Weapons", "Great Weapons", "Greaves",
        "Gun Barrels", "Gun Powders", "Hand Guns", "Hand Weapons", "Helmets", "Pauldrons", "Rings", "Shields",
        "Throwing Knives", "Torso Armour", "Trinkets", "Wizard Staves",
    ];

    private ShopManager shop = null!;
    private ShowInventory opener = null!;
    private SceneObject farewell = null!;

    public static void Build(UILumo ui, InventoryScreen screen, string camp)
    {
        var holder = new SceneObject("ShopManager", ui.invManager.Transform.Parent!.Object) { Tag = ShopManager.Tag };
        var shop = holder.Add(
            new ShopManager { iManager = ui.invManager, GUIManager = ui, goldAmountLbl = ui.invManager.playerGold });
        var fade = Theme.FadeScreen(0.5f).In(ui.Object);
        // Both ways out end here. The shop saves the inventory first, then the preferences are
        // written, and only then does the scene change.
        void Leave()
        {
            shop.SaveInventoryAfterNoSale();
            Preferences.Save();
            SceneFlow.GoTo(shop, camp, fade);
        }

        var account = Account(shop).At(Anchor.Bottom, 0, 10);
        var counter = Theme.Panel(Width, InventoryScreen.Height).Named("Vendor").At(CounterX, 28).Hidden()
            .With(Shelves(shop, screen.Cells).At(Anchor.Top, 0, -10), account);
        var wares = counter.Object.Add(new ShopInventory { gameOverLoot = account.Object });
        var keepTrading = Theme.Button("Keep Trading", onClick: ui.OnInvenMenuButton, icon: Icons.Coins).Wide(230);
        keepTrading.Clicked += wares.Show;
        var instructions = Theme.Card().Stretched().Hidden().In(screen.Corner)
            .With(shop.message = Theme.Text(Instructions).OfSize(17).Stretched(12));
        screen.Frame.At(-(Width + Gap) / 2, 28);
        screen.With(counter, Theme.Button("Leave Without Buying", onClick: Leave, icon: Icons.Camp).Wide(Width)
            .At(CounterX, -326));

        var farewell = Theme.Group(Theme.Header("The Vendor"), Theme.Row(16,
            keepTrading,
            Theme.PrimaryButton("Return to Camp", onClick: Leave, icon: Icons.Camp).Wide(250).WayBack()).At(Anchor.Bottom, 0, 40));
        ui.uiInvMenu.vendorScreen = counter.Object;
        ui.uiInvMenu.gameOverLoot = account.Object;
        holder.Add(new VendorCounter
        {
            shop = shop,
            farewell = farewell.AtDepth(BattleDepth.Windows).Hidden().In(ui.Object).Object,
            opener = holder.Add(new ShowInventory
            {
                shopGUI = ui,
                delay = 0.6f,
                vendorWindow = counter.Object,
                instructionWindow = instructions.Object,
            }),
        });
    }

    protected override void OnStart() => Stage.Find<EquipmentManager>()!.EquipInventoryItems();

    /// <summary>
    /// The farewell waits for the opener's inventoryShown, so that it does not appear at the start
    /// of the visit, before the inventory has been open.
    /// </summary>
    protected override void OnUpdate() => Utility.SetActive(farewell, opener.inventoryShown && !shop.GUIManager.isInvenOn);

    private static Panel Shelves(ShopManager shop, ItemCells cells)
    {
        // More cells than the vendor can stock, so that there is always room to sell.
        const int Columns = 6;
        // Six columns of 45 make 270, which fits the 272 of Inner, and seven rows give each
        // category 42 cells.
        const int Rows = 7;
        const int Pitch = 45;
        var shelves = Theme.Space(Columns * Pitch, Rows * Pitch);
        var filter = shelves.Object.Add<ToggleVendorBackpacks>();
        var popup = filter.vendFilter = Theme.Popup(CategoryNames, Inner, onChange: filter.OnValueChange);
        popup.EntryTemplate!.Wide(Inner / 2 - 7).GetInParents<Layout>()!.Columns = 2;
        var buttons = Theme.Grid(8, 1.5f);
        foreach (var (category, name) in VendorCategories.All.Zip(CategoryNames))
        {
            var stock = shop.vendorBackPack[category] = cells.Grid(name, Columns, Rows, Pitch, isVendor: true);
            filter.vendorBackPack[category] = stock.Object;
            shelves.With(ItemCells.BoxOf(stock));

            var chosen = Theme.Highlight().Hidden();
            stock.Object.Add(new ShownWith { Companion = chosen.Object });
            // The button only sets the popup's value, so that both ways of choosing a category go
            // through the popup. The highlight is tied to the shelf and not to this click.
            Theme.CardButton(32.5f, 32.5f, onClick: () => popup.Value = name).Named(name).Tip(name).In(buttons)
                .With(Theme.Icon(SlotGlyphs.Of(category.SlotType()), 26).Tinted(Palette.Parchment), chosen);
        }

        return Theme.Column(4, Theme.Heading("The Vendor's Wares").OfSize(19), buttons, popup, shelves);
    }

    private static Panel Account(ShopManager shop)
    {
        // This label is made first because the description is placed inside it. Its own caption is
        // empty, as the description stands at its left.
        shop.totalAmountLb = Theme.Stat("", Inner).OfSize(21).Tinted(Color.Green);
        shop.totalDescriptionLb = Theme.Strong("You Pay:").Tinted(Palette.Gold).At(Anchor.Left).In(shop.totalAmountLb);
        return Theme.Column(2,
            shop.spendAmountLb = Theme.Stat("Bought", Inner),
            shop.soldAmountLb = Theme.Stat("Sold", Inner),
            shop.totalAmountLb,
            Theme.Space(0, 2),
            Theme.PrimaryButton("Confirm", onClick: shop.FinalizeTransaction, icon: Icons.Coins).Wide(Inner));
    }
}
