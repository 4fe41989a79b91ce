namespace Sixfold.Engine;

/// <summary>Keyframes, in order of time, for bones that are found by name below the animated object.</summary>
public sealed class AnimationClip(string name, float length, IReadOnlyDictionary<string, BoneKey[]> tracks) : Asset
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public IReadOnlyDictionary<string, BoneKey[]> Tracks => tracks;

    /// <summary>The same motion under another name.</summary>
    public AnimationClip Named(string otherName) => new(otherName, length, tracks);

    internal static BonePose Sample(BoneKey[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Pose;
        }

        var t = Maths.InverseLerp(keys[next - 1].Time, keys[next].Time, time);
        return BonePose.Blend(keys[next - 1].Pose, keys[next].Pose, keys[next].Ease switch
        {
            KeyEase.Smooth => Maths.Smooth(t),
            KeyEase.In => t * t,
            KeyEase.Out => t * (2 - t),
            _ => t,
        });
    }
}
