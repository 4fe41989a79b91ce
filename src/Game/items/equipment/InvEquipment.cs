/*
 * Keeps a character's worn items in one array and mirrors them on the attachment points of a
 * model. Equip and both Unequip overloads end in Replace, which changes the array, redraws the
 * matching points and hands back the item left without a place. ShowOn turns the display to
 * another model, and later changes are drawn there. Nothing here touches a hero's stats;
 * InventoryManager applies those.
 */
namespace Sixfold.Game;

/// <summary>What one character wears: at most one item of each slot type.</summary>
public sealed class InvEquipment : Component
{
    private const int SlotCount = (int)InvBaseItem.Slot._LastDoNotUse;

    private InvGameItem?[]? mItems;
    private InvAttachmentPoint[]? mAttachments;

    public InvGameItem?[]? equippedItems => mItems;

    /// <summary>Returns what the slot held before, or the item itself when it does not fit there.</summary>
    public InvGameItem? Replace(InvBaseItem.Slot slot, InvGameItem? item)
    {
        if (slot == InvBaseItem.Slot.None && item is not null)
        {
            Log.Warning($"Can't equip \"{item.name}\" because it doesn't specify an item slot");
        }

        var definition = item?.baseItem;
        // A null item passes, which is how a slot is emptied. A refused item comes back unchanged,
        // with array and model untouched.
        if (!IsWearable(slot) || (definition is not null && definition.slot != slot))
        {
            return item;
        }

        mItems ??= new InvGameItem?[SlotCount];
        // Slot numbers start at 1 and the array at 0, so slot 3 lies at index 2.
        var previous = mItems[(int)slot - 1];
        mItems[(int)slot - 1] = item;

        // Searched for only once; if ShowOn has already set the points, those of its character are
        // kept.
        mAttachments ??= [.. Object.GetAllInChildren<InvAttachmentPoint>(true)];
        foreach (var point in mAttachments.Where(point => point.slot == slot))
        {
            point.Show(definition);
        }

        return previous;
    }

    public InvGameItem? Equip(InvGameItem? item)
    {
        if (item is null)
        {
            Log.Info("Item was Null - DEBUGGING CODE XXXXXXXXXXXXX");
            return null;
        }

        if (item.baseItem is null)
        {
            Log.Warning("Can't resolve the item ID of " + item.baseItemID);
            return item;
        }

        return Replace(item.baseItem.slot, item);
    }

    /// <summary>
    /// Goes by the item's slot type: whatever lies in that slot comes off and is returned. An item
    /// without a definition is handed straight back.
    /// </summary>
    public InvGameItem? Unequip(InvGameItem? item) => item?.baseItem is { } definition ? Replace(definition.slot, null) : item;

    public InvGameItem? Unequip(InvBaseItem.Slot slot) => Replace(slot, null);

    public InvGameItem? GetItem(InvBaseItem.Slot slot) => IsWearable(slot) ? mItems?[(int)slot - 1] : null;

    public bool HasEquipped(InvGameItem item) => mItems?.Contains(item) ?? false;

    public bool HasEquipped(InvBaseItem.Slot slot) => mItems?.Any(item => item?.baseItem?.slot == slot) ?? false;

    /// <summary>Shows the equipment on a character whose model is not below this object, as a hero's battle figure is.</summary>
    public void ShowOn(SceneObject character)
    {
        // Replacing the stored points makes later calls of Replace draw on this character.
        mAttachments = [.. character.GetAllInChildren<InvAttachmentPoint>(true)];
        foreach (var point in mAttachments)
        {
            // An empty slot passes null, which takes away an item model hung there earlier and
            // brings back the figure's own gear.
            point.Show(GetItem(point.slot)?.baseItem);
        }
    }

    private static bool IsWearable(InvBaseItem.Slot slot) => (int)slot is >= 1 and <= SlotCount;
}
