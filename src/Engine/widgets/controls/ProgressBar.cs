namespace Sixfold.Engine;

/// <summary>Shows a value from 0 to 1 by filling a sprite.</summary>
public class ProgressBar : Control
{
    /// <summary>Raised whenever the value becomes another, by the player's doing or the game's.</summary>
    public event Action? Changed;

    public Sprite? Foreground { get; set; }

    /// <summary>A label that shows the value as a percentage.</summary>
    public Label? Percentage
    {
        get;
        set
        {
            field = value;
            ShowPercentage();
        }
    }

    /// <summary>The number of values it can take, both ends included; 0 for any.</summary>
    public int Steps { get; set; }

    public float Value
    {
        get;
        set
        {
            var next = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            next = Steps > 1 ? MathF.Round(next * (Steps - 1)) / (Steps - 1) : next;
            if (next != field)
            {
                field = next;
                ShowPercentage();
                Changed?.Invoke();
            }
        }
    }

    internal override bool TakesPresses => false;

    internal override Tone Present(Widget widget, Tone tone)
    {
        Foreground?.Fill = Value;
        return TakesPresses ? base.Present(widget, tone) : tone;
    }

    private void ShowPercentage() => Percentage?.Text = $"{MathF.Round(Value * 100)}%";
}
