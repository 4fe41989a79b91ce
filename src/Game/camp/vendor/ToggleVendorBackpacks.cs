/*
 * Keeps the vendor's panels down to one visible category. Everything goes through Show, which
 * switches on the panel whose key matches and switches off the others; the shortcut methods give
 * it a fixed category, and OnValueChange works one out from the popup. The popup's text is matched
 * by position, so its third entry stands for the third category, Belts, whatever it is called.
 * Only visibility changes here, not the stock.
 */
namespace Sixfold.Game;

/// <summary>Shows one category of the vendor's stock at a time.</summary>
public sealed class ToggleVendorBackpacks : Component
{
    /// <summary>
    /// Holds the panels to switch; ShopManager has its own dictionary, with the item storages under
    /// the same kind of key.
    /// </summary>
    public Dictionary<VendorCategory, SceneObject> vendorBackPack = [];

    /// <summary>Names the categories in the order of <see cref="VendorCategory"/>.</summary>
    public PopupList vendFilter = null!;

    public void Show(VendorCategory shown)
    {
        // Visiting each panel means the one shown before need not be remembered. If the category
        // has no panel, they all end up hidden.
        foreach (var (category, panel) in vendorBackPack)
        {
            Utility.SetActive(panel, category == shown);
        }
    }

    /// <summary>
    /// This and the other shortcuts go straight to Show and do not touch vendFilter, so the popup
    /// keeps the value it had.
    /// </summary>
    public void ShowAmulets() => Show(VendorCategory.Amulet);

    public void ShowArrows() => Show(VendorCategory.Arrows);

    public void ShowBelts() => Show(VendorCategory.Belts);

    public void ShowBoots() => Show(VendorCategory.Boots);

    public void ShowBows() => Show(VendorCategory.Bows);

    public void ShowBracers() => Show(VendorCategory.Bracers);

    public void ShowCloaks() => Show(VendorCategory.Cloaks);

    public void ShowDualWeapons() => Show(VendorCategory.DualWeapons);

    public void ShowGreatWeapons() => Show(VendorCategory.GreatWeapons);

    public void ShowGrieves() => Show(VendorCategory.Grieves);

    public void ShowGunBarrels() => Show(VendorCategory.GunBarrels);

    public void ShowGunPowders() => Show(VendorCategory.GunPowders);

    public void ShowHandguns() => Show(VendorCategory.Handguns);

    public void ShowHandWeapons() => Show(VendorCategory.HandWeapons);

    public void ShowHelmets() => Show(VendorCategory.Helmets);

    public void ShowPauldrons() => Show(VendorCategory.Pauldrons);

    public void ShowRings() => Show(VendorCategory.Rings);

    public void ShowShields() => Show(VendorCategory.Shields);

    public void ShowThrowingKnives() => Show(VendorCategory.ThrowingKnives);

    public void ShowTorsoArmour() => Show(VendorCategory.TorsoArmour);

    public void ShowTrinkets() => Show(VendorCategory.Trinkets);

    public void ShowWizardStaves() => Show(VendorCategory.WizardStaves);

    /// <summary>The first entry that matches the popup's value picks the category; no match shows the amulets.</summary>
    public void OnValueChange() => Show(VendorCategories.All.ElementAtOrDefault(vendFilter.Items.IndexOf(vendFilter.Value)));

    /// <summary>
    /// Does not read the popup: the first panel is the amulets whatever value vendFilter starts
    /// with.
    /// </summary>
    protected override void OnStart() => Show(VendorCategory.Amulet);
}
