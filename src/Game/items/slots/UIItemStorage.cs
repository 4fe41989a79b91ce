/*
 * Keeps a list of items by cell number and, at start, builds the grid of widgets that show them.
 * Each widget with a UIStorageSlot gets this storage and its own index, and from then on reads and
 * changes its item through GetItem and Replace. The list does not depend on the widgets, so items
 * can be stored before the grid exists or without a template.
 */
namespace Sixfold.Game;

/// <summary>A grid of item cells: a backpack, the rewards of a battle or one category of the vendor's stock.</summary>
public sealed class UIItemStorage : Component
{
    public int maxItemCount = 8;
    public int maxRows = 4;
    public int maxColumns = 4;
    public SceneObject? template;
    public Widget? background;
    public int spacingX = 128;
    public int spacingY = 128;
    public int padding = 10;

    private readonly List<InvGameItem?> mItems = [];

    /// <summary>One entry for every cell.</summary>
    public List<InvGameItem?> items
    {
        get
        {
            // Filled up on each read, so a maxItemCount raised later gains empty cells. The list
            // is not shortened when the number falls.
            while (mItems.Count < maxItemCount)
            {
                mItems.Add(null);
            }

            return mItems;
        }
    }

    public InvGameItem? GetItem(int cell) => cell >= 0 && cell < items.Count ? items[cell] : null;

    /// <summary>Returns what the cell held before, or the item itself when there is no such cell.</summary>
    public InvGameItem? Replace(int cell, InvGameItem? item)
    {
        if (cell < 0 || cell >= maxItemCount)
        {
            return item;
        }

        var previous = items[cell];
        items[cell] = item;
        return previous;
    }

    public InvGameItem? Equip(int cell, InvGameItem? item)
    {
        // Null leaves the cell as it is; emptying a cell takes Replace.
        if (item is null)
        {
            return null;
        }

        if (item.baseItem is null)
        {
            Log.Warning("Can't resolve the item ID of " + item.baseItemID);
            return item;
        }

        return Replace(cell, item);
    }

    protected override void OnStart()
    {
        if (!template.Exists())
        {
            return;
        }

        // Cells beyond rows times columns get no widget, though they still store items: 20 items
        // in a 4 by 4 grid show 16.
        var count = Math.Min(maxItemCount, maxRows * maxColumns);
        for (var index = 0; index < count; index++)
        {
            var (row, column) = Math.DivRem(index, maxColumns);
            var cell = Stage.Instantiate(template, Transform);
            // The cell's centre, with y running downwards. With 4 columns and the default sizes,
            // index 5 is row 1, column 1, at (202, -202).
            cell.Transform.LocalPosition =
                new Vector3(padding + (column + 0.5f) * spacingX, -padding - (row + 0.5f) * spacingY, 0);
            if (cell.Get<UIStorageSlot>() is { } slot)
            {
                slot.storage = this;
                slot.slot = index;
            }
        }

        if (background.Exists() && count > 0)
        {
            // Rounds up, so a part-filled last row counts: 6 cells in 4 columns give (6 + 3) / 4 =
            // 2 rows.
            var rows = (count + maxColumns - 1) / maxColumns;
            background.Width = 2 * padding + spacingX * Math.Min(count, maxColumns);
            background.Height = 2 * padding + spacingY * rows;
        }
    }
}
