/*
 * Casts rays and overlaps a sphere against colliders that Place puts on the Stage at twice their
 * size. The expected numbers follow from that scale: sphere and box reach 1 from their centre, and
 * the prism is a hexagon with corners 1 away along x and flat sides 0.866 away along z.
 */
namespace Sixfold.Tests;

/// <summary>Ray casts and overlaps against each shape.</summary>
public sealed class PhysicsTests : HeadlessHost
{
    private const int Layer = 9;

    /// <summary>
    /// The near surface lies at 10 - 1 = 9; at z = 0.866 the ray grazes the prism's flat side,
    /// which begins at x = 9.5. A distance of -1 stands for a miss.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 9)]
    [InlineData("box", 0.9f, 9)]
    [InlineData("box", 1.1f, -1)]
    [InlineData("prism", 0, 9)]
    [InlineData("prism", 0.866f, 9.5f)]
    [InlineData("prism", 0.9f, -1)]
    public void RaysEnterScaledShapesAtTheirSurface(string shape, float z, float distance)
    {
        Place(shape switch { "sphere" => new SphereCollider(), "box" => new BoxCollider(), _ => new PrismCollider() }, x: 10);
        var isHit = Physics.Raycast(
            new Vector3(0, 0, z), Vector3.UnitX, out var hit, float.PositiveInfinity, Layers.Mask(Layer));
        Assert.Equal(distance, isHit ? hit.Distance : -1, 0.01f);
    }

    [Fact]
    public void QueriesFollowLayersSwitchesAndMovesWithoutAllocating()
    {
        var (far, near, off, elsewhere) = (Sphere(8), Sphere(4), Sphere(2), Sphere(6));
        off.Enabled = false;
        elsewhere.Object.Layer = 3;
        var hits = new List<RayHit>();
        Physics.RaycastAll(Vector3.Zero, Vector3.UnitX, 20, Layers.Mask(Layer), hits);
        // Hits are not sorted by distance: far, at 7, comes before near, at 3.
        Assert.Equal([far, near], hits.Select(hit => hit.Collider));

        // No frame runs before the next cast, so the query itself must see the move: far is now
        // hit at 2.
        far.Transform.Position = new Vector3(3, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var nearest, 20, Layers.Mask(Layer));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(far, nearest.Collider);

        Collider Sphere(float x) => Place(new SphereCollider(), x);
    }

    /// <summary>
    /// The flat side lies 1 - 0.866 = 0.134 from the sphere's centre, between the two radii.
    /// </summary>
    [Theory]
    [InlineData(0.13f, 0)]
    [InlineData(0.14f, 1)]
    public void ASphereOverlapsAPrismByItsFlatSide(float radius, int count)
    {
        Place(new PrismCollider(), x: 0);
        var found = new List<Collider>();
        Physics.OverlapSphere(Vector3.UnitZ, radius, found);
        Assert.Equal(count, found.Count);
    }

    private static Collider Place(Collider collider, float x)
    {
        var holder = new SceneObject("shape")
        {
            Layer = Layer,
            Transform = { Position = new Vector3(x, 0, 0), LocalScale = new Vector3(2) },
        };
        return Stage.Add(holder).Add(collider);
    }
}
