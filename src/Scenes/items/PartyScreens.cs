namespace Sixfold.Scenes;

/// <summary>Gives a battle what belongs to the party: its items, its experience, its rewards and its mercenary.</summary>
public static class PartyScreens
{
    private const int MercenaryIDs = 4;

    public static void Register()
    {
        Catalogue.AddResource(MercManager.ArrivalEffect, () => Effects.Template("holy-burst"));
        Catalogue.AddScene(SceneNames.Vendor, () => VendorScene.Build(isZQ: false));
        Catalogue.AddScene(SceneNames.InSet(SceneNames.Vendor, isZQ: true), () => VendorScene.Build(isZQ: true));
    }

    /// <summary>Call it after the roster and the battle screen have been added to <paramref name="root"/>.</summary>
    public static InventoryScreen AddToBattle(SceneObject root, UILumo ui)
    {
        new SceneObject("InvDatabase", root).Add(new InvDatabase { items = ItemCatalogue.Load() });
        var inventory = ui.invManager =
            new SceneObject("InventoryManager", root) { Tag = InventoryManager.Tag }.Add<InventoryManager>();
        ui.rManager = new SceneObject("RewardManager", root).Add<RewardManager>();
        ui.xpManager = new SceneObject("XPManager", root) { Tag = XPManager.Tag }
            .Add(new XPManager { iManager = inventory, isVendorScene = ui.isShopScreen });
        if (!ui.isShopScreen)
        {
            ui.mercMgr = new SceneObject("MercManager", root).Add(new MercManager { mercsList = Mercenaries() });
        }

        var screen = InventoryScreen.Build(ui);
        TallyScreen.Build(ui);
        var equipment = new SceneObject(EquipmentManager.ObjectName, root)
            .Add(new EquipmentManager { iManager = inventory, invMenu = ui.uiInvMenu, isRealEquipMgr = true });
        if (ui.invenButtonObj?.Get<Button>() is { } opener)
        {
            opener.Clicked += opener.Object.Add(new LoadInvenOnClick { equipMgr = equipment }).OnClick;
        }

        return screen;
    }

    /// <summary>The templates of the running scene set's mercenaries, by id. A party without a contract needs none.</summary>
    private static List<UnitTB?> Mercenaries()
    {
        if (!PrefFlag.IsTrue(PrefKeys.HasMercInEmploy))
        {
            return [];
        }

        var names = StoryData.Campaign(SceneNames.IsSecondSetActive).Mercenaries;
        return
        [
            .. Enumerable.Range(0, MercenaryIDs)
                .Select(id => names.Find(name => TeamSaver.MercID(name) == id))
                .Select(name => name is null ? null : UnitResources.Find(name)),
        ];
    }
}
