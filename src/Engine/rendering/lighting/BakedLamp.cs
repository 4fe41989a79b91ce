namespace Sixfold.Engine;

/// <summary>A fixed glow, such as a torch's, that is part of the scene's baked light and costs nothing per frame.</summary>
public sealed class BakedLamp : Component
{
    public Color Color { get; set; } = new(1, 0.6f, 0.25f);

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 6;
}
