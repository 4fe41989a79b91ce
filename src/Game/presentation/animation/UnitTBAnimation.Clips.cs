/*
 * Sets up and plays clip mode. SetUpClips gives each body a ClipPlayer and loads its list of clips
 * into it, and from then on every request goes through Play, which cross-fades to one variant, or
 * through PlayAny, which draws the variant first. A missing body leaves its player null, and Play
 * then reports failure instead of throwing. The index of a clip in its list also finds its delay,
 * so the two lists must keep the same order.
 */
namespace Sixfold.Game;

// Clip mode: each group of actions has a body object that plays its clips.
public sealed partial class UnitTBAnimation
{
    public const float CrossFadeTime = 0.25f;

    public SceneObject? meleeAttackAniBody;
    public ClipPlayer? meleeAttackAnimation;
    public List<AnimationClip?> meleeAttackAniClip = [];

    /// <summary>Also plays abilities, whose clips bear their names.</summary>
    public SceneObject? rangeAttackAniBody;
    public ClipPlayer? rangeAttackAnimation;
    public List<AnimationClip?> rangeAttackAniClip = [];

    public SceneObject? idleAniBody;
    public ClipPlayer? idleAnimation;
    public List<AnimationClip?> idleAniClip = [];

    public SceneObject? moveAniBody;
    public ClipPlayer? moveAnimation;
    public List<AnimationClip?> moveAniClip = [];

    public SceneObject? hitAniBody;
    public ClipPlayer? hitAnimation;
    public List<AnimationClip?> hitAniClip = [];

    public SceneObject? destroyAniBody;
    public ClipPlayer? destroyAnimation;
    public List<AnimationClip?> destroyAniClip = [];
    public List<float> destroyAniDelay = [];

    /// <summary>
    /// Reuses a ClipPlayer already on the body or adds one. Null clips are not loaded but keep
    /// their place in the list, so that variant numbers still fit.
    /// </summary>
    private static ClipPlayer? SetUp(
        SceneObject? body, List<AnimationClip?> clips, ClipWrap wrap, List<float>? delays = null, int layer = 1)
    {
        if (!body.Exists())
        {
            return null;
        }

        var player = body.Get<ClipPlayer>() ?? body.Add<ClipPlayer>();
        foreach (var clip in clips.OfType<AnimationClip>())
        {
            player.AddClip(clip, layer, wrap);
        }

        if (delays is not null && clips.Count > 0)
        {
            // Variants without a delay wait for their whole clip: with three clips and delays of
            // [0.4], the lengths of the second and third are added. A null clip adds 0, and
            // surplus delays are cut off below.
            delays.AddRange(clips.Skip(delays.Count).Select(clip => clip?.Length ?? 0));
            delays.RemoveRange(clips.Count, delays.Count - clips.Count);
        }

        return player;
    }

    private static bool Play(ClipPlayer? player, List<AnimationClip?> clips, int variant)
    {
        // An index outside the list, such as the -1 of a failed search by name, yields no clip and
        // so returns false.
        if (!player.Exists() || clips.ElementAtOrDefault(variant) is not { } clip)
        {
            return false;
        }

        player.CrossFade(clip.Name, CrossFadeTime);
        return true;
    }

    /// <summary>Plays one of the first so many clips and says which, or null when a part is missing.</summary>
    private static int? PlayAny(ClipPlayer? player, List<AnimationClip?> clips, int among = int.MaxValue)
    {
        var variant = Rng.Decor.Range(0, Math.Min(among, clips.Count));
        return Play(player, clips, variant) ? variant : null;
    }

    private void SetUpClips()
    {
        meleeAttackAnimation = SetUp(meleeAttackAniBody, meleeAttackAniClip, ClipWrap.Once, meleeAttackAniDelay);
        rangeAttackAnimation = SetUp(rangeAttackAniBody, rangeAttackAniClip, ClipWrap.Once, rangeAttackAniDelay);
        idleAnimation = SetUp(idleAniBody, idleAniClip, ClipWrap.Loop, layer: 0);
        moveAnimation = SetUp(moveAniBody, moveAniClip, ClipWrap.Loop);
        hitAnimation = SetUp(hitAniBody, hitAniClip, ClipWrap.Once);

        // Held, so that a unit killed before its staggered idle began does not get up again.
        destroyAnimation = SetUp(destroyAniBody, destroyAniClip, ClipWrap.Hold, destroyAniDelay);
    }
}
