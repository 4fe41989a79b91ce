namespace Sixfold.Scenes;

/// <summary>A skeleton and its proportions. Parts are drawn for the plain build and stretched with each bone.</summary>
internal sealed class BodyPlan : DataRecord
{
    /// <summary>Parents first. Each line names the parent and the place on it; a pair becomes a right and a left bone.</summary>
    public required Dictionary<string, Phrase> Bones { get; set; }

    public Dictionary<string, float[]> Stretch { get; set; } = [];

    /// <summary>Moves that everything else builds on, and moves that hold whatever is in the hands.</summary>
    public required string Moves { get; set; }

    public string Gait { get; set; } = "";

    /// <summary>The centre and the radius of the portrait, on the head. Without it, the whole figure is shown.</summary>
    public float[]? Portrait { get; set; }

    public float Shadow { get; set; } = 0.85f;

    public IReadOnlyList<Joint> Joints => field ??= PlaceJoints();

    /// <summary>Figures with hands are driven by a state machine; the others play clips.</summary>
    public bool HasHands => Bones.ContainsKey("grip");

    public Joint? Find(string name) => Joints.FirstOrDefault(joint => joint.Name == name);

    private List<Joint> PlaceJoints()
    {
        var joints = new List<Joint>();
        foreach (var (stem, line) in Bones)
        {
            line.AllowOnly("swing", "hinge");
            var stretch = Stretch.TryGetValue(stem, out var numbers) ? Phrase.Extent(numbers) : Vector3.One;
            foreach (var side in line.Words.Contains("pair") ? ["R", "L"] : new[] { "" })
            {
                var parent = joints.Find(joint => joint.Name == line.Lead + side || joint.Name == line.Lead);
                if (parent is null && joints.Count > 0)
                {
                    throw line.Source.Error($"there is no earlier bone named {line.Lead}");
                }

                var place = Phrase.Point(line.Numbers[0]) * (parent?.Stretch ?? Vector3.One);
                joints.Add(new Joint(stem + side, stem, parent, side == "L" ? place with { X = -place.X } : place, stretch)
                {
                    Swing = line.Number("swing", 1),
                    Hinge = line.Number("hinge"),
                    Scans = line.Words.Contains("scans"),
                });
            }
        }

        return joints;
    }
}

/// <summary>One bone of a plan: where it sits on its parent and how its shapes are stretched.</summary>
internal sealed record Joint(string Name, string Stem, Joint? Parent, Vector3 Place, Vector3 Stretch)
{
    /// <summary>The share of a clip's turn that this bone makes: legs under a robe take short steps.</summary>
    public float Swing { get; init; }

    /// <summary>The roll of the axis about which it swings: a spider's legs sweep instead of kicking.</summary>
    public float Hinge { get; init; }

    /// <summary>It looks about by itself.</summary>
    public bool Scans { get; init; }

    public bool IsLeft => Name == Stem + "L";
}
