namespace Sixfold.Engine;

/// <summary>One playing of a sound. Its gain glides, so that stopping it or changing a volume does not click.</summary>
internal sealed class Voice(SoundSource source, Sound sound, float volume, bool loops)
{
    private const float GainStep = 1f / (0.03f * Mixer.SampleRate);
    private const float Onset = 0.03f * Mixer.SampleRate;

    private readonly float pitch = source.Pitch;

    // A loop's first sample carries on from its last and need not be silent, so a loop fades in.
    private float gain = loops ? 0 : source.Gain * volume;
    private double position;

    public SoundSource Source => source;

    public bool IsStopping { get; set; }

    public bool IsOver { get; private set; }

    public bool HasJustBegun(Sound other) => sound == other && !loops && !IsStopping && position < Onset;

    public void AddTo(Span<float> buffer)
    {
        if (sound.Samples is not { } samples)
        {
            IsOver = IsStopping;
            return;
        }

        var channels = sound.Channels;
        var frames = samples.Length / channels;
        var wanted = IsStopping ? 0 : source.Gain * volume;
        for (var i = 0; i < buffer.Length && position < frames; i += Mixer.Channels)
        {
            gain = Maths.MoveTowards(gain, wanted, GainStep);
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var between = (float)(position - frame);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                var sample = float.Lerp(samples[(frame * channels) + channel], samples[(next * channels) + channel], between);
                buffer[i + side] += sample * gain / short.MaxValue;
            }

            position += pitch;
            position -= loops && position >= frames ? frames : 0;
        }

        IsOver = position >= frames || (IsStopping && gain == 0);
    }
}
