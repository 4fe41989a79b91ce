namespace Sixfold.Game;

/// <summary>Plays single sounds on a source of its own at the stored effects volume.</summary>
public sealed class VornPlaySound : Component
{
    public SoundSource? aSource;
    public Sound? aClip;
    public bool playOnStart;
    public bool randomizeClips;
    public List<Sound> aClips = [];

    public void PlaySound(Sound? aClip)
    {
        if (!aSource.Exists() || aClip is null)
        {
            Log.Error("Error - aSource or aClip is Null");
            return;
        }

        // The sound takes the effects volume itself, which the listener would apply a second time.
        (aSource.Clip, aSource.IgnoresListenerVolume) = (aClip, true);
        aSource.PlayOnce(aClip, SliderOption.Effects.Read());
    }

    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlayOpeningSound();
        }

        if (randomizeClips && aClips.Count > 0)
        {
            aClip = Rng.Decor.Pick(aClips);
        }
    }

    private void PlayOpeningSound()
    {
        if (!aSource.Exists())
        {
            Log.Error("Error - aSource is null");
            return;
        }

        (aSource.SpatialBlend, aSource.Priority) = (0, 128);
        PlaySound(aClip);
        if (UILumo.instance.Exists() && UILumo.instance.aMixMgr?.sfxGrp is { } effects)
        {
            aSource.Group = effects;
        }
    }
}
