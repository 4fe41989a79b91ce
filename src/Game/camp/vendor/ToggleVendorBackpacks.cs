namespace Sixfold.Game;

/// <summary>Shows one category of the vendor's stock at a time.</summary>
public sealed class ToggleVendorBackpacks : Component
{
    public Dictionary<VendorCategory, SceneObject> vendorBackPack = [];

    /// <summary>Names the categories in the order of <see cref="VendorCategory"/>.</summary>
    public PopupList vendFilter = null!;

    public void Show(VendorCategory shown)
    {
        foreach (var (category, panel) in vendorBackPack)
        {
            Utility.SetActive(panel, category == shown);
        }
    }

    public void OnValueChange() => Show(VendorCategories.All.ElementAtOrDefault(vendFilter.Items.IndexOf(vendFilter.Value)));

    protected override void OnStart() => Show(VendorCategory.Amulet);
}
