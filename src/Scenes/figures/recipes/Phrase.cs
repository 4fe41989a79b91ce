/*
 * Splits one recipe line at its blanks and sorts the tokens for the classes that give them
 * meaning. The constructor takes the first token as the lead and files the rest by their form, so
 * words, numbers and options may be mixed freely while each kind keeps its own order. Errors go
 * through Source, which ties them to the data entry.
 */
using System.Globalization;

namespace Sixfold.Scenes;

/// <summary>One line of a recipe, such as "wood tube 0,0,0,.1 0,1,0,.1 sides=5": a lead, words, numbers and options.</summary>
internal sealed class Phrase
{
    private Phrase(DataNode source)
    {
        Source = source;
        var tokens = source.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Lead = tokens.FirstOrDefault() ?? throw source.Error("the line is empty");
        foreach (var token in tokens.Skip(1))
        {
            // Tested before the letter check, because an option begins with a letter too. A
            // repeated option replaces the earlier one.
            if (token.Split('=') is [var key, var value])
            {
                Options[key] = ReadNumbers(value);
            }
            else if (char.IsLetter(token[0]))
            {
                Words.Add(token);
            }
            else
            {
                Numbers.Add(ReadNumbers(token));
            }
        }
    }

    public DataNode Source { get; }

    public string Lead { get; }

    public List<string> Words { get; } = [];

    /// <summary>Each group of numbers joined by commas.</summary>
    public List<float[]> Numbers { get; } = [];

    public Dictionary<string, float[]> Options { get; } = [];

    public static Phrase Read(DataNode node) => new(node);

    /// <summary>A place or a turn; what is left out is zero.</summary>
    public static Vector3 Point(float[] numbers) => new(numbers[0], numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));

    /// <summary>A size; a single number serves all three axes.</summary>
    public static Vector3 Extent(float[] numbers) => numbers.Length == 1 ? new Vector3(numbers[0]) : Point(numbers);

    public float Number(string option, float fallback = 0) => Options.TryGetValue(option, out var value) ? value[0] : fallback;

    public Vector3 Point(string option) => Options.TryGetValue(option, out var value) ? Point(value) : Vector3.Zero;

    /// <summary>
    /// An absent size is one, where an absent point is zero: either way the shape stays as it was.
    /// </summary>
    public Vector3 Extent(string option) => Options.TryGetValue(option, out var value) ? Extent(value) : Vector3.One;

    /// <summary>
    /// Checks options only; unknown words pass.
    /// </summary>
    public void AllowOnly(params string[] options)
    {
        if (Options.Keys.FirstOrDefault(option => !options.Contains(option)) is { } unknown)
        {
            throw Source.Error($"unknown option {unknown}");
        }
    }

    /// <summary>
    /// Yields at least one number or throws, so value[0] above is there to read. An empty piece, as
    /// in "1,,2", is an error. The invariant culture keeps '.' as the decimal point on every
    /// machine.
    /// </summary>
    private float[] ReadNumbers(string text) => Array.ConvertAll(text.Split(','), each =>
        float.TryParse(each, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Source.Error($"expected numbers, not \"{text}\""));
}
