namespace Sixfold.Game;

/// <summary>One equipment position of a hero.</summary>
public sealed class UIEquipmentSlot : UIItemSlot
{
    public InvEquipment? equipment;
    public InvBaseItem.Slot slot;
    public int playerNum;

    /// <summary>
    /// An item stored in this position that the slot does not take, as after a change of class or of the item's data. It is
    /// never worn: it goes to the hero's backpack, and while that is full it stays stored here.
    /// </summary>
    public InvGameItem? misfit;

    /// <summary>What is stored in this position has been read since the scene began, misfit or not.</summary>
    internal bool hasLoadedMisfit;

    private bool isFitted;

    public bool Accepts(InvBaseItem definition) => definition.slot == slot;

    protected override InvGameItem? observedItem => equipment?.GetItem(slot);

    /// <summary>Turns a weapon or shield slot into what the class carries in that hand. Only the first call counts.</summary>
    public void FitToClass(string className)
    {
        if (isFitted || slot is not (InvBaseItem.Slot.Weapon or InvBaseItem.Slot.Shield))
        {
            return;
        }

        isFitted = true;
        if (HandSlots.Of(className) is { } hands)
        {
            slot = slot == InvBaseItem.Slot.Weapon ? hands.Weapon : hands.Shield;
            SetCaption(HandSlots.Caption(slot));
        }
    }

    /// <summary>An item put where a misfit is stored pushes it into a backpack, and is refused while none has room.</summary>
    protected override InvGameItem? Replace(InvGameItem? item) =>
        equipment is null || (item is not null && misfit is not null && !(iManager.Exists() && iManager.StowMisfit(this, true)))
            ? item
            : equipment.Replace(slot, item);

    protected override void OnStart()
    {
        base.OnStart();
        if (Party.Heroes().ElementAtOrDefault(playerNum) is { } hero)
        {
            FitToClass(hero.unitName);
        }

        if (!iManager.Exists())
        {
            Log.Info("Error iManager is null");
        }
    }
}
