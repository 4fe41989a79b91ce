namespace Sixfold.Engine;

/// <summary>Plays a clip, and any number of one-shots over it, for as long as its object is active.</summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    private float endsAt;

    public Sound? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnCreate { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>0 sounds the same everywhere; 1 fades with the distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A positional sound is at full volume up to this distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>When too many sounds play, those with the highest number give way.</summary>
    public int Priority { get; set; } = 128;

    public MixerGroup? Group { get; set; }

    public bool IgnoresListenerVolume { get; set; }

    public bool IsPlaying => Time.RealNow < endsAt;

    internal float Gain => Volume * (Group?.Volume ?? 1) * (IgnoresListenerVolume ? 1 : Listener.Volume);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            endsAt = Loop ? float.PositiveInfinity : Time.RealNow + (Clip.Length / Pitch);
            Mixer.Start(this, Clip, Attenuation(), Loop);
        }
    }

    public void PlayOnce(Sound clip, float volumeScale = 1)
    {
        if (IsRunning)
        {
            Mixer.Start(this, clip, volumeScale * Attenuation(), loops: false);
        }
    }

    public void Stop()
    {
        endsAt = 0;
        Mixer.Stop(this);
    }

    protected override void OnStart()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private float Attenuation()
    {
        if (Listener.Current is not { } listener || SpatialBlend <= 0)
        {
            return 1;
        }

        var distance = Vector3.Distance(listener.Transform.Position, Transform.Position);
        return Maths.Lerp(1, MinDistance / Math.Max(MinDistance, distance), SpatialBlend);
    }
}
