namespace Sixfold.Playtest;

/// <summary>What follows the verb: plain words, then options of the form <c>--name value</c> or <c>--flag</c>.</summary>
public sealed class Arguments(string[] words)
{
    public int Seed => Number("seed", 1);

    /// <summary>The stored value of the difficulty that <c>--difficulty</c> names; Normal unless it is given.</summary>
    public float Difficulty
    {
        get
        {
            var names = SliderOption.Difficulty.Positions;
            var position =
                Array.FindIndex(names, name => name.Equals(Text("difficulty") ?? "Normal", StringComparison.OrdinalIgnoreCase));
            return position >= 0
                ? position / (names.Length - 1f)
                : throw new ArgumentException($"Difficulties: {string.Join(", ", names)}");
        }
    }

    public IReadOnlyList<string> Words { get; } = [.. words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))];

    public bool Has(string name) => words.Contains($"--{name}");

    public string? Text(string name) => words.SkipWhile(word => word != $"--{name}").ElementAtOrDefault(1);

    public int Number(string name, int fallback) => Text(name) is { } text ? int.Parse(text) : fallback;
}
