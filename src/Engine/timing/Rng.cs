namespace Sixfold.Engine;

/// <summary>A seedable source of random draws.</summary>
public sealed class Rng(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>For everything that decides the game, so that one seed gives one game.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>For what is only seen or heard.</summary>
    public static Rng Decor { get; private set; } = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    /// <summary>A seed that is the same for the same text in every run.</summary>
    public static int SeedFrom(string text) => text.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter));

    /// <summary>Excludes the upper bound; equal or reversed bounds give the first.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Includes both ends.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => (Rules, Decor) = (new Rng(seed), new Rng(~seed));
}
