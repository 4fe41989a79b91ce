/*
 * Builds meshes from recipes and checks their enclosed volume, their normals, and the place and
 * colour of their vertices. SolidNames passes just the keys to the theory, which looks up the
 * recipe and its expected volume in Solids.
 */
namespace Sixfold.Tests;

/// <summary>The geometry that the mesh builder makes.</summary>
public class MeshBuilderTests
{
    /// <summary>
    /// Clockwise, with an area of 4 - 1 = 3, so a prism of height 2 holds 6; one recipe reverses it
    /// to test the other winding.
    /// </summary>
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Round shapes are measured by their facets: a four-sided cone has a square base of area 2, so
    /// 2 * 3 / 3 = 2, and the sphere falls short of 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(5, 1, -2), new(1, 2, 3)), 6),
        ["pyramid"] = (b => b.TaperedBox(default, new(3, 2), default, 2), 4),
        ["cone upside down"] = (b => b.Cone(default, 1, -3, sides: 4), 2),
        ["sphere"] = (b => b.Sphere(default, 1, 64), 4.17f),
        ["concave prism"] = (b => b.Prism(default, LetterL, 2), 6),
        ["anticlockwise outline"] = (b => b.Extrude(default, [.. Enumerable.Reverse(LetterL)], 1), 3),
        ["rod along x"] = (b => b.Rod(new(1, 0, 0), new(4, 0, 0), 1, 1, sides: 4), 6),
        ["torus"] = (b => b.Torus(default, 3, 1, segments: 90), 37.67f),
        ["mirrored pair"] = (b => b.Mirrored(() => b.Box(new(2, 0, 0), Vector3.One)), 2),
        ["mirrored copy"] = (b => b.Mirrored(() => b.Append(new Mesh(part => part.Box(new(2, 0, 0), Vector3.One)))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Only a closed skin that faces outwards everywhere gives the true volume from any point of view.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (mesh, viewpoint) = (new Mesh(Solids[name].Recipe), new Vector3(3, -7, 2));
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3).Select(triangle => Array.ConvertAll(triangle, i => mesh.Vertices[i])))
        {
            var winding = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Zero is allowed, since a triangle without area has no winding.
            Assert.True(Vector3.Dot(winding, corners[0].Normal) >= 0, "The normal disagrees with the winding.");
            // The signed volume of the tetrahedron from the viewpoint to this triangle: faces
            // turned away from the viewpoint add, faces turned towards it subtract.
            volume += Vector3.Dot(corners[0].Position - viewpoint, winding) / 6;
        }

        Assert.Equal(Solids[name].Volume, volume, 0.03f);
    }

    [Fact]
    public void FramesNestAndRestoreTheBrush()
    {
        var mesh = new Mesh(b =>
        {
            b.Paint(Color.Red);
            using (b.At(new Vector3(10, 0, 0), new Vector3(0, 90, 0), 2))
            using (b.At(Vector3.UnitZ))
            {
                b.Paint(Color.Blue).Box(default, Vector3.One);
            }

            b.Box(default, Vector3.One);
        });

        // The inner step of 1 along z turns to x and doubles, 10 + 2 = 12, and the doubled box
        // reaches 1 further.
        Assert.Equal(13, mesh.Max.X, 0.001f);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(vertex.Position.X > 5 ? Color.Blue : Color.Red, vertex.Color));
    }
}
