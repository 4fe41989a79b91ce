namespace Sixfold.Engine;

/// <summary>An audio clip. Its samples are made in the background, and only when there is a device to hear them.</summary>
public sealed class Sound(string name, float length, Func<short[]> make, int channels = 1) : Asset
{
    private Task<short[]>? making;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>One, or two interleaved.</summary>
    public int Channels => channels;

    /// <summary>At <see cref="Mixer.SampleRate"/>; null until they are ready.</summary>
    internal short[]? Samples => making is { IsCompletedSuccessfully: true } ? making.Result : null;

    /// <summary>Starts making the samples, so that they are there when the sound is first played.</summary>
    public void Prepare()
    {
        if (Mixer.IsLive)
        {
            making ??= Task.Run(make);
        }
    }

    /// <summary>The samples, waiting for them if need be.</summary>
    public short[] MakeNow() => (making ??= Task.Run(make)).Result;

    public override string ToString() => name;
}

/// <summary>A volume shared by several sources.</summary>
public sealed class MixerGroup(string name, float volume = 1) : Asset
{
    public string Name => name;

    public float Volume { get; set; } = volume;
}
