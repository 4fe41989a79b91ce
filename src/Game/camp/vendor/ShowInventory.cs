/*
 * Adds up frame time until the delay has passed, then opens the inventory through UILumo and
 * switches on the vendor and instruction windows. inventoryShown makes this happen once, so a
 * window closed later is not opened again from here.
 */
namespace Sixfold.Game;

/// <summary>Opens the inventory and the vendor's windows shortly after the vendor's scene begins.</summary>
public sealed class ShowInventory : Component
{
    public UILumo shopGUI = null!;
    public float delay = 2;
    public float counter;
    public bool inventoryShown;
    public SceneObject vendorWindow = null!;
    public SceneObject instructionWindow = null!;

    protected override void OnUpdate()
    {
        if (inventoryShown)
        {
            return;
        }

        counter += Time.Delta;
        // At a delay of 2 and half a second per frame, the windows open on the fourth update.
        if (counter >= delay)
        {
            inventoryShown = true;
            shopGUI.OnInvenMenuButton();
            vendorWindow.SetActive(true);
            instructionWindow.SetActive(true);
        }
    }
}
