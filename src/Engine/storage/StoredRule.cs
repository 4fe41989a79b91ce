using System.Collections.Concurrent;

namespace Sixfold.Engine;

/// <summary>The kinds of value that a stored entry holds.</summary>
public enum StoredKind
{
    Whole,
    Real,
    Text,
}

/// <summary>
/// What one stored entry may hold: its kind and, for a number, the least and the most that the game can hold. A real is
/// always finite.
/// </summary>
public sealed record StoredRule(StoredKind Kind, double Least, double Most)
{
    public static readonly StoredRule Text = new(StoredKind.Text, 0, 0);

    /// <summary>An integer that is 0 or 1.</summary>
    public static readonly StoredRule Switch = Whole(0, 1);

    public static StoredRule Whole(int least = int.MinValue, int most = int.MaxValue) => new(StoredKind.Whole, least, most);

    public static StoredRule Real(float least = float.MinValue, float most = float.MaxValue) =>
        new(StoredKind.Real, least, most);

    /// <summary>Whether a value, read as the kind asked for, is one that the game can hold.</summary>
    public bool Admits(object value) => value switch
    {
        int whole => whole >= Least && whole <= Most,
        float real => float.IsFinite(real) && real >= Least && real <= Most,
        _ => true,
    };
}

/// <summary>
/// The rules of a store's entries, each declared once with a key of its shape: every run of digits in a key stands for any
/// number, so that "Slot 0 Unit 0 FullHP" declares the boost of every hero in every slot.
/// </summary>
public sealed class StoredRules
{
    public static readonly StoredRules None = new([]);

    private readonly Dictionary<string, StoredRule> byShape = [];
    private readonly ConcurrentDictionary<string, StoredRule?> byKey = new(StringComparer.Ordinal);

    public StoredRules(IEnumerable<(string Key, StoredRule Rule)> declared)
    {
        foreach (var (key, rule) in declared)
        {
            if (!byShape.TryAdd(Shape(key), rule) && byShape[Shape(key)] != rule)
            {
                throw new ArgumentException($"Two rules are declared for keys shaped as \"{Shape(key)}\".", nameof(declared));
            }
        }
    }

    /// <summary>The rule of the key's shape; null when none is declared.</summary>
    public StoredRule? Of(string key) => byKey.GetOrAdd(key, each => byShape.GetValueOrDefault(Shape(each)));

    /// <summary>Whether the game can hold the value under the key: a finite real, and a declared number in its range.</summary>
    public bool Admits(string key, object value) =>
        (value is not float real || float.IsFinite(real)) && (Of(key)?.Admits(value) ?? true);

    private static string Shape(string key)
    {
        var shape = new System.Text.StringBuilder(key.Length);
        for (var index = 0; index < key.Length; index++)
        {
            if (!char.IsAsciiDigit(key[index]))
            {
                shape.Append(key[index]);
            }
            else if (index == 0 || !char.IsAsciiDigit(key[index - 1]))
            {
                shape.Append('#');
            }
        }

        return shape.ToString();
    }
}
