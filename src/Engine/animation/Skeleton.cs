namespace Sixfold.Engine;

/// <summary>The bones that clips have asked for below one object, and the pose being mixed for them.</summary>
internal sealed class Skeleton(Transform root)
{
    private readonly List<Bone> bones = [];
    private readonly Dictionary<AnimationClip, BoneKey[]?[]> bindings = [];

    /// <summary>Off in long runs without a window, where clips keep their timing but nobody sees the bones.</summary>
    public static bool IsPosed { get; set; } = true;

    /// <summary>Makes the pose as it stands the one that clips are laid over.</summary>
    public void Freeze() => bones.ForEach(static bone => bone.Ground = bone.Pose);

    public void BeginPose() => bones.ForEach(static bone => bone.Pose = bone.Ground);

    /// <summary>Lays a clip over the pose so far; the bones that it does not name move towards rest.</summary>
    public void Mix(AnimationClip clip, float time, float weight)
    {
        var tracks = Bind(clip);
        for (var i = 0; i < bones.Count; i++)
        {
            var pose = i < tracks.Length && tracks[i] is { } keys ? AnimationClip.Sample(keys, time) : BonePose.Rest;
            bones[i].Pose = weight >= 1 ? pose : BonePose.Blend(bones[i].Pose, pose, weight);
        }
    }

    public void EndPose() => bones.ForEach(static bone => bone.Apply());

    private BoneKey[]?[] Bind(AnimationClip clip) =>
        bindings.TryGetValue(clip, out var tracks) ? tracks : bindings[clip] = FindTracks(clip);

    private BoneKey[]?[] FindTracks(AnimationClip clip)
    {
        foreach (var name in clip.Tracks.Keys)
        {
            if (root.Find(name) is { } joint && !bones.Exists(bone => bone.Name == name))
            {
                bones.Add(new Bone(name, joint));
            }
        }

        return [.. bones.Select(bone => clip.Tracks.GetValueOrDefault(bone.Name))];
    }

    /// <summary>A joint that clips move away from its rest pose.</summary>
    private sealed class Bone(string name, Transform joint)
    {
        private readonly BonePose rest = new(joint.LocalRotation, joint.LocalPosition, joint.LocalScale);

        public string Name => name;

        public BonePose Ground { get; set; } = BonePose.Rest;

        public BonePose Pose { get; set; } = BonePose.Rest;

        public void Apply()
        {
            joint.LocalRotation = rest.Turn * Pose.Turn;
            joint.LocalPosition = rest.Offset + Pose.Offset;
            joint.LocalScale = rest.Scale * Pose.Scale;
        }
    }
}
