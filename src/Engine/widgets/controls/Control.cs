namespace Sixfold.Engine;

/// <summary>The moments at which a control may make a sound.</summary>
public enum ControlCue
{
    Hover,
    Click,
    Refused,
}

/// <summary>
/// Something the player operates; at most one to an object. It lights up, darkens and greys with all its children.
/// </summary>
public abstract class Control : PointerTarget
{
    /// <summary>Plays the sounds of all controls.</summary>
    public static Action<ControlCue>? Sound { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Keys that press it as a click would, while a click could reach it (see <see cref="KeyShortcuts"/>).</summary>
    public Key[] ShortcutKeys { get; set; } = [];

    internal bool IsBoundTo(Key key)
    {
        foreach (var bound in ShortcutKeys)
        {
            if (bound == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Another reachable control bound to the same key goes first, as a dialog's before the way back.</summary>
    public bool ShortcutYields { get; set; }

    public bool IsSilent { get; set; }

    /// <summary>A widget that is drawn only under the pointer.</summary>
    public Widget? Glow { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Brings its widgets up to date just before they are drawn, and gives the tone to draw them in.</summary>
    internal virtual Tone Present(Widget widget, Tone tone)
    {
        Glow?.Enabled = IsHovered && Interactable;
        return !Interactable ? tone.Disabled : IsPressed ? tone.Pressed : IsHovered ? tone.Hovered : tone;
    }

    internal override void OnHover(bool over)
    {
        IsHovered = over;
        if (over && Interactable)
        {
            Play(ControlCue.Hover);
        }
    }

    internal override void OnPress(bool down) => IsPressed = down;

    internal sealed override void OnClick()
    {
        Play(Interactable ? ControlCue.Click : ControlCue.Refused);
        if (Interactable && TakesPresses)
        {
            Operate();
        }
    }

    /// <summary>What a click does.</summary>
    protected virtual void Operate()
    {
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;

    private void Play(ControlCue cue)
    {
        if (!IsSilent && TakesPresses)
        {
            Sound?.Invoke(cue);
        }
    }
}
