namespace Sixfold.Engine;

/// <summary>
/// One line of text that the player types. A click gives it the keyboard; Enter or a click elsewhere takes it away.
/// </summary>
public sealed class TextInput : Control
{
    private const float PlaceholderAlpha = 0.45f;

    public event Action? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    /// <summary>Raised, once a frame at most, when a letter was typed that the fonts cannot draw, and was left out.</summary>
    public event Action? Refused;

    /// <summary>The input that has the keyboard.</summary>
    public static TextInput? Focused { get; internal set; }

    public Label? Label { get; set; }

    /// <summary>A thin widget, child of the label, that blinks after the text.</summary>
    public Widget? Caret { get; set; }

    public string Placeholder { get; set; } = "";
    public int MaxLength { get; set; } = 20;

    public string Value
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    } = "";

    public void Focus() => Focused = this;

    /// <summary>The text after this frame's typing: one pass, and never longer than the cap, however much was typed.</summary>
    private string Edit(string text, string typing, out bool refused)
    {
        var edited = new System.Text.StringBuilder(text, MaxLength);
        refused = false;
        foreach (var typed in typing)
        {
            if (typed == Input.Erase)
            {
                edited.Length = Math.Max(0, edited.Length - 1);
            }
            else if (char.IsControl(typed) || edited.Length >= MaxLength)
            {
                continue;
            }
            else if (Fonts.CanDraw(typed))
            {
                edited.Append(typed);
            }
            else
            {
                refused = true;
            }
        }

        return edited.ToString();
    }

    internal override Tone Present(Widget widget, Tone tone)
    {
        var hints = Value.Length == 0 && Focused != this;
        if (Label is not null)
        {
            Label.Text = hints ? Placeholder : Value;
            Label.Alpha = hints ? PlaceholderAlpha : 1;
            var end = Label.Align.Direction().X * (Label.Width - Label.PrintedSize.X) / 2 + Label.PrintedSize.X / 2;
            Caret?.Transform.LocalPosition = new Vector3(end + 2, 0, 0);
            Caret?.Enabled = Focused == this && Time.RealNow % 1 < 0.6f;
        }

        return base.Present(widget, tone);
    }

    protected override void Operate() => Focus();

    protected override void OnDisable()
    {
        base.OnDisable();
        Focused = Focused == this ? null : Focused;
    }

    protected override void OnUpdate()
    {
        if (Focused != this)
        {
            return;
        }

        if (Input.TypedText.Length > 0)
        {
            Value = Edit(Value, Input.TypedText, out var refused);
            if (refused)
            {
                Refused?.Invoke();
            }
        }

        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter))
        {
            Focused = null;
            Submitted?.Invoke();
        }
    }
}
