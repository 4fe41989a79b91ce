namespace Sixfold.Game;

/// <summary>
/// The numbers of abilities, pickups and perks that a snapshot holds and this version lacks: they are left out of the
/// rebuilt battle, and the player is told of them once, by name where this version still knows the name.
/// </summary>
public sealed class SnapshotIds
{
    public const string Abilities = "abilities";
    public const string Pickups = "pickups";
    public const string Perks = "perks";

    /// <summary>The name that a list of saved numbers gives a number whose entry has left the game; else null.</summary>
    public static Func<string, int, string?> RetiredName = (_, _) => null;

    private readonly SortedSet<(string List, int Id)> unknown = [];

    public void Note(string list, int id) => unknown.Add((list, id));

    /// <summary>What the player is told of them; null when there were none.</summary>
    public string? Words()
    {
        if (unknown.Count == 0)
        {
            return null;
        }

        var named = unknown.Select(each => RetiredName(each.List, each.Id) is { } name
            ? $"{ColorTags.Escape(name)} ({Kind(each.List)} {each.Id})"
            : $"{Kind(each.List)} {each.Id}");
        return $"The saved battle holds abilities, pickups' effects or perks that this version of the game does not have, "
            + $"and goes on without them: {string.Join(", ", named)}.";
    }

    private static string Kind(string list) => list switch
    {
        Abilities => "ability",
        Pickups => "pickup",
        _ => "perk",
    };
}
