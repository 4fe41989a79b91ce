namespace Sixfold.Engine;

/// <summary>What a widget inherits from those above it: their fading, and the look of a hovered or disabled control.</summary>
internal readonly record struct Tone(float Alpha, float Brightness, bool Grey)
{
    public static Tone Plain => new(1, 1, false);

    public Tone Hovered => this with { Brightness = Brightness * 1.3f };
    public Tone Pressed => this with { Brightness = Brightness * 0.78f };
    public Tone Disabled => this with { Brightness = Brightness * 0.62f, Grey = true };
}
