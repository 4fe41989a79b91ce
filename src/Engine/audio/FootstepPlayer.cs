namespace Sixfold.Engine;

/// <summary>Plays a step at a steady rate. A step is layers of sound (heel, grit, cloth…), each with its volume.</summary>
public sealed class FootstepPlayer : Component
{
    private float untilNextStep;

    public SoundSource Source { get; set; } = null!;

    /// <summary>For each layer, the sounds that a step picks from.</summary>
    public Sound[][] Layers { get; set; } = [];

    public float[] Volumes { get; } = [0.5f, 0.2f, 0.1f, 0.1f, 0.2f];

    public float MasterVolume { get; set; } = 1;

    /// <summary>Steps a second.</summary>
    public float StepRate { get; set; } = 2;

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, untilNextStep) = (true, 0);

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        untilNextStep -= IsPlaying ? Time.Delta * StepRate : 0;
        if (untilNextStep >= 0)
        {
            return;
        }

        untilNextStep = 1;
        Source.Pitch = Rng.Decor.Range(0.9f, 1.1f);
        for (var layer = 0; layer < Layers.Length; layer++)
        {
            Source.PlayOnce(Rng.Decor.Pick(Layers[layer]), Volumes[layer] * MasterVolume);
        }
    }
}
