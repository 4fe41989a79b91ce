namespace Sixfold.Engine;

/// <summary>A ribbon through points in the world that always faces the camera: a beam, a path, a bolt of lightning.</summary>
public sealed class LineRenderer : EffectRenderer
{
    private const float JagLength = 0.8f;
    private const float JagsPerSecond = 18;
    private const int MostJags = 64;

    private float age;

    public List<Vector3> Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The shape whose middle gives the line's cross-section.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Flare;

    /// <summary>How far the line flickers from the straight, like lightning.</summary>
    public float Jaggedness { get; set; }

    /// <summary>The seconds over which the line dies away after it appears; 0 to last.</summary>
    public float FadeSeconds { get; set; }

    public void SetPoint(int index, Vector3 position)
    {
        while (Points.Count <= index)
        {
            Points.Add(position);
        }

        Points[index] = position;
    }

    public override void Advance(float seconds) => age += seconds;

    public override void Draw(EffectBatch batch)
    {
        var presence = FadeSeconds > 0 ? MathF.Max(0, 1 - MathF.Pow(age / FadeSeconds, 2)) : 1;
        DrawRibbon(batch, Width, EffectBatch.Premultiply(Color * Tint, Glow) * presence);
        if (CoreColor is { } core)
        {
            DrawRibbon(batch, Width / 2, EffectBatch.Premultiply(core * Tint, Glow) * presence);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        age = 0;
    }

    private void DrawRibbon(EffectBatch batch, float width, Vector4 color)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var along = Points[i] - Points[i - 1];
            var pieces = Jaggedness > 0 ? Math.Clamp((int)(along.Length() / JagLength), 1, MostJags) : 1;
            var edge = batch.Edge(Points[i - 1], along, width, color);
            for (var piece = 1; piece <= pieces; piece++)
            {
                var jag = piece < pieces ? Scatter.Offset(new Vector3(piece, i, (int)(age * JagsPerSecond))) : Vector3.Zero;
                var next = batch.Edge(Points[i - 1] + along * piece / pieces + jag * Jaggedness, along, width, color);
                batch.Ribbon(Shape, edge, next);
                edge = next;
            }
        }
    }
}
