namespace Sixfold.Engine;

/// <summary>Adds up everything that plays. The host's audio thread pulls from it; the game starts and stops voices.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 40;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 2f / SampleRate;

    private static readonly List<Voice> Playing = [];
    private static readonly Lock Gate = new();
    private static float limiterGain = 1;

    /// <summary>Raised whenever a sound starts, whether or not there is a device.</summary>
    public static event Action<Sound>? Started;

    /// <summary>Set by a host that has a device. Without one no samples are made or mixed.</summary>
    public static bool IsLive { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public static void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            foreach (var voice in Playing)
            {
                voice.AddTo(buffer);
            }

            Playing.RemoveAll(static voice => voice.IsOver);
        }

        for (var i = 0; i < buffer.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(buffer[i]), Math.Abs(buffer[i + 1]));
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterRecovery), Ceiling / Math.Max(peak, Ceiling));
            buffer[i] *= limiterGain;
            buffer[i + 1] *= limiterGain;
        }
    }

    internal static void Start(SoundSource source, Sound sound, float volume, bool loops)
    {
        Started?.Invoke(sound);
        if (!IsLive)
        {
            return;
        }

        sound.Prepare();
        lock (Gate)
        {
            // Copies that start together, as when a blast hits a crowd, would only add up to one sound that is far too loud.
            if (!loops && Playing.Exists(voice => voice.HasJustBegun(sound)))
            {
                return;
            }

            if (Playing.Count >= MostVoices)
            {
                Playing.Where(voice => !voice.IsStopping).MaxBy(voice => voice.Source.Priority)?.IsStopping = true;
            }

            Playing.Add(new Voice(source, sound, volume, loops));
        }
    }

    /// <summary>Drops every voice at once, as when the game stops: nothing of one run sounds on into the next.</summary>
    public static void Silence()
    {
        lock (Gate)
        {
            Playing.Clear();
        }

        limiterGain = 1;
    }

    internal static void Stop(SoundSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Playing)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }
}
