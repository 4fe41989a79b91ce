/*
 * Keeps backpack cells and worn items for each hero and stores them under shared preference keys.
 * SaveInventoryOnExit and LoadInventoryOnEnter walk the same heroes, cells and Stems, so a change
 * to one walk needs the same change in the other. Loading turns each stored id into a definition
 * through InvDatabase, rebuilds the item, and puts it in its cell or hands it to its holder. The
 * widgets in backPackU and uSlot must be in place before saving, loading or OnStart.
 */
namespace Sixfold.Game;

/// <summary>A second inventory of ten positions a hero, stored by item id under keys that all save slots share.</summary>
public sealed class ShopInventoryManager : Component
{
    /// <summary>
    /// Saving, loading and OnStart index uSlot with each of these, so a hero's dictionary that
    /// lacks one makes the indexer throw. The filter compares enum values and so depends on the
    /// declaration order of EquipStem.
    /// </summary>
    private static readonly EquipStem[] Stems = [.. InventoryManager.EffectOrder.Where(stem => stem <= EquipStem.Weapon)];

    public List<UnitTB> p1Units = [];
    public Label? lbUnitType;
    public Label? lbUnitDescription;
    public int unitNumToDisplay;
    public List<InvStat> itemStats = [];
    public bool inventoryInitialized;
    public Label?[] lbUUnitType = new Label?[Party.Size];
    public Sprite?[] portraitU = new Sprite?[Party.Size];
    public UIItemStorage[] backPackU = new UIItemStorage[Party.Size];
    public Dictionary<EquipStem, UIEquipmentSlot>[] uSlot = Party.PerHero(() => new Dictionary<EquipStem, UIEquipmentSlot>());
    public List<UIEquipmentSlot> equipSlots = [];
    public int[] itemIDs = [];

    public void SaveInventoryOnExit()
    {
        for (var hero = 0; hero < Party.Size; hero++)
        {
            var cells = backPackU[hero].items;
            Preferences.SetInt(PrefKeys.SharedBackPackItemQuantity(hero), cells.Count);
            for (var cell = 0; cell < cells.Count; cell++)
            {
                Write(PrefKeys.SharedBackPackItem(hero, cell), cells[cell]);
            }

            foreach (var stem in Stems)
            {
                Write(PrefKeys.SharedEquippedItem(hero, stem), uSlot[hero][stem].gameItem);
            }
        }
    }

    public void LoadInventoryOnEnter()
    {
        for (var hero = 0; hero < Party.Size; hero++)
        {
            for (var cell = 0; cell < Preferences.GetInt(PrefKeys.SharedBackPackItemQuantity(hero)); cell++)
            {
                var keys = PrefKeys.SharedBackPackItem(hero, cell);
                // A cell needs an id above zero as well as a known definition. One that fails
                // either test is skipped, not cleared, so it keeps what it held before the load.
                if (Preferences.GetInt(keys.BaseItemID) > 0 && DefinitionAt(keys) is { } definition)
                {
                    backPackU[hero].Equip(cell,
                        RecreateItemFromBackPack(definition, keys.BaseItemID, keys.Quality, keys.ItemLevel));
                }
            }

            foreach (var stem in Stems)
            {
                var keys = PrefKeys.SharedEquippedItem(hero, stem);
                if (DefinitionAt(keys) is { } definition)
                {
                    RecreateItem(definition, keys.BaseItemID, keys.Quality, keys.ItemLevel, uSlot[hero][stem]);
                }
            }
        }
    }

    /// <summary>
    /// The id passed on is the stored one, read again from its key, and not the definition's id16.
    /// </summary>
    public InvGameItem RecreateItemFromBackPack(InvBaseItem? invItem, string ppKeyBaseID, string ppKeyQuality,
        string ppKeyLevel) =>
        StoredItem.Rebuild(Preferences.GetInt(ppKeyBaseID), invItem, ppKeyQuality, ppKeyLevel);

    public InvGameItem? RecreateItem(
        InvBaseItem? invItem, string ppKeyBaseID, string ppKeyQuality, string ppKeyLevel, UIEquipmentSlot equipSlot)
    {
        var item = RecreateItemFromBackPack(invItem, ppKeyBaseID, ppKeyQuality, ppKeyLevel);
        return equipSlot.equipment is { } holder ? holder.Equip(item) : item;
    }

    public void EquipInitialInventory()
    {
        Log.Info("Initial Equipment Called");
        if (!inventoryInitialized && uSlot[0][EquipStem.Amulet].gameItem is not null)
        {
            Log.Info("Amulet Slot being initialized");
        }

        inventoryInitialized = true;
    }

    public void ReplacePlayerEquipment(InvGameItem newItem, InvGameItem oldItem, int unitNum)
    {
        Log.Info("Update Equipment Called");
        if (unitNum >= Party.Size)
        {
            Log.Info("ERROR - Unit Num got too big");
        }
    }

    public void UpdateItemSlotEffect(InvBaseItem.Slot slot, InvGameItem item)
    {
        itemStats = item.CalculateStats();
        // The list is empty when the item has no definition or when its stats all round to zero,
        // and then there is no first entry to log.
        if (itemStats.Count > 0)
        {
            Log.Info("Item Stats:" + itemStats[0]);
        }
    }

    // Controls can be bound to these three; this store has no pages to turn and no stats to show.
    public void ShowNextUnit()
    {
    }

    public void ShowPrevUnit()
    {
    }

    public void DisplayItemStats()
    {
    }

    protected override void OnStart() => equipSlots.AddRange(uSlot.SelectMany(slots => Stems.Select(stem => slots[stem])));

    /// <summary>
    /// The key's presence is tested first, so that a position never saved is not looked up under
    /// the number GetInt gives for a missing key.
    /// </summary>
    private static InvBaseItem? DefinitionAt(ItemKeys keys) =>
        Preferences.Has(keys.BaseItemID) ? InvDatabase.FindByID(Preferences.GetInt(keys.BaseItemID)) : null;

    /// <summary>
    /// An empty position writes placeholders over all three keys; without them the item saved there
    /// earlier would come back at the next load.
    /// </summary>
    private static void Write(ItemKeys keys, InvGameItem? item)
    {
        Preferences.SetInt(keys.BaseItemID, item?.baseItemID ?? PrefKeys.NoItemID);
        Preferences.SetInt(keys.ItemLevel, item?.itemLevel ?? PrefKeys.NoItemLevel);
        Preferences.SetString(keys.Quality, item?.quality.ToString() ?? PrefKeys.NoItemQuality);
    }
}
