namespace Sixfold.Engine;

/// <summary>A bone's departure from its rest pose.</summary>
public readonly record struct BonePose(Quaternion Turn, Vector3 Offset, Vector3 Scale)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Blend(in BonePose from, in BonePose to, float t) => new(
        Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Offset, to.Offset, t), Vector3.Lerp(from.Scale, to.Scale, t));
}

/// <summary>How a bone moves into a key from the one before.</summary>
public enum KeyEase
{
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a blow.</summary>
    In,

    /// <summary>Starts fast and settles, like a recoil.</summary>
    Out,
}

/// <summary>A bone's pose at one moment of a clip.</summary>
public readonly record struct BoneKey(float Time, BonePose Pose, KeyEase Ease = KeyEase.Smooth);
