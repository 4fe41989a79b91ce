/*
 * Moves items between slots by way of one held item, kept in static state that all slots share. A
 * click, or a drag that goes far enough, picks up from a slot or puts down into it; the subclass's
 * Replace changes the model and returns what came out. Exchanged then carries the result to the
 * cursor, the unit's stats, the shop's sums and the info box. A refused item comes back from
 * Replace unchanged and stays in hand.
 */
namespace Sixfold.Game;

// Picking items up and putting them down. One item at a time is held on the cursor.
public abstract partial class UIItemSlot
{
    /// <summary>A hand that trembles less than this while it clicks is not dragging.</summary>
    private const float DragDistance = 8;

    private static InvGameItem? mDraggedItem;

    /// <summary>
    /// Sum of the pointer's movement since the last press, which sets it back to zero. Movements
    /// that cancel out do not count: 5 to the right and 5 to the left give 0.
    /// </summary>
    private Vector2 dragged;

    /// <summary>The slot that the held item came out of.</summary>
    internal static UIItemSlot? DraggedFrom { get; private set; }

    /// <summary>
    /// Picking up is open once the hostiles are destroyed or while the shop screen is shown.
    /// </summary>
    private static bool ItemsMayMove =>
        (GameControlTB.instance.Exists() && GameControlTB.instance.allHostilesDestroyed)
        || (UILumo.instance.Exists() && UILumo.instance.isShopScreen);

    public static InvGameItem? getDraggedItem() => mDraggedItem;

    public static void UpdateCursor()
    {
        if (mDraggedItem?.baseItem is { } definition)
        {
            UICursor.Set(definition.iconName);
        }
        else
        {
            UICursor.Clear();
        }
    }

    public void OnClick()
    {
        if (!ItemsMayMove)
        {
            return;
        }

        if (mDraggedItem is not null)
        {
            OnDrop();
        }
        else if (gameItem is not null)
        {
            Exchanged(placed: null, taken: Replace(null));
        }
    }

    public void OnDrop()
    {
        if (mDraggedItem is not { } held)
        {
            return;
        }

        var taken = Replace(held);
        // Getting the same item back is how Replace reports a refusal; null or another item means
        // that it was placed.
        if (taken == held)
        {
            Play(errorSound);
        }
        else
        {
            Exchanged(held, taken);
        }
    }

    internal static void Hold(InvGameItem? item, UIItemSlot? from)
    {
        mDraggedItem = item;
        // An empty hand has no source, so the slot is forgotten together with the item.
        DraggedFrom = item is null ? null : from;
        UpdateCursor();
    }

    private void Play(Sound? sound)
    {
        if (sound is not null)
        {
            audioSrc?.PlayOnce(sound);
        }
    }

    private void OnDrag(Vector2 delta)
    {
        dragged += delta;
        // The check for an empty hand keeps further movement in the same drag from calling OnClick
        // again, which would put the item straight back down.
        if (mDraggedItem is null && dragged.Length() > DragDistance)
        {
            OnClick();
        }
    }

    private void Exchanged(InvGameItem? placed, InvGameItem? taken)
    {
        Play(taken is null ? placeSound : grabSound);
        Hold(taken, this);
        if (!iManager.Exists())
        {
            return;
        }

        if (equipSlot)
        {
            ChangeStats(iManager, placed, taken);
        }

        if (isVendorSlot && sManager.Exists())
        {
            // What leaves a vendor's slot is bought and what enters it is sold. Taking out an item
            // worth 50 and putting it back at the same value adds 50 to both sums, which cancel
            // out.
            sManager.AddSpendAmount(iManager.CalculateValue(taken));
            sManager.AddSoldAmount(iManager.CalculateValue(placed));
            sManager.UpdateTotalAmount();
        }

        if (taken is null)
        {
            iManager.ClearInfoBox();
            iManager.HideSlotHighlights();
        }
        else
        {
            // After a swap the box describes the item now lying in the slot, while the highlights
            // below are for the one in hand.
            iManager.UpdateInfoBox(placed ?? taken);
            iManager.ShowEquipableSlot(taken);
        }
    }

    private void ChangeStats(InventoryManager inventory, InvGameItem? placed, InvGameItem? taken)
    {
        // A swap must be tested first, since either of the later branches would handle just one of
        // its two items.
        if (placed is not null && taken is not null)
        {
            inventory.ReplacePlayerEquipment(placed, taken, owningUnitNum);
        }
        else if (placed is not null)
        {
            Log.Info("Vorn Test !!!!!!!!!!!!!");
            inventory.EquipPlayerEquipment(placed, owningUnitNum);
        }
        else if (taken is not null)
        {
            inventory.UnequipPlayerEquipment(taken, owningUnitNum);
        }

        inventory.UpdateUnitStats();
    }
}
