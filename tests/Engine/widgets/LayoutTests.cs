/*
 * Shows widgets on a bench of a known screen size and compares their centres, in screen pixels
 * with y upwards, with positions worked out by hand. Text is checked by its printed size and by
 * the survey of labels that do not fit.
 */
namespace Sixfold.Tests;

/// <summary>Anchors, grids and text fitting.</summary>
public class LayoutTests
{
    /// <summary>
    /// Each scale is the lesser of height / 720 and width / 1152: 1024 by 768 gives the lesser of
    /// 1.067 and 0.889.
    /// </summary>
    [Theory]
    [InlineData(1024, 640, 8 / 9f)]
    [InlineData(1024, 768, 8 / 9f)]
    [InlineData(2520, 1080, 1.5f)]
    [InlineData(3840, 2160, 3)]
    public void AnchorsHoldAtEveryScreenSizeAndLocalPositionsAddToThem(int width, int height, float scale)
    {
        var corner = Theme.Panel(100, 40).At(Anchor.TopRight, -10, -20);
        using var bench = new WidgetBench(width, height).Show(Theme.Group(corner));
        // Half the panel plus its offset: 50 + 10 from the right edge and 20 + 20 from the top,
        // both scaled.
        AssertNear(new(width - 60 * scale, height - 40 * scale), corner.Transform.ScreenCentre());

        corner.Transform.LocalPosition = new Vector3(-5, 0, 0);
        AssertNear(new(width - 65 * scale, height - 40 * scale), corner.Transform.ScreenCentre());
    }

    [Fact]
    public void AWidgetGoesToAScreenPointWhateverItsParents()
    {
        var mark = Theme.Image("", 10, 10);
        var parent = Theme.Panel(300, 200, Anchor.BottomLeft).With(mark);
        parent.Transform.LocalScale = new Vector3(0.5f);
        using var bench = new WidgetBench(1920, 1080).Show(parent);

        mark.Transform.PlaceAtScreenPoint(new Vector2(900, 700), new Vector2(0, -10));

        // The offset is scaled by the screen, 1080 / 720 = 1.5, but not by the parent's 0.5: 700 -
        // 10 * 1.5 = 685.
        AssertNear(new(900, 685), mark.Transform.ScreenCentre());
    }

    [Fact]
    public void AGridWrapsSkipsInactiveChildrenAndFitsItsContent()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => Theme.Image("", 40, 20)).ToArray();
        cells[1].Hidden();
        var grid = Theme.Grid(2, 10, cells);
        using var bench = new WidgetBench().Show(grid);

        // With cell 1 hidden, cell 2 moves up beside cell 0 and cell 3 begins the second row. The
        // grid is 40 + 10 + 40 wide and 20 + 10 + 20 high about (640, 360), so its columns centre
        // on 615 and 665 and its rows on 375 and 345.
        AssertNear(new(665, 375), cells[2].Transform.ScreenCentre());
        AssertNear(new(615, 345), cells[3].Transform.ScreenCentre());
        Assert.Equal(new Vector2(90, 50), grid.Size);
    }

    [Fact]
    public void LabelsWrapShrinkAndReportWhatDoesNotFit()
    {
        const string Words = "The [FF0000]gate[-] of the old keep stands open";
        var free = Theme.Text(Words);
        var wrapped = Theme.Text(Words).Wide(150);
        var shrunk = Theme.Text(Words).Sized(free.PrintedSize.X * 0.9f, 24);
        var hopeless = Theme.Text(Words).Sized(60, 24);
        var spilling = Theme.Text(Words).In(Theme.Panel(100, 100));
        var offScreen = Theme.Text(Words).At(Anchor.Right, 40);
        using var bench = new WidgetBench().Show(free, wrapped, shrunk, hopeless, spilling.Transform.Parent!, offScreen);

        // The colour marks take up no room.
        Assert.Equal(Theme.Text("The gate of the old keep stands open").PrintedSize, free.PrintedSize);
        Assert.InRange(wrapped.PrintedSize.X, 100, 151);
        Assert.True(wrapped.PrintedSize.Y >= 2 * free.PrintedSize.Y);
        Assert.True(shrunk.PrintedSize.Y < free.PrintedSize.Y);
        // Too narrow even when shrunk, larger than its panel, and pushed 40 past the right edge.
        // The wrapped and the shrunk label must not be listed.
        Assert.Equal([hopeless, spilling, offScreen], WidgetSurvey.ClippedLabels());
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected} but found {actual}.");
}
