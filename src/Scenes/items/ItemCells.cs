namespace Sixfold.Scenes;

/// <summary>Makes the slots and grids in which items lie.</summary>
internal sealed class ItemCells(InventoryManager inventory, SoundSource sounds)
{
    private const int CellGap = 4;

    /// <summary>A grid whose box fits its cells.</summary>
    public UIItemStorage Grid(string name, int columns, int rows, int pitch, bool isVendor = false)
    {
        var slot = Cell(new UIStorageSlot { isVendorSlot = isVendor }, pitch - CellGap);
        if (isVendor)
        {
            var shade = Theme.Image(Frames.Solid, 0, 0).Tinted(Color.Hex(0x1A0506, 0.72f)).Stretched(1).AtDepth(1).In(slot);
            slot.expenseTween = shade.Fading();
        }

        // The cells are laid out from the top left corner.
        var corner = Theme.Group().Named("Cells").At(Anchor.TopLeft);
        Theme.Space(columns * pitch, rows * pitch).Named(name).With(corner);
        return corner.Object.Add(new UIItemStorage
        {
            maxItemCount = columns * rows,
            maxRows = rows,
            maxColumns = columns,
            template = slot.Object,
            spacingX = pitch,
            spacingY = pitch,
            padding = 0,
        });
    }

    /// <summary>The box of a grid, to be placed on a screen.</summary>
    public static SceneObject BoxOf(UIItemStorage grid) => grid.Transform.Parent!.Object;

    /// <summary>
    /// An equipment slot with the item's name to its right and, while it is empty, a faint glyph of what goes there.
    /// </summary>
    public UIEquipmentSlot Worn(UIEquipmentSlot slot, string caption, string glyph, float size, float width)
    {
        slot.equipSlot = true;
        Cell(slot, size).Passive().Named(slot.slotname);
        slot.label = Theme.Caption(caption).OfSize(15).Sized(width - size - 14, size + 4).Aligned(Anchor.Left)
            .At(Anchor.Left, size + 7);
        (slot.label.SmallestSize, slot.label.Leading) = (14, 1);
        slot.highlight = Theme.Highlight().AtDepth(2).Hidden().Object;
        return slot.With(Theme.Icon(glyph, size * 0.66f).Named("Ghost").Tinted(Palette.Brass.WithAlpha(0.25f)).AtDepth(-2),
            slot.label,
            slot.highlight);
    }

    private T Cell<T>(T slot, float size) where T : UIItemSlot
    {
        var (cell, icon, frame, _) = Theme.ItemSlot(size);
        slot.icon = icon;
        slot.background = frame;
        slot.iManager = inventory;
        slot.audioSrc = sounds;
        slot.grabSound = Sounds.Get("page");
        slot.placeSound = Sounds.Get("equip");
        slot.errorSound = Sounds.Get("error");
        return cell.Object.Add(slot);
    }
}
