namespace Sixfold.Engine;

/// <summary>On the main camera's object: makes the brightest parts of the picture bleed light.</summary>
public sealed class Bloom : Component
{
    public float Threshold { get; set; } = 0.6f;

    public float Intensity { get; set; } = 1;
}
