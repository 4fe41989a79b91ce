namespace Sixfold.Engine;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>Gives way to a lower layer at its end; with nothing below, the last pose stays.</summary>
    Once,
    Loop,

    /// <summary>Stays in its last pose until something replaces it.</summary>
    Hold,
}

/// <summary>Plays named clips on the bones below its object. A higher layer covers the lower ones.</summary>
public sealed class ClipPlayer : Component
{
    private const float ReleaseTime = 0.15f;

    private readonly Dictionary<string, Entry> entries = [];
    private readonly List<Playback> playing = [];
    private readonly Queue<(string Name, float Fade)> queued = new();

    [NotCopied]
    private Skeleton? skeleton;

    /// <summary>The clip that plays by itself when the object starts.</summary>
    public string? OpeningClip { get; set; }

    public void AddClip(AnimationClip clip, int layer = 0, ClipWrap wrap = ClipWrap.Once, float speed = 1) =>
        entries[clip.Name] = new Entry(clip, layer, wrap, speed);

    public bool HasClip(string name) => entries.ContainsKey(name);

    /// <summary>The length of a clip in seconds; 0 when there is none of that name.</summary>
    public float LengthOf(string name) => entries.GetValueOrDefault(name)?.Clip.Length ?? 0;

    public bool IsPlaying(string name) => playing.Exists(playback => playback.Entry.Clip.Name == name && !playback.HasEnded);

    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades a clip in over those of its layer. A looping clip that already leads its layer just goes on.</summary>
    public void CrossFade(string name, float fade = 0.3f)
    {
        if (!entries.TryGetValue(name, out var entry))
        {
            Log.Warning($"{this} has no clip \"{name}\".");
            return;
        }

        var place = playing.FindLastIndex(playback => playback.Entry.Layer <= entry.Layer);
        if (place < 0 || playing[place].Entry != entry || entry.Wrap != ClipWrap.Loop)
        {
            playing.Insert(place + 1, new Playback(entry, fade));
        }
    }

    /// <summary>Cross-fades once every clip that plays just once has ended.</summary>
    public void CrossFadeQueued(string name, float fade = 0.3f) => queued.Enqueue((name, fade));

    /// <summary>Stops every clip, leaving the bones as they are.</summary>
    public void Stop()
    {
        playing.Clear();
        queued.Clear();
        skeleton?.Freeze();
    }

    /// <summary>Stops and forgets every clip.</summary>
    public void Clear()
    {
        Stop();
        entries.Clear();
    }

    protected override void OnStart()
    {
        if (OpeningClip is not null && playing.Count == 0)
        {
            Play(OpeningClip);
        }
    }

    protected override void OnUpdate()
    {
        if (queued.Count > 0 && playing.TrueForAll(static playback => playback.HasEnded || playback.Entry.Wrap == ClipWrap.Loop))
        {
            var (name, fade) = queued.Dequeue();
            CrossFade(name, fade);
        }

        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            var isReleased = playback is { HasEnded: true, Entry.Wrap: ClipWrap.Once }
                && playing[0].Entry.Layer < playback.Entry.Layer;
            playback.Advance(isReleased);
            var isCovered = i + 1 < playing.Count
                && playing[i + 1].Entry.Layer == playback.Entry.Layer && playing[i + 1].Weight >= 1;
            if (isCovered || (isReleased && playback.Weight <= 0))
            {
                playing.RemoveAt(i);
            }
        }

        if (Skeleton.IsPosed && playing.Count > 0)
        {
            Pose();
        }
    }

    private void Pose()
    {
        skeleton ??= new Skeleton(Transform);
        skeleton.BeginPose();
        foreach (var playback in playing)
        {
            skeleton.Mix(playback.Entry.Clip, playback.Position, playback.Weight);
        }

        skeleton.EndPose();
    }

    private sealed record Entry(AnimationClip Clip, int Layer, ClipWrap Wrap, float Speed);

    /// <summary>A clip while it plays, with its time and its weight in the blend.</summary>
    private sealed class Playback(Entry entry, float fade)
    {
        private float elapsed;

        public Entry Entry => entry;

        public float Weight { get; private set; } = fade > 0 ? 0 : 1;

        public bool HasEnded => entry.Wrap != ClipWrap.Loop && elapsed >= entry.Clip.Length;

        public float Position => entry.Wrap == ClipWrap.Loop ? elapsed % entry.Clip.Length : elapsed;

        public void Advance(bool isReleased)
        {
            elapsed += Time.Delta * entry.Speed;
            Weight = Maths.MoveTowards(Weight, isReleased ? 0 : 1, Time.Delta / Math.Max(isReleased ? ReleaseTime : fade, 1e-4f));
        }
    }
}
