namespace Sixfold.Game;

// Each of these reads one option when its scene starts; a change takes effect in the next scene.

/// <summary>Gives the camera its bloom when post effects are on.</summary>
public sealed class ApplyPostEffects : Component
{
    public Camera mainCam = null!;

    protected override void OnStart()
    {
        if (PrefFlag.ReadOrInitialise(PrefKeys.EnablePostEffects, false))
        {
            (mainCam.Get<Bloom>() ?? mainCam.Object.Add<Bloom>()).Enabled = true;
        }
    }
}

/// <summary>Hides its object in low-memory mode.</summary>
public sealed class DisableOnLowRAM : Component
{
    protected override void OnStart() => Object.SetActive(!PrefFlag.IsTrue(PrefKeys.LowRAMMode));
}

/// <summary>Hides its object when the party is limited to fewer than <see cref="sizeIndex"/> heroes.</summary>
public sealed class DisableOnMaxPartySize : Component
{
    public int sizeIndex;

    protected override void OnStart()
    {
        if (Preferences.GetInt(PrefKeys.MaxPartySize) == 0)
        {
            Preferences.SetInt(PrefKeys.MaxPartySize, Party.Size);
        }

        Object.SetActive(Preferences.GetInt(PrefKeys.MaxPartySize) >= sizeIndex);
    }
}

/// <summary>Shows the on-screen camera buttons when the player has asked for them.</summary>
public sealed class ToggleCamControls : Component
{
    public SceneObject? controlAnchor;

    protected override void OnStart() => controlAnchor?.SetActive(PrefFlag.IsTrue(PrefKeys.ShowCamControls));
}

/// <summary>Hides its object, the drifting mist, when that option is off.</summary>
public sealed class ToggleParticleEffect : Component
{
    protected override void OnCreate() => Object.SetActive(PrefFlag.ReadOrInitialise(PrefKeys.EnableFog, true));
}

/// <summary>Shows its object, the zoom slider, only to players who have switched the zoom gesture off.</summary>
public sealed class ToggleZoomSlider : Component
{
    protected override void OnStart() => Object.SetActive(PrefFlag.IsTrue(PrefKeys.DisableTouchZoomRotate));
}

/// <summary>Marks a light whose shadows are optional. The quality level decides about them.</summary>
public sealed class ToggleDynamicShadows : Component;
