/*
 * Fades the inventory frame in and out and keeps camera control off while it is open. Show and
 * Hide also set isOn and, on a shop screen, switch the vendor's object; there Show calls
 * HideCloseButton to clear away the battle controls. JustEnable and JustDisable switch only the
 * panel object and leave isOn, the fade and the camera alone.
 */
namespace Sixfold.Game;

/// <summary>The frame around the inventory screen, in battle and at the camp's vendor.</summary>
public class UILumoInvMenu : ScreenPanel
{
    public bool isOn;
    public AlphaTween? alTween;
    public PositionTween? posTween;

    /// <summary>The close button of each party page, and its sprite.</summary>
    public List<Button> closeButton = [];
    public List<Sprite> closeButtonSprite = [];

    // What a vendor's screen shows and hides.
    public bool isShopScreen;
    public SceneObject? vendorScreen;
    public SceneObject? gameOverLoot;
    public SceneObject? hPAPDisplay;
    public SceneObject? abilityButtons;
    public Sprite? endTurnButton;
    public Label? endTurnLabel;
    public Sprite? inventoryButton;
    public Sprite? perkButton;

    public void Show()
    {
        isOn = true;
        if (isShopScreen)
        {
            vendorScreen?.SetActive(true);
            HideCloseButton();
        }

        alTween?.FadeInFromClear();
        CameraControl.Disable();
    }

    public void Hide()
    {
        isOn = false;
        CameraControl.Enable();
        if (isShopScreen)
        {
            vendorScreen?.SetActive(false);
        }

        alTween?.PlayReverse();
    }

    /// <summary>
    /// Does more than its name says: it also hides the point display, the end-turn, inventory and
    /// perk controls and the ability buttons, and shows the loot object. Hide does not bring any of
    /// this back.
    /// </summary>
    public void HideCloseButton()
    {
        foreach (var button in closeButton)
        {
            button.Interactable = false;
            button.Object.SetActive(false);
        }

        closeButtonSprite.ForEach(sprite => sprite.Enabled = false);
        hPAPDisplay?.SetActive(false);
        endTurnButton?.Enabled = false;
        inventoryButton?.Enabled = false;
        perkButton?.Enabled = false;
        endTurnLabel?.Enabled = false;
        gameOverLoot?.SetActive(true);
        abilityButtons?.SetActive(false);
    }

    public void JustEnable() => thisObj.SetActive(true);

    public void JustDisable() => thisObj.SetActive(false);

    public void ToggleInvMenu()
    {
        // Slides only while the frame is fully faded out. Halfway through a fade, while open or
        // without an alpha tween, nothing happens, and isOn is not changed in any case.
        if (alTween is { Value: 0 })
        {
            posTween?.PlayForward();
        }
    }
}
