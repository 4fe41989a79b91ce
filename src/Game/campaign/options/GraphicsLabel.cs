/*
 * Shows the name of the graphics slider's position at the start and at each UpdateLabel call,
 * keeping the old text where a position has no name.
 */
namespace Sixfold.Game;

/// <summary>Names the graphics slider's position.</summary>
public sealed class GraphicsLabel : Component
{
    public Slider graphicSlider = null!;
    public Label graphicLabel = null!;

    public void UpdateLabel() => graphicLabel.Text = SliderOption.Graphics.NameOf(graphicSlider.Value) ?? graphicLabel.Text;

    protected override void OnStart() => UpdateLabel();
}
