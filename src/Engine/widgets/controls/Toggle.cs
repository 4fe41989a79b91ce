namespace Sixfold.Engine;

/// <summary>A check box, or one of a row of tabs.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised whenever the value becomes another, by the player's doing or the game's.</summary>
    public event Action? Changed;

    /// <summary>Raised after the player's click has taken effect.</summary>
    public event Action? Clicked;

    /// <summary>The widget that is drawn while it is on.</summary>
    public Widget? Mark { get; set; }

    /// <summary>A click never switches it off, and switches off its exclusive siblings.</summary>
    public bool IsExclusive { get; set; }

    /// <summary>It shows a state that the player cannot change.</summary>
    public bool IsDisplay { get; set; }

    public bool Value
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
    }

    internal override bool TakesPresses => !IsDisplay;

    internal override Tone Present(Widget widget, Tone tone)
    {
        Mark?.Enabled = Value;
        return IsDisplay ? tone : base.Present(widget, tone);
    }

    protected override void Operate()
    {
        if (IsExclusive && Transform.Parent is { } parent)
        {
            foreach (var sibling in parent.Children.Select(child => child.Object.Get<Toggle>()).ToList())
            {
                if (sibling is { IsExclusive: true } && sibling != this)
                {
                    sibling.Value = false;
                }
            }
        }

        Value = IsExclusive || !Value;
        Clicked?.Invoke();
    }
}
