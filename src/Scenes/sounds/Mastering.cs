namespace Sixfold.Scenes;

/// <summary>The last steps of every sound: a stone room around it, and a set loudness.</summary>
internal static class Mastering
{
    private static readonly int[] EchoLengths = [1327, 1613, 1873, 2203, 2531, 2819];
    private static readonly int[] DiffuserLengths = [241, 563];

    /// <summary>Adds reverberation. A loop hears its own end first, so that its start carries on from it.</summary>
    /// <param name="samples">One channel.</param>
    /// <param name="wet">How loud the room is.</param>
    /// <param name="sustain">How much of an echo survives each pass, below 1.</param>
    /// <param name="loops">Whether the samples play round and round.</param>
    /// <param name="offset">Makes the room differ between the ears.</param>
    public static void Reverberate(Span<float> samples, float wet, float sustain, bool loops = false, int offset = 0)
    {
        var echoes = Array.ConvertAll(EchoLengths, length => new Delay(length + offset));
        var diffusers = Array.ConvertAll(DiffuserLengths, length => new Delay(length + offset));
        for (var i = loops ? -Math.Min(samples.Length, 4 * Mixer.SampleRate) : 0; i < samples.Length; i++)
        {
            var dry = samples[i < 0 ? samples.Length + i : i];
            float room = 0;
            foreach (var echo in echoes)
            {
                room += echo.Echo(dry, sustain);
            }

            foreach (var diffuser in diffusers)
            {
                room = diffuser.Diffuse(room);
            }

            if (i >= 0)
            {
                samples[i] += room * wet / echoes.Length;
            }
        }
    }

    public static void FadeEnd(float[] samples)
    {
        var fade = samples.Length / 6;
        for (var i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
        }
    }

    /// <summary>Interleaves the channels, scaled so that their loudest sample is the given share of full scale.</summary>
    public static short[] Finish(float peak, params Memory<float>[] channels)
    {
        var loudest = channels.Max(channel => Loudest(channel.Span));
        var scale = peak * short.MaxValue / Math.Max(loudest, 1e-6f);
        var finished = new short[channels.Length * channels[0].Length];
        foreach (var (side, channel) in channels.Index())
        {
            var samples = channel.Span;
            for (var i = 0; i < samples.Length; i++)
            {
                finished[(i * channels.Length) + side] = (short)(samples[i] * scale);
            }
        }

        return finished;
    }

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        float loudest = 0;
        foreach (var sample in samples)
        {
            loudest = float.MaxNative(loudest, Math.Abs(sample));
        }

        return loudest;
    }

    private sealed class Delay(int length)
    {
        /// <summary>Keeps a dying echo out of the slow, subnormal range of numbers.</summary>
        private const float Floor = 1e-12f;

        private readonly float[] line = new float[length];
        private int position;
        private float dulled;

        public float Echo(float input, float sustain)
        {
            dulled += (line[position] - dulled) * 0.45f;
            return Exchange(input + (dulled * sustain) + Floor);
        }

        public float Diffuse(float input)
        {
            var stored = input + (line[position] * 0.5f);
            return Exchange(stored) - (stored * 0.5f);
        }

        private float Exchange(float input)
        {
            var output = line[position];
            line[position] = input;
            position = position + 1 == line.Length ? 0 : position + 1;
            return output;
        }
    }
}
