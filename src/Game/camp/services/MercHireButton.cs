namespace Sixfold.Game;

/// <summary>Offers a mercenary contract of one length.</summary>
public sealed class MercHireButton : Component
{
    public TavernVendor? tVendor;
    public int contractTerm;

    public void OnPressThis() => tVendor?.PurchaseMerc(contractTerm);
}
