namespace Sixfold.Scenes;

/// <summary>A resonant filter whose frequency may sweep. Each step gives its low-pass and band-pass outputs.</summary>
internal struct Filter
{
    private float first;
    private float second;
    private float gain;
    private float damping;

    public float Low { get; private set; }

    public float Band { get; private set; }

    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * Math.Clamp(hertz, 20, 18000) / Mixer.SampleRate);
        damping = 1 / resonance;
    }

    public void Step(float input)
    {
        var band = (first + (gain * (input - second))) / (1 + (gain * (gain + damping)));
        Low = second + (gain * band);
        first = (2 * band) - first;
        second = (2 * Low) - second;
        Band = band * damping;
    }
}
