namespace Sixfold.Game;

/// <summary>One equipment position of a hero.</summary>
public sealed class UIEquipmentSlot : UIItemSlot
{
    public InvEquipment? equipment;
    public InvBaseItem.Slot slot;
    public int playerNum;

    private bool isFitted;

    protected override InvGameItem? observedItem => equipment?.GetItem(slot);

    /// <summary>Turns a weapon or shield slot into what the class carries in that hand. Only the first call counts.</summary>
    public void FitToClass(string className)
    {
        if (isFitted || slot is not (InvBaseItem.Slot.Weapon or InvBaseItem.Slot.Shield))
        {
            return;
        }

        isFitted = true;
        Log.Info("Player faction count: " + UnitControl.GetAllUnitsOfFaction(Faction.PartyID).Count);
        if (HandSlots.Of(className) is { } hands)
        {
            slot = slot == InvBaseItem.Slot.Weapon ? hands.Weapon : hands.Shield;
            SetCaption(HandSlots.Caption(slot));
        }
    }

    protected override InvGameItem? Replace(InvGameItem? item) => equipment is null ? item : equipment.Replace(slot, item);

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
