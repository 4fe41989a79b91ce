/*
 * Turns one recipe line into solids in a MeshBuilder. Read checks the line once; Draw may then run
 * many times, with the paints passed in, because a Shape is kept with its part and serves
 * different figures. Draw repeats and mirrors, DrawOnce sets the frame and chooses between gear,
 * paint and ink, and DrawSolid loads the brush and adds the geometry. The ink pass walks the same
 * path but builds each solid in a mesh of its own first.
 */
namespace Sixfold.Scenes;

/// <summary>One painted solid of a part. The notation is described in data/figures/README.md.</summary>
internal sealed class Shape
{
    private const float Mottle = 0.035f;
    private const float Wash = 0.88f;
    private const float DegreesPerFacet = 45;

    /// <summary>How many groups of numbers each kind needs at least.</summary>
    private static readonly Dictionary<string, int> Kinds = new()
    {
        ["ball"] = 2,
        ["dome"] = 2,
        ["box"] = 2,
        ["slab"] = 2,
        ["taper"] = 4,
        ["tube"] = 2,
        ["lathe"] = 2,
        ["shell"] = 2,
        ["ring"] = 2,
        ["plate"] = 2,
        ["sheet"] = 3,
        ["use"] = 0,
    };

    private readonly Phrase line;

    private Shape(Phrase line) => this.line = line;

    private List<float[]> Numbers => line.Numbers;

    public static Shape Read(DataNode node)
    {
        var line = Phrase.Read(node);
        line.AllowOnly("at", "turn", "size", "around", "sides", "glow", "rough", "arc", "thick", "edge");
        // The lead is the paint, so the first word after it must be the kind. A line without words
        // looks up "" and gets the same error as an unknown kind.
        if (!Kinds.TryGetValue(line.Words.FirstOrDefault() ?? "", out var needed))
        {
            throw node.Error($"expected a paint and then one of {string.Join(", ", Kinds.Keys)}");
        }

        return line.Numbers.Count >= needed ? new Shape(line) : throw node.Error($"expected {needed} groups of numbers");
    }

    /// <summary>
    /// Each copy around the axis is mirrored in turn: "around=3" with "pair" draws six.
    /// </summary>
    public void Draw(MeshBuilder mesh, Paints paints, bool asInk = false) => mesh.Around((int)line.Number("around", 1), _ =>
    {
        if (line.Words.Contains("pair"))
        {
            mesh.Mirrored(() => DrawOnce(mesh, paints, asInk));
        }
        else
        {
            DrawOnce(mesh, paints, asInk);
        }
    });

    private void DrawOnce(MeshBuilder mesh, Paints paints, bool asInk)
    {
        // The frame holds until the method ends, so gear drawn by "use" is placed, turned and
        // sized by this line as well.
        using var frame = mesh.At(line.Point("at"), line.Point("turn"), line.Extent("size"));
        if (line.Words is ["use", var name, ..])
        {
            // The paint of this line becomes "own" inside the gear, which lets one ornament appear
            // in different colours.
            FigureData.Gear(name, line.Source).Draw(mesh, paints.WithOwn(line.Lead, line.Source), asInk);
        }
        else if (!asInk)
        {
            DrawSolid(mesh, paints, isTwoSided: true);
        }
        else if (line.Words[0] != "sheet")
        {
            // Sheets get no ink line. The other solids are built apart, so that the line is drawn
            // around this one alone and not around what the mesh already holds.
            InkLine.Around(new Mesh(solid => DrawSolid(solid, paints, isTwoSided: false)), mesh);
        }
    }

    private void DrawSolid(MeshBuilder mesh, Paints paints, bool isTwoSided)
    {
        // Must come before the geometry, which takes the paint set here.
        LoadBrush(mesh, paints);
        // Read for whatever kind is drawn, which is why each solid in Kinds asks for at least two
        // groups.
        var first = Phrase.Point(Numbers[0]);
        var size = Phrase.Extent(Numbers[1]);
        _ = line.Words[0] switch
        {
            "ball" => mesh.Sphere(first, size, Sides(6)),
            "dome" => mesh.Dome(first, size, Sides(8)),
            "box" => mesh.Box(first, size),
            "slab" => mesh.BevelBox(first, size, line.Number("edge", Math.Min(size.X, Math.Min(size.Y, size.Z)) / 4)),
            "taper" => mesh.TaperedBox(first, Flat(Numbers[1]), Flat(Numbers[2]), Numbers[3][0]),
            "tube" => mesh.Tube([.. Numbers.Select(Phrase.Point)], [.. Numbers.Select(p => p.ElementAtOrDefault(3))], Sides(5)),
            "lathe" => mesh.Lathe(default, [.. Numbers.Select(Flat)], Sides(8)),
            "shell" => DrawShell(mesh, isTwoSided),
            "ring" => mesh.Torus(first, Flat(Numbers[1]).X, Flat(Numbers[1]).Y, Sides(8), sides: 3),
            "plate" => mesh.Extrude(default, PlateOutline(), line.Number("thick", 0.06f), line.Number("edge")),
            _ => mesh.Sheet([.. Numbers.Select(Phrase.Point)]),
        };
    }

    /// <summary>Unless the line names two paints, a shape darkens towards its foot, as if given a wash.</summary>
    private void LoadBrush(MeshBuilder mesh, Paints paints)
    {
        // "steel>gold" runs from steel at the foot to gold at the top; a single name is both first
        // and last.
        var names = line.Lead.Split('>');
        var (low, glows) = paints.Find(names[0], line.Source);
        var high = paints.Find(names[^1], line.Source).Color;
        // The line's own option wins, then a glowing paint counts as 1, then the figure's shine
        // applies. Only the lower paint decides whether it glows.
        var glow = line.Number("glow", glows ? 1 : paints.Shine);
        if (glow < 1 && names.Length == 1)
        {
            low *= Wash;
        }

        var (foot, top) = Heights();
        // The foot is lowered a little so that a flat shape, whose foot and top are equal, still
        // has a height to blend over.
        mesh.Mottle(Mottle).Jitter(line.Number("rough")).Paint(low, high, foot - 0.001f, top, glow);
    }

    private (float Foot, float Top) Heights()
    {
        // Meant for kinds that start with a centre and a size. The last case ignores both and
        // takes the lowest and highest of the points, without a tube's thickness.
        var (y, size) = (Flat(Numbers[0]).Y, Phrase.Extent(Numbers[1]).Y);
        return line.Words[0] switch
        {
            "ball" or "ring" => (y - size, y + size),
            "box" or "slab" => (y - size, y + (size / 2)),
            "dome" => (y, y + size),
            "taper" => (y - Math.Abs(Numbers[3][0]), y + Math.Abs(Numbers[3][0])),
            _ => (Numbers.Min(point => Flat(point).Y), Numbers.Max(point => Flat(point).Y)),
        };
    }

    /// <summary>A sector of a turned profile, seen from both sides: a hood, a cape, a collar.</summary>
    private MeshBuilder DrawShell(MeshBuilder mesh, bool isTwoSided)
    {
        var arc = line.Point("arc");
        // An arc of -60,60 spans 120 degrees; 120 / 45 is 2.67, which rounds to 3 facets. "sides"
        // overrides this.
        var facets = Sides(Math.Max(1, Maths.RoundToInt((arc.Y - arc.X) / DegreesPerFacet)));
        Vector3 Corner(int facet, int level)
        {
            // Angle zero points along +Z and a quarter turn along +X. A group of numbers is a
            // radius and a height.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(arc.X, arc.Y, (float)facet / facets)));
            var point = Flat(Numbers[level]);
            return new Vector3(sin * point.X, point.Y, cos * point.X);
        }

        // Each pair of neighbouring levels makes one band, so three groups of numbers make two.
        for (var level = 1; level < Numbers.Count; level++)
        {
            for (var facet = 0; facet < facets; facet++)
            {
                Vector3[] corners =
                    [Corner(facet, level - 1), Corner(facet + 1, level - 1), Corner(facet + 1, level), Corner(facet, level)];
                _ = isTwoSided ? mesh.Sheet(corners) : mesh.Face(corners);
            }
        }

        return mesh;
    }

    private Vector2[] PlateOutline() =>
        line.Words.Contains("twin") ? Outline.Symmetric([.. Numbers.Select(Flat)]) : [.. Numbers.Select(Flat)];

    private int Sides(int usual) => (int)line.Number("sides", usual);

    /// <summary>
    /// A single number serves both axes: "0.2" gives (0.2, 0.2).
    /// </summary>
    private static Vector2 Flat(float[] numbers) => new(numbers[0], numbers[Math.Min(1, numbers.Length - 1)]);
}
