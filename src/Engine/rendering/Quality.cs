namespace Sixfold.Engine;

/// <summary>What one quality level spends. A shadow map size of 0 means no live shadows.</summary>
public sealed record QualityLevel(string Name, int PointLights, int ShadowMapSize, bool SmoothEdges, float ParticleShare);

/// <summary>The quality levels, from the cheapest up, and the one in force.</summary>
public static class Quality
{
    public const int DefaultLevel = 2;

    private static readonly QualityLevel[] Levels =
    [
        new("Fastest", PointLights: 1, ShadowMapSize: 0, SmoothEdges: false, ParticleShare: 0.5f),
        new("Fast", PointLights: 2, ShadowMapSize: 1024, SmoothEdges: false, ParticleShare: 0.75f),
        new("Balanced", PointLights: 3, ShadowMapSize: 1024, SmoothEdges: true, ParticleShare: 1),
        new("Finest", PointLights: 6, ShadowMapSize: 2048, SmoothEdges: true, ParticleShare: 1),
    ];

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Levels, level => level.Name);

    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Length - 1);
    } = DefaultLevel;

    public static QualityLevel Current => Levels[Level];
}
