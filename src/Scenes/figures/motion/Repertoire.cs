/*
 * Merges layered move sets into one stance and one table of keys, then bakes each clip from them
 * when it is first asked for. `Of` hands out shared instances, and the indexer keeps each finished
 * move. Baking turns the text lines into a timeline of postures, samples it between the keys, and
 * solves every sample on the body plan into bone tracks. `PoseAt` of a move goes back to the
 * timeline itself, so it is exact at any time.
 */
using System.Globalization;

namespace Sixfold.Scenes;

/// <summary>A clip, and the moment at which its blow lands or its shot leaves.</summary>
internal sealed record Move(AnimationClip Clip, float Strike, Func<float, Dictionary<string, BonePose>> PoseAt);

/// <summary>The clips of one body plan with one list of move sets. Figures that agree in both share it.</summary>
internal sealed class Repertoire
{
    /// <summary>Hands travel in arcs only if the arms are solved between the keys too.</summary>
    private const int StepsPerKey = 3;

    /// <summary>
    /// Weak, so that a repertoire can be collected once no figure holds it. The set list is
    /// compared as text, so the same sets in another order make another entry.
    /// </summary>
    private static readonly Dictionary<(BodyPlan, string), WeakReference<Repertoire>> Made = [];

    private readonly BodyPlan plan;
    private readonly Posture stance = new();
    /// <summary>
    /// Holds empty arrays too: they mark clips that a later set took away, and `Names` leaves them
    /// out.
    /// </summary>
    private readonly Dictionary<string, Phrase[]> keys = [];
    private readonly Dictionary<string, Move> moves = [];

    private Repertoire(BodyPlan plan, IEnumerable<MoveSet> sets)
    {
        this.plan = plan;
        foreach (var set in sets)
        {
            // Each line builds on the stance so far: a bone turned by 10 in one set and 5 in the
            // next ends at 15, while channels stated outright, such as the hands, are replaced.
            stance = set.Stance.Aggregate(stance, (posture, line) => posture.With(line));
            foreach (var (name, lines) in set.Clips)
            {
                // A later set replaces the whole clip; keys are not merged.
                keys[name] = lines;
            }
        }

        // Solved only now, since every set may still change the stance.
        Stance = stance.On(plan);
    }

    public Dictionary<string, BonePose> Stance { get; }

    public IEnumerable<string> Names => keys.Keys.Where(name => keys[name].Length > 0);

    public Move this[string name] => moves.GetValueOrDefault(name) ?? (moves[name] = Bake(name));

    public static Repertoire Of(BodyPlan plan, string sets, DataNode user)
    {
        // Made anew if it was never built or has been collected. `user` is needed only then.
        if (!Made.TryGetValue((plan, sets), out var known) || !known.TryGetTarget(out var repertoire))
        {
            repertoire = new Repertoire(plan, FigureRecipe.Names(sets).Select(name => FigureData.Moves(name, user)));
            Made[(plan, sets)] = new WeakReference<Repertoire>(repertoire);
        }

        return repertoire;
    }

    /// <summary>"melee", "melee2" and so on.</summary>
    public List<Move> Variants(string stem) =>
        [.. Names.Where(name => name.StartsWith(stem, StringComparison.Ordinal)).Select(name => this[name])];

    private Move Bake(string name)
    {
        var timeline = new List<Key>();
        foreach (var line in keys.GetValueOrDefault(name) ?? throw plan.Error("moves", $"there is no clip named {name}"))
        {
            if (!float.TryParse(line.Lead, CultureInfo.InvariantCulture, out var time))
            {
                throw line.Source.Error("a key begins with its time");
            }

            // A clip that starts late begins in the stance. `Sample` relies on this: a key at zero
            // means there is one before any later time.
            if (timeline.Count == 0 && time > 0)
            {
                timeline.Add(new Key(0, stance, []));
            }

            // Each key is laid over the stance, not over the key before it. A "loop" line ignores
            // its own channels and repeats the first posture, so it needs a key before it.
            timeline.Add(new Key(time, line.Words.Contains("loop") ? timeline[0].Posture : stance.With(line), line.Words));
        }

        Dictionary<string, BonePose> PoseAt(float time) => Sample(timeline, time).On(plan);
        // Keys at 0, 0.3 and 0.6 give seven samples, 0.1 apart. The easing is already in them, so
        // the tracks can run linearly.
        var samples = timeline.Zip(timeline.Skip(1))
            .SelectMany(pair => Enumerable.Range(1, StepsPerKey)
                .Select(step => float.Lerp(pair.First.Time, pair.Second.Time, (float)step / StepsPerKey)))
            .Prepend(0)
            .Select(time => (Time: time, Pose: PoseAt(time)))
            .ToList();
        var tracks = plan.Joints.ToDictionary(
            joint => joint.Name,
            joint => samples.Select(sample => new BoneKey(sample.Time, sample.Pose[joint.Name], KeyEase.Linear)).ToArray());
        var length = timeline[^1].Time;
        // Without a "strike" key the strike equals the length, which `FigureSheet` reads as having
        // no blow.
        return new Move(new AnimationClip(name, length, tracks), timeline.Find(key => key.IsStrike)?.Time ?? length, PoseAt);
    }

    private static Posture Sample(List<Key> timeline, float time)
    {
        // Keys must stand in rising order of time. A time that falls exactly on a key opens the
        // stretch after it, and one at or past the last key holds the last posture.
        var next = timeline.FindIndex(key => key.Time > time);
        if (next < 0)
        {
            return timeline[^1].Posture;
        }

        var (from, to) = (timeline[next - 1], timeline[next]);
        // The easing belongs to the key being approached, not the one being left.
        return Posture.Blend(from.Posture, to.Posture, to.Ease(Maths.InverseLerp(from.Time, to.Time, time)));
    }

    private sealed record Key(float Time, Posture Posture, List<string> Words)
    {
        public bool IsStrike => Words.Contains("strike");

        /// <summary>
        /// Halfway there, a strike or "in" has covered 0.25 of the way, still gathering speed, and
        /// "out" 0.75. A strike wins over "out".
        /// </summary>
        public float Ease(float t) =>
            IsStrike || Words.Contains("in") ? t * t : Words.Contains("out") ? t * (2 - t) : Maths.Smooth(t);
    }
}
