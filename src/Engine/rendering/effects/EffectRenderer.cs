namespace Sixfold.Engine;

/// <summary>A renderer of soft, unlit shapes that are made anew in each frame. Only a host that draws moves them on.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>1 adds light to the picture, 0 covers it like paint. In between keeps fire rich on a bright floor.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>Draws each shape again at half the width in this colour: the hot heart of a flame or a beam.</summary>
    public Color? CoreColor { get; set; }

    /// <summary>Moves every effect on by this frame's game time.</summary>
    public static void AdvanceAll()
    {
        foreach (var renderer in All)
        {
            (renderer as EffectRenderer)?.Advance(Time.Delta);
        }
    }

    public abstract void Advance(float seconds);

    public abstract void Draw(EffectBatch batch);
}
