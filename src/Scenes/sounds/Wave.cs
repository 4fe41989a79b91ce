namespace Sixfold.Scenes;

/// <summary>A stretch of sound that layers are added to. Times are in seconds, pitches in hertz.</summary>
internal sealed partial class Wave(float[] samples, int seed)
{
    private const float Rate = Mixer.SampleRate;

    /// <summary>Filters are tuned anew after so many samples.</summary>
    private const int TuningStride = 32;

    public Wave(float seconds, int seed) : this(new float[(int)(seconds * Rate)], seed)
    {
    }

    public float[] Samples => samples;

    public Rng Rng { get; } = new(seed);

    /// <summary>Multiplies every pitch: variants of one recipe differ by it.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>A band of noise that sweeps: wind, steel on air, crackle, breath.</summary>
    public Wave Noise(float at, float length, float from, float to, float gain = 1, float attack = 0.003f, float resonance = 1)
    {
        var filter = default(Filter);
        var level = gain * MathF.Sqrt(resonance * 6000 / (from + to));
        return Layer(at, length, attack, level, (i, t) =>
        {
            if (i % TuningStride == 0)
            {
                filter.Tune(Sweep(from, to, t / length), resonance);
            }

            filter.Step((Rng.Value * 2) - 1);
            return filter.Band;
        });
    }

    /// <summary>A round tone that slides; falling fast, it is a thump.</summary>
    public Wave Tone(float at, float length, float from, float to, float gain = 1, float attack = 0.003f, float rasp = 0.2f)
    {
        float phase = 0;
        return Layer(at, length, attack, gain, (_, t) =>
        {
            phase += Sweep(from, to, t / length) / Rate;
            phase -= MathF.Floor(phase);
            return MathF.Sin((MathF.Tau * phase) + (rasp == 0 ? 0 : rasp * MathF.Sin(2 * MathF.Tau * phase)));
        });
    }

    /// <summary>Something struck: partials at the given ratios, the higher dying sooner.</summary>
    public Wave Strike(float at, float length, float pitch, ReadOnlySpan<float> ratios, float gain = 1)
    {
        for (var i = 0; i < ratios.Length; i++)
        {
            Tone(at, length / (1 + (0.4f * i)), pitch * ratios[i], pitch * ratios[i], gain / (1.5f + i), 0.001f, 0);
        }

        return this;
    }

    public Wave Metal(float at, float length, float pitch, float gain = 1) =>
        Strike(at, length, pitch, [1, 1.47f, 2.09f, 2.56f, 3.89f], gain);

    public Wave Wood(float at, float pitch, float gain = 1) =>
        Strike(at, 0.13f, pitch, [1, 2.3f, 3.9f], gain).Noise(at, 0.03f, pitch * 6, pitch * 3, gain / 2);

    public Wave Bell(float at, float length, float pitch, float gain = 1) =>
        Strike(at, length, pitch, [1, 2, 3.01f, 4.17f], gain);

    /// <summary>A plucked string.</summary>
    public Wave Pluck(float at, float length, float pitch, float gain = 1)
    {
        for (var partial = 1; partial <= 9; partial++)
        {
            var strength = MathF.Sin(partial * 0.6f) / MathF.Pow(partial, 1.1f);
            Tone(at, length / MathF.Sqrt(partial), pitch * partial, pitch * partial, gain * strength, 0.002f, 0);
        }

        return Noise(at, 0.02f, 2500, 1200, gain / 12);
    }

    /// <summary>Repeats a small sound at random moments: sparks, coins, rubble.</summary>
    public Wave Sprinkle(int count, float from, float to, Action<float, float> add)
    {
        for (var i = 0; i < count; i++)
        {
            add(Rng.Range(from, to), Rng.Range(0.7f, 1.4f));
        }

        return this;
    }

    /// <summary>Adds a layer that rises over the attack and dies away to nothing at its end.</summary>
    private Wave Layer(float at, float length, float attack, float gain, Func<int, float, float> sample) =>
        Add(at, length, (i, t) =>
        {
            var left = 1 - Maths.InverseLerp(attack, length, t);
            return sample(i, t) * gain * Math.Min(1, t / attack) * left * left * left;
        });

    private Wave Add(float at, float length, Func<int, float, float> sample)
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(length * Rate), Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[start + i] += sample(i, i / Rate);
        }

        return this;
    }

    private float Sweep(float from, float to, float t) => Pitch * (from == to ? from : from * MathF.Pow(to / from, t));
}
