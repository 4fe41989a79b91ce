/*
 * Builds a small graph of cells with two ways from the first cell to the third, blocks the direct
 * one, and walks the other. Cells join and leave WalkArea as they are enabled and disabled, and
 * offer their Ways as Links.
 */
namespace Sixfold.Tests;

/// <summary>Routes over a walk area.</summary>
public sealed class WalkerTests : HeadlessHost
{
    [Fact]
    public void AWalkerGoesRoundABlockerArrivesExactlyAndStopsShortOfACellThatIsCutOff()
    {
        var cells = new[] { new Vector3(0, 0, 0), new(2.3f, 0, 0), new(4.6f, 0, 0), new(2.3f, 0, 3), new(9, 0, 0) }
            .Select(centre => Stage.Add("cell", new Cell { Centre = centre })).ToArray();
        cells[0].Ways.AddRange([cells[1], cells[3]]);
        cells[1].Ways.Add(cells[2]);
        cells[3].Ways.Add(cells[2]);
        Stage.Add("blocker", new WalkBlocker()).Transform.Position = cells[1].Centre;
        var walker = Stage.Add("walker", new Walker());

        // The point lies about 0.52 from the centre, within the reach of 1.
        Assert.True(WalkArea.Sample(cells[2].Centre + new Vector3(0.3f), 1, out var goal));
        Assert.Equal(RouteStatus.Complete, walker.WalkTo(goal));
        // The detour through cells[3], at z = 3, is what takes the walker past z = 1.
        RunUntil(() => walker.Transform.Position.Z > 1, seconds: 2);
        RunUntil(() => !walker.IsWalking);
        Assert.Equal(cells[2].Centre, walker.Transform.Position);
        // No cell links to cells[4], so the route is Partial; the target after it has no cell
        // near, so there is none.
        Assert.Equal(RouteStatus.Partial, walker.WalkTo(cells[4].Centre));
        Assert.Equal(RouteStatus.None, walker.WalkTo(new Vector3(50)));
    }

    private sealed class Cell : Component, IWalkCell
    {
        public List<Cell> Ways { get; } = [];

        public Vector3 Centre { get; init; }

        public bool IsOpen => true;

        public IReadOnlyList<IWalkCell> Links => Ways;

        protected override void OnEnable() => WalkArea.Add(this);

        protected override void OnDisable() => WalkArea.Remove(this);
    }
}
