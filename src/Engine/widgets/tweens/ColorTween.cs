/*
 * Writes a blend of two colours to the widget at each step the base tween takes.
 */
namespace Sixfold.Engine;

/// <summary>Tweens the colour of its object's widget.</summary>
public sealed class ColorTween : Tween<Color>
{
    public override Color Value
    {
        // Without a widget, the tween still runs but colours nothing.
        get => Get<Widget>()?.Color ?? To;
        set => Get<Widget>()?.Color = value;
    }

    public static ColorTween Begin(SceneObject target, float seconds, Color to) => Begin<ColorTween>(target, seconds, to);

    protected override Color Blend(float amount) => Color.Lerp(From, To, amount);
}
