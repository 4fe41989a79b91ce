using Sixfold.Desktop;

namespace Sixfold.Tests;

/// <summary>Where the window goes on screens of every size, so that its title bar is always in reach.</summary>
public class WindowFitTests
{
    private static readonly Resolution Smallest = new(640, 400);

    [Theory]
    // wanted      usable: x, y, w, h       frame: l, t, r, b   placed: x, y, w, h
    [InlineData("1280x720", 0, 0, 1920, 1080, 0, 0, 0, 0, 320, 180, 1280, 720)] // fits: centred
    [InlineData("1920x1080", 0, 0, 1280, 720, 0, 0, 0, 0, 0, 0, 1280, 720)] // larger than the screen
    [InlineData("1280x720", 0, 0, 1280, 720, 4, 24, 4, 4, 4, 24, 1272, 692)] // the frame needs room too
    [InlineData("1280x720", 0, 32, 1280, 688, 0, 28, 0, 0, 0, 60, 1280, 660)] // a panel along the top
    [InlineData("1600x900", 0, 0, 1440, 900, 1, 1, 1, 1, 1, 1, 1438, 898)] // too wide and too tall by a frame's width
    [InlineData("1024x640", 1920, -200, 1280, 1024, 0, 0, 0, 0, 2048, -8, 1024, 640)] // a second screen, above and right
    [InlineData("1280x720", 0, 0, 600, 380, 2, 20, 2, 2, 2, 20, 640, 400)] // smaller than the smallest window
    public void TheWindowAndItsFrameStayOnTheScreen(
        string wanted, int x, int y, int w, int h, int left, int top, int right, int bottom, int px, int py, int pw, int ph)
    {
        var size = wanted.Split('x').Select(int.Parse).ToArray();
        var placed = WindowFit.Place(
            new Resolution(size[0], size[1]), new DesktopRect(x, y, w, h), new WindowFrame(left, top, right, bottom), Smallest);

        Assert.Equal(new DesktopRect(px, py, pw, ph), placed);
    }
}
