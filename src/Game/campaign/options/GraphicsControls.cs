/*
 * Connects the graphics widgets to the settings behind them: a label follows its slider, and two
 * lists set the quality level and the screen resolution when their change handlers are called.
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

/// <summary>Applies the quality level chosen in a list.</summary>
public sealed class SetQualityOnPopUp : Component
{
    public PopupList? qualityPopUp;

    public void OnQualityPopChange()
    {
        if (qualityPopUp.Exists())
        {
            // The entry's place in the list is the level, so the items must stand in the order of
            // the quality levels.
            Quality.Level = qualityPopUp.Items.IndexOf(qualityPopUp.Value);
        }
    }
}

/// <summary>Applies the resolution chosen in a list.</summary>
public sealed class SetResolutionOnChange : Component
{
    public PopupList? screenResPopUp;

    public void OnListChange()
    {
        if (!screenResPopUp.Exists())
        {
            Log.Error("Error - Screen Resolution Pop up Not Assigned");
        }
        else if (screenResPopUp.Value != Device.Describe(Display.Current))
        {
            // Reached only for a resolution other than the current one, which avoids a needless
            // switch.
            Device.ApplyResolution(screenResPopUp.Value);
        }
    }
}
