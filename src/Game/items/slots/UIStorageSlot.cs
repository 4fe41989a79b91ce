namespace Sixfold.Game;

/// <summary>One cell of a backpack or of the vendor's stock.</summary>
public sealed class UIStorageSlot : UIItemSlot
{
    public UIItemStorage? storage;
    public int slot;

    protected override InvGameItem? observedItem => storage?.GetItem(slot);

    protected override InvGameItem? Replace(InvGameItem? item) => storage.Exists() ? storage.Replace(slot, item) : item;

    protected override void OnStart()
    {
        base.OnStart();

        // Cells start when their page is first shown, perhaps with an item in hand: only an earlier scene's item is let go.
        if (!DraggedFrom.Exists())
        {
            Hold(null, null);
        }
    }
}
