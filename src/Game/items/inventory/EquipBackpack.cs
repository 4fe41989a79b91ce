namespace Sixfold.Game;

/// <summary>A developer's button that puts a random item into a backpack.</summary>
public sealed class EquipBackpack : Component
{
    private const int Cell = 1;

    public UIItemStorage backPack = null!;

    public void OnClick()
    {
        if (ItemDraw.Candidates is { Count: > 0 } definitions)
        {
            var item = ItemDraw.From(definitions);
            item.itemLevel = ItemDraw.Level(item.baseItem!.minItemLevel, item.baseItem.maxItemLevel);
            backPack.Equip(Cell, item);
        }
    }
}
