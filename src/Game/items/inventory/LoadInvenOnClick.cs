namespace Sixfold.Game;

/// <summary>A button that opens the inventory, running the equipment step first if it has not run.</summary>
public sealed class LoadInvenOnClick : Component
{
    public EquipmentManager equipMgr = null!;

    public void OnClick()
    {
        equipMgr.EquipInventoryItems();
        UILumo.instance.OnInvenMenuButton();
    }

    public void AutoClick() => OnClick();
}
