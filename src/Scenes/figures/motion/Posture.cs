namespace Sixfold.Scenes;

/// <summary>A pose as the recipes state it: turns and shifts of bones, and where the hands are and point.</summary>
internal sealed class Posture
{
    private const float PlainHipHeight = 0.82f;

    /// <summary>These are stated outright; every other channel adds to the stance.</summary>
    private static readonly string[] Outright = ["right", "left", "right.aim", "left.aim", "grasp", "hold"];

    private readonly Dictionary<string, Vector3> channels = [];

    public Vector3 this[string channel] => channels.GetValueOrDefault(channel);

    public static Posture Blend(Posture from, Posture to, float t)
    {
        var blend = new Posture();
        foreach (var channel in from.channels.Keys.Union(to.channels.Keys))
        {
            blend.channels[channel] = Vector3.Lerp(from[channel], to[channel], t);
        }

        return blend;
    }

    public Posture With(Phrase line)
    {
        var changed = Blend(this, this, 0);
        foreach (var (channel, numbers) in line.Options)
        {
            if (!IsChannel(channel))
            {
                throw line.Source.Error($"there is no channel named {channel}");
            }

            changed.channels[channel] = Phrase.Point(numbers) + (Outright.Contains(channel) ? default : this[channel]);
        }

        return changed;
    }

    public Dictionary<string, BonePose> On(BodyPlan plan)
    {
        var pose = plan.Joints.ToDictionary(joint => joint.Name, PoseOf);
        if (plan.HasHands)
        {
            new Arms(plan, pose).Follow(this);
        }

        return pose;
    }

    private static bool IsChannel(string name) => Outright.Contains(name) || name is "right.by" or "left.by"
        || (name.Split('.') is [_] or [_, "at" or "size"] && FigureData.IsBone(name.Split('.')[0]));

    private BonePose PoseOf(Joint joint)
    {
        // What is said of "leg" holds for the right leg, and mirrored for the left.
        var mirror = joint.IsLeft ? new Vector3(1, -1, -1) : Vector3.One;
        var shared = joint.Name == joint.Stem ? default : this[joint.Stem] * mirror;
        var hinge = Rotations.FromEuler(0, 0, joint.IsLeft ? -joint.Hinge : joint.Hinge);
        var turn = hinge * Rotations.FromEuler((this[joint.Name] + shared) * joint.Swing) * Quaternion.Conjugate(hinge);

        // Tall figures have further to fall.
        var stature = joint.Parent is null && joint.Place.Y > 0 ? joint.Place.Y / PlainHipHeight : 1;
        return new BonePose(turn, this[$"{joint.Name}.at"] * stature, Vector3.One + this[$"{joint.Name}.size"]);
    }
}
