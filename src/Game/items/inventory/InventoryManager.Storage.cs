namespace Sixfold.Game;

// Saving the party's items in the active save slot and loading them again.
public sealed partial class InventoryManager
{
    public bool loadInventory;

    /// <summary>The unknown items that the player has been told of in this run.</summary>
    private static readonly HashSet<string> ToldOfUnknownItems = [];

    public void BeginInventoryLoad() => loadInventory = true;

    public void SaveInventoryOnExit()
    {
        // Widgets that were never filled from the store must not overwrite it.
        if (Stage.Find(EquipmentManager.ObjectName)?.Get<EquipmentManager>() is not { invenLoaded: true })
        {
            return;
        }

        ReturnHeldItem();
        StowMisfits();
        for (var hero = 0; hero < Party.Size; hero++)
        {
            var cells = backPackU[hero].items;
            Preferences.SetInt(PrefKeys.BackPackItemQuantity(hero), cells.Count);
            for (var cell = 0; cell < cells.Count; cell++)
            {
                Write(cells[cell], PrefKeys.BackPackItem(hero, cell));
            }
        }

        for (var hero = 0; hero < Math.Max(1, p1Units.Count); hero++)
        {
            foreach (var (stem, slot) in uSlot[hero])
            {
                // A two-handed hero's second hand shows the first's weapon, which is stored there too, unless a misfit is.
                Write(slot.misfit ?? slot.gameItem, PrefKeys.EquippedItem(hero, stem));
            }
        }
    }

    public void LoadInventoryOnEnter()
    {
        TellOfUnknownItems();
        for (var hero = 0; hero < Party.Size; hero++)
        {
            for (var cell = 0; cell < Preferences.GetInt(PrefKeys.BackPackItemQuantity(hero)); cell++)
            {
                var keys = PrefKeys.BackPackItem(hero, cell);
                if (!StoredItem.Read(keys).IsEmpty && DefinitionAt(keys) is { } definition)
                {
                    backPackU[hero].Equip(cell,
                        RecreateItemFromBackPack(definition, keys.BaseItemID, keys.Quality, keys.ItemLevel));
                }
            }

            foreach (var stem in Enum.GetValues<EquipStem>())
            {
                var (keys, widget) = (PrefKeys.EquippedItem(hero, stem), uSlot[hero][stem]);
                if (DefinitionAt(keys) is not { } definition)
                {
                    continue;
                }

                if (p1Units.ElementAtOrDefault(hero) is null || widget.Accepts(definition))
                {
                    widget.hasItem = true;
                    RecreateItem(definition, keys.BaseItemID, keys.Quality, keys.ItemLevel, widget);
                }
                else if (!widget.hasLoadedMisfit)
                {
                    // Worn where it does not fit, it would be invisible and the next save would drop it.
                    widget.hasLoadedMisfit = true;
                    widget.misfit = RecreateItemFromBackPack(definition, keys.BaseItemID, keys.Quality, keys.ItemLevel);
                    Log.Info($"{definition.name} no longer fits the {widget.slot} of hero {hero}, who takes it off.");
                    StowMisfit(widget, anyPack: false);
                }
            }
        }
    }

    public InvGameItem RecreateItemFromBackPack(InvBaseItem invItem, string ppKeyBaseID, string ppKeyQuality,
        string ppKeyLevel) =>
        StoredItem.Rebuild(invItem.id16, invItem, ppKeyQuality, ppKeyLevel);

    /// <summary>Rebuilds and equips an item. Returns the one it displaces, or the new one when it is refused.</summary>
    public InvGameItem? RecreateItem(
        InvBaseItem invItem, string ppKeyBaseID, string ppKeyQuality, string ppKeyLevel, UIEquipmentSlot equipSlot)
    {
        var item = RecreateItemFromBackPack(invItem, ppKeyBaseID, ppKeyQuality, ppKeyLevel);
        return equipSlot.equipment is { } holder ? holder.Equip(item) : item;
    }

    /// <summary>Puts down the item on the cursor: among the party's things, unless it is the vendor's and not paid for.</summary>
    public void ReturnHeldItem()
    {
        if (UIItemSlot.getDraggedItem() is not { } held || UIItemSlot.DraggedFrom is not { } origin || !origin.Exists())
        {
            return;
        }

        var unpaid = origin is { isVendorSlot: true, sManager.totalAmt: > 0 };
        var ownSlot = origin.equipSlot || (origin is UIStorageSlot cell && backPackU.Contains(cell.storage));
        if ((unpaid || ownSlot) && origin.gameItem is null)
        {
            origin.OnDrop();
        }
        else if (unpaid && ShelfWithRoom(origin) is { } shelf)
        {
            // Its cell took another of the vendor's items in a swap, so it goes back onto a shelf beside them.
            shelf.Replace(shelf.items.IndexOf(null), held);
            origin.sManager!.AddSoldAmount(CalculateValue(held));
            origin.sManager.UpdateTotalAmount();
            LetGo();
        }
        else
        {
            Stow(held);
        }
    }

    /// <summary>Misfits go to their heroes' backpacks where there is room now.</summary>
    private void StowMisfits()
    {
        for (var hero = 0; hero < p1Units.Count; hero++)
        {
            foreach (var widget in uSlot[hero].Values)
            {
                StowMisfit(widget, anyPack: false);
            }
        }
    }

    /// <summary>
    /// Puts a position's misfit into its hero's backpack, or into any of the party's if asked, where there is room. True
    /// when the position holds no misfit any more.
    /// </summary>
    internal bool StowMisfit(UIEquipmentSlot widget, bool anyPack)
    {
        var own = backPackU[widget.owningUnitNum];
        var pack = own.items.Contains(null) ? own
            : anyPack ? Array.Find(backPackU[..p1Units.Count], each => each.items.Contains(null))
            : null;
        if (widget.misfit is { } item && pack is not null)
        {
            pack.Replace(pack.items.IndexOf(null), item);
            widget.misfit = null;
        }

        return widget.misfit is null;
    }

    /// <summary>
    /// An item that this version does not know, or not at its quality, as another version may have stored, is not shown, but
    /// stays stored while its place is left empty.
    /// </summary>
    private static void Write(InvGameItem? item, ItemKeys keys)
    {
        if (item is not null || !IsUnknownItem(keys))
        {
            StoredItem.Of(item).Write(keys);
        }
    }

    private static bool IsUnknownItem(ItemKeys keys) => !StoredItem.Read(keys).IsEmpty && DefinitionAt(keys) is null;

    /// <summary>
    /// Names, once in a run, the items of the party that this version does not know. It runs as the battle begins, and is
    /// written in plain loops: a chain of sequences over the keys would be compiled in that frame, the first time it runs.
    /// </summary>
    private static void TellOfUnknownItems()
    {
        var unknown = new List<string>();
        for (var hero = 0; hero < Party.Size; hero++)
        {
            for (var cell = 0; cell < Preferences.GetInt(PrefKeys.BackPackItemQuantity(hero)); cell++)
            {
                Note(PrefKeys.BackPackItem(hero, cell));
            }

            foreach (var stem in Enum.GetValues<EquipStem>())
            {
                Note(PrefKeys.EquippedItem(hero, stem));
            }
        }

        if (unknown.Count > 0)
        {
            Log.Warning($"The party carries items that this version does not know: {string.Join(", ", unknown)}.");
            SafeFile.Losses.Add($"Your party carries things that this version of the game does not know: "
                + $"{string.Join(", ", unknown)}. They stay in the save, unseen, as long as their places are left empty.");
        }

        void Note(ItemKeys keys)
        {
            if (IsUnknownItem(keys) && StoredItem.Read(keys).Shown is var name && !unknown.Contains(name)
                && ToldOfUnknownItems.Add(name))
            {
                unknown.Add(name);
            }
        }
    }

    /// <summary>The item's definition; null for an item that this version does not know, or knows at no such quality.</summary>
    private static InvBaseItem? DefinitionAt(ItemKeys keys) =>
        Preferences.GetString(keys.BaseItemID) is { Length: > 0 } name && !StoredItem.Read(keys).IsOfUnknownQuality
            ? InvDatabase.FindByName(name)
            : null;

    /// <summary>The shelf that the item came from, or else any of the vendor's shelves, if it has room.</summary>
    private static UIItemStorage? ShelfWithRoom(UIItemSlot origin)
    {
        var own = (origin as UIStorageSlot)?.storage;
        return own.Exists() && own.items.Contains(null)
            ? own
            : origin.sManager!.vendorBackPack.Values.FirstOrDefault(shelf => shelf.Exists() && shelf.items.Contains(null));
    }

    private void Stow(InvGameItem held)
    {
        var packs = backPackU[..p1Units.Count];
        if (Array.Find(packs, pack => pack.items.Contains(null)) is { } roomy)
        {
            roomy.Replace(roomy.items.IndexOf(null), held);
            LetGo();
            return;
        }

        // With every backpack full, something that can be worn makes room: the held item itself, or else a carried one.
        var wearer = FreeSlotFor(held);
        foreach (var pack in packs)
        {
            if (wearer is null && pack.items.FindIndex(item => FreeSlotFor(item).Exists()) is >= 0 and int cell)
            {
                var carried = pack.Replace(cell, held);
                wearer = FreeSlotFor(carried);
                UIItemSlot.Hold(carried, wearer);
            }
        }

        wearer?.OnDrop();
    }

    private UIEquipmentSlot? FreeSlotFor(InvGameItem? item) =>
        equipSlots.Find(slot => slot.gameItem is null && slot.slot == item?.baseItem?.slot);

    private void LetGo()
    {
        UIItemSlot.Hold(null, null);
        ClearInfoBox();
        HideSlotHighlights();
    }

    protected override void OnDestroy() => UIItemSlot.Hold(null, null);
}
