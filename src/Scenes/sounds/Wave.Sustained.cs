namespace Sixfold.Scenes;

/// <summary>The first two resonances of a mouth.</summary>
internal readonly record struct Vowel(float First, float Second)
{
    public static readonly Vowel Ah = new(730, 1150);
    public static readonly Vowel Eh = new(550, 1800);
    public static readonly Vowel Uh = new(600, 1200);
    public static readonly Vowel Oh = new(470, 850);
    public static readonly Vowel Oo = new(320, 800);
    public static readonly Vowel Mm = new(260, 1000);
}

/// <summary>A creature's voice.</summary>
/// <param name="Pitch">Its speaking pitch.</param>
/// <param name="Size">Multiplies the mouth's resonances: below 1 is a larger throat.</param>
/// <param name="Breath">The share of noise.</param>
/// <param name="Growl">How deeply the voice flutters.</param>
/// <param name="Flutter">How often a second.</param>
internal sealed record Throat(float Pitch, float Size, float Breath, float Growl = 0, float Flutter = 31);

// Sounds that are held rather than struck: bowed, blown and sung.
internal sealed partial class Wave
{
    /// <summary>Three reeds or strings slightly apart, opening up to so many times their pitch as they swell.</summary>
    public Wave Bowed(float at, float length, float pitch, float gain, float attack, float brightness, float spread = 0.004f)
    {
        var filter = default(Filter);
        float[] phases = [Rng.Value, Rng.Value, Rng.Value];
        var hertz = pitch;
        return Add(at, length, (i, t) =>
        {
            var swell = Held(t, length, attack, Math.Min(0.35f, length / 2));
            if (i % TuningStride == 0)
            {
                filter.Tune(200 + (pitch * Pitch * brightness * (0.35f + (0.65f * swell))), 0.8f);
                hertz = pitch * Pitch * (1 + Vibrato(t, 0.003f));
            }

            float sum = 0;
            for (var voice = 0; voice < phases.Length; voice++)
            {
                sum += Saw(ref phases[voice], hertz * (1 + ((voice - 1) * spread)));
            }

            filter.Step(sum / phases.Length);
            return filter.Low * swell * gain;
        });
    }

    public Wave Horn(float at, float length, float pitch, float gain = 1) => Bowed(at, length, pitch, gain, 0.07f, 3.2f, 0.0012f);

    public Wave Flute(float at, float length, float pitch, float gain = 1)
    {
        float phase = 0;
        Noise(at, 0.15f, pitch * 2, pitch * 2, gain / 14, 0.03f, 4);
        return Add(at, length, (_, t) =>
        {
            phase = (phase + (pitch * (1 + Vibrato(t, 0.005f)) / Rate)) % 1;
            var angle = MathF.Tau * phase;
            var tone = MathF.Sin(angle) + (0.22f * MathF.Sin(2 * angle)) + (0.08f * MathF.Sin(3 * angle));
            return tone * Held(t, length, 0.06f, Math.Min(0.3f, length / 2)) * gain / 2;
        });
    }

    /// <summary>A wordless call from one vowel to another, whose pitch passes through three multiples of the throat's.</summary>
    public Wave Call(
        float at, float length, Throat throat, Vowel from, Vowel to, Vector3 contour, float gain = 1, float attack = 0.03f)
    {
        var (first, second, third) = (default(Filter), default(Filter), default(Filter));
        float phase = 0;
        float hertz = 0;
        return Add(at, length, (i, t) =>
        {
            if (i % TuningStride == 0)
            {
                var u = t / length;
                first.Tune(float.Lerp(from.First, to.First, u) * throat.Size, 6);
                second.Tune(float.Lerp(from.Second, to.Second, u) * throat.Size, 9);
                third.Tune(2600 * throat.Size, 12);
                var bend = float.Lerp(float.Lerp(contour.X, contour.Y, u), float.Lerp(contour.Y, contour.Z, u), u);
                hertz = throat.Pitch * Pitch * bend * (1 + Vibrato(t, 0.01f) + Rng.Range(-0.03f, 0.03f));
            }

            var flutter = 1 - (throat.Growl * (0.5f + (0.5f * MathF.Sin(MathF.Tau * throat.Flutter * t))));
            var source = flutter * float.Lerp(Saw(ref phase, hertz), (Rng.Value * 3) - 1.5f, throat.Breath);
            first.Step(source);
            second.Step(source);
            third.Step(source);
            return (first.Band + (0.6f * second.Band) + (0.25f * third.Band)) * Held(t, length, attack, length / 2) * gain;
        });
    }

    private static float Held(float t, float length, float attack, float release) =>
        Maths.Smooth(Maths.Clamp01(t / attack)) * Maths.Smooth(Maths.Clamp01((length - t) / release));

    private static float Vibrato(float t, float depth) => MathF.Sin(MathF.Tau * 5.2f * t) * depth * Math.Min(1, t * 2);

    /// <summary>A sawtooth with its edge rounded off, which would otherwise alias.</summary>
    private static float Saw(ref float phase, float hertz)
    {
        var step = hertz / Rate;
        phase += step - (phase + step >= 1 ? 1 : 0);
        var sinceEdge = phase < 0.5f ? phase : phase - 1;
        var nearness = Math.Max(0, 1 - (Math.Abs(sinceEdge) / step));
        return (2 * phase) - 1 + MathF.CopySign(nearness * nearness, sinceEdge);
    }
}
