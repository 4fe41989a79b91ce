/*
 * Opens the widgets as a scene and clicks them by component or by text; Show comes first.
 */
namespace Sixfold.Tests;

/// <summary>A scene that holds nothing but the given widgets.</summary>
internal sealed class WidgetBench(int width = 1280, int height = 720) : HeadlessHost(width: width, height: height)
{
    public WidgetBench Show(params Entity[] pieces)
    {
        Open(() => Stage.Add(Theme.Screen().With(pieces)));
        RunFrames();
        return this;
    }

    public void Click(Component piece) => Click(piece.Transform.ScreenCentre());

    /// <summary>
    /// The last match wins when a text occurs twice, and none throws.
    /// </summary>
    public void Click(string text) => Click(WidgetSurvey.Clickables().Last(each => each.Text == text).Centre);
}
