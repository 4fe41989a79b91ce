/*
 * Shows one shared tooltip window for four fixed explanations. The four public methods with ready
 * texts go through Explain, which stops camera gestures before it opens the window; HideHUDToolTip
 * allows them again and starts the closing. Each explanation must therefore be followed by a hide,
 * or the camera stays without gestures.
 */
namespace Sixfold.Game;

// The explanations of the hero summary's four figures.
public partial class UILumo
{
    public SceneObject hudToolTipWindow = null!;
    public Label hudToolTipTitleLbl = null!;
    public Label hudToolTipTextLbl = null!;
    public AlphaTween? HUDToolTipAlpha;

    public void ShowHUDToolTip(string titleLabel, string textLabel)
    {
        // Switched on before the fade starts, since DisableHUDToolTip or an earlier hide may have
        // left the window inactive.
        hudToolTipWindow.SetActive(true);
        hudToolTipTitleLbl.Text = titleLabel;
        hudToolTipTextLbl.Text = textLabel;
        HUDToolTipAlpha?.FadeInFromClear();
    }

    public void ShowHPToolTip() => Explain(
        "Health",
        "Health / Hit Point represent how much damage the unit can take before being knocked out for this battle. "
        + "Units also suffer a penalty to their morale whenever they lose health and gain morale when they  recover health.");

    public void ShowAPToolTip() => Explain(
        "Action Points",
        "Action points are used to perform skills. Units recover between 1 and their maximum action point total at the start "
        + "of each turn. Units can have a maximum of six skills. Some skills have a cooldown so cannot be used for some time "
        + "once activated. Some skills can fail and some can only be attempted a maximum number of times per turn.");

    public void ShowAttToolTip() => Explain(
        "Attacks",
        "This indicates how many attacks the unit may make each turn. A unit may receive extra attacks as they level up or "
        + "if they find equipment that grants additional attacks.");

    public void ShowMoraleToolTip() => Explain(
        "Morale",
        "This represents the unit's current morale value. Morale is used to determine how the unit will react when in direct "
        + "contact with enemy units. Units with higher morale are more likely to keep their cool and fight effectively. "
        + "Units with low morale will be more likely to panic or go berserk, which affects their stats and reduces their "
        + "action poitns to zero for that turn. Morale is lowered when the unit is hurt, sees allies die, or from the arrival "
        + "of enemy in a battle. It is increased by recovering health, seeing enemies die and having allies arrive in battle.");

    public void HideHUDToolTip()
    {
        // Gestures come back before the window is dealt with, so they do not wait for a fade to
        // end.
        CameraGestures.Allow(true);
        HUDToolTipAlpha.ReverseOrDeactivate(hudToolTipWindow);
    }

    public void DisableHUDToolTip() => HUDToolTipAlpha.DeactivateIfClear(hudToolTipWindow);

    /// <summary>
    /// ShowHUDToolTip alone leaves the camera gestures as they are, so an explanation that should
    /// hold them back has to come through here.
    /// </summary>
    private void Explain(string title, string text)
    {
        CameraGestures.Allow(false);
        ShowHUDToolTip(title, text);
    }
}
