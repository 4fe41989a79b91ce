namespace Sixfold.Game;

/// <summary>Suits a scale tween's target to the height of the screen.</summary>
public sealed class UpdateTweenScaleByScreen : Component
{
    private const float FullSizeHeight = 1920;

    public ScaleTween tScale = null!;

    protected override void OnStart() => tScale.To = new Vector3(Screen.Height / FullSizeHeight);
}

/// <summary>Hides its object, if told to.</summary>
public sealed class DisableOnMobile : Component
{
    public bool alwaysDisableOnMobile;

    protected override void OnCreate() => Object.SetActive(!alwaysDisableOnMobile);
}

// The components below hold adjustments for particular platforms. None of them acts.

/// <summary>Names an object that a phone build would hide.</summary>
public sealed class DisableOnIOS : Component
{
    public SceneObject? objectToDisable;
}

/// <summary>Marks an object that a desktop build would hide.</summary>
public sealed class DisableOnStandalone : Component;

/// <summary>Marks a picture that a small device would shrink.</summary>
public sealed class ShrinkTexture : Component;

/// <summary>Names a replacement font.</summary>
public sealed class FontChanger : Component
{
    public string uiLabelFont = "";
}

/// <summary>A scale and an offset for a part of the screen.</summary>
public abstract class ScaleAdjustment : Component
{
    public float scaleValue;
    public float xOffset;
    public float yOffset;
    public float zOffset;
}

/// <summary>The scale of a widget on the desktop.</summary>
public sealed class ScaleForStandalone : ScaleAdjustment
{
    public float scaleValueStandalone;
}

/// <summary>The scale of a widget on a phone.</summary>
public sealed class ScaleMEGUI : ScaleAdjustment
{
    public float scaleValuePhone;
}

/// <summary>The scale of the inventory on a phone.</summary>
public sealed class ScaleUpInventory : ScaleAdjustment
{
    public float scaleValuePhone;
}
