/*
 * Sends clicks, a drag and a wheel turn to one menu, then reads what the menu recorded. The bench
 * takes input in screen pixels, while OnDrawImmediate lays the controls out in units of two
 * pixels, so Pixels converts between them.
 */
namespace Sixfold.Tests;

/// <summary>The immediate-mode controls under the pointer.</summary>
public class GuiTests
{
    [Fact]
    public void ButtonsSlidersAndScrollViewsAnswerThePointerOnAScaledScreen()
    {
        var menu = new SceneObject("Menu").Add<Menu>();
        using var bench = new WidgetBench(2560, 1440).Show(menu);

        bench.Click("Resume");
        bench.Drag(Pixels(20, 110), Pixels(500, 300));
        bench.MoveMouse(Pixels(20, 220));
        bench.TurnWheel(-100);
        // The wheel has scrolled to the end, 250 - 100 = 150, so 90 into the view is 240 in the
        // content: button 4.
        bench.Click(Pixels(20, 290));
        // Ten units above the view, the scrolled content would have button 2 here; clipping must
        // keep it from answering.
        bench.Click(Pixels(20, 190));

        Assert.Equal(["Resume", "4"], menu.Clicks);
        Assert.Equal(1, menu.Volume);
        Assert.True(Pointer.IsOverWidgets(Pixels(20, 20)));
        Assert.False(Pointer.IsOverWidgets(Pixels(20, 170)));
    }

    /// <summary>
    /// Layout y runs down from the top and screen y up from the bottom: (20, 110) becomes (40,
    /// 1220).
    /// </summary>
    private static Vector2 Pixels(float x, float y) => new(2 * x, 1440 - 2 * y);

    private sealed class Menu : Component
    {
        private Vector2 scroll;

        public List<string> Clicks { get; } = [];
        public float Volume { get; private set; }

        protected override void OnDrawImmediate()
        {
            Button(new Rect(0, 0, 120, 30), "Resume");
            Volume = Gui.Slider(new Rect(0, 100, 120, 25), Volume, 0, 1);
            scroll = Gui.BeginScroll(new Rect(0, 200, 120, 100), scroll, new Rect(0, 0, 100, 250));
            for (var i = 0; i < 5; i++)
            {
                Button(new Rect(0, 50 * i, 100, 50), $"{i}");
            }

            Gui.EndScroll();
        }

        private void Button(Rect rect, string text)
        {
            if (Gui.Button(rect, text))
            {
                Clicks.Add(text);
            }
        }
    }
}
