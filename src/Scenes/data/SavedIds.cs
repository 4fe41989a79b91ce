namespace Sixfold.Scenes;

/// <summary>
/// The numbers by which saved battles know abilities and perks, from data/ids.yaml. They are written down rather than
/// counted from the order of the entries, so that an entry added anywhere leaves the others their numbers.
/// </summary>
public static class SavedIds
{
    public const string FileName = "ids.yaml";

    private const string Retired = " retired";

    /// <summary>The table's list of that name, such as "abilities".</summary>
    public static DataNode Table(string list) =>
        DataFile.Read(FileName)[list] ?? throw DataFile.Read(FileName).Error($"there is no list \"{list}\"");

    /// <summary>The name of an entry of the list that has left the game, by its number; null for any other number.</summary>
    public static string? RetiredName(string list, int id) => Table(list).Entries
        .FirstOrDefault(entry => entry.Value.Text == $"{id}{Retired}").Key;

    /// <summary>
    /// Gives each entry its number from the table. The numbers run on from 0 in the order written, so that a number
    /// changed, reused or taken out breaks the run; the line of an entry that has left the game stays, marked retired.
    /// </summary>
    public static Dictionary<string, int> Assign(IReadOnlyDictionary<string, DataNode> entries, DataNode table, string kind)
    {
        var ids = new Dictionary<string, int>();
        var expected = 0;
        foreach (var (name, line) in table.Entries)
        {
            var retired = line.Text.EndsWith(Retired, StringComparison.Ordinal);
            if (!int.TryParse(retired ? line.Text[..^Retired.Length] : line.Text, out var id) || id != expected)
            {
                throw line.Error($"expected {expected}: the numbers run on from 0 in the order written, and none is ever " +
                    "changed, reused or taken out");
            }

            if (entries.ContainsKey(name) == retired)
            {
                throw line.Error(retired
                    ? $"this {kind} is in the game again: take off \"retired\" to give it back its number"
                    : $"there is no {kind} of this name: rename the line with its {kind}, or, if it has left the game, " +
                        $"mark it \"{id}{Retired}\", since a number is never reused");
            }

            if (!retired)
            {
                ids[name] = id;
            }

            expected++;
        }

        var (unnumbered, missing) = entries.FirstOrDefault(entry => !ids.ContainsKey(entry.Key));
        return missing is null ? ids
            : throw missing.Error(
                $"has no number: add \"{unnumbered}: {expected}\" at the end of {table.Field} in data/{FileName}");
    }
}
