using System.Security.Cryptography;
using System.Text;

namespace Sixfold.Scenes;

// The seals of the table, by which it is held against itself: the lines that a release shipped stay as they were, whatever
// the game now says of them, since a line taken out or renamed together with the game would otherwise pass.
public static partial class ReleasedIds
{
    public const string SealsFileName = "released-seals.yaml";

    private const int DigestLength = 16;

    /// <summary>
    /// Every seal that the table no longer matches. A seal, "count digest", holds the first so many lines of its list as a
    /// release shipped them; a bare count asks for the digest of the lines as they stand, which the fault gives.
    /// </summary>
    public static List<string> SealFaults(DataNode released, DataNode seals)
    {
        List<string> faults = [];
        foreach (var (list, listSeals) in seals.Entries)
        {
            var lines = released[list] is { } pinned ? SealedLines(pinned) : [];
            foreach (var seal in listSeals.Items)
            {
                if (SealFault(list, lines, seal.Text) is { } fault)
                {
                    faults.Add(seal.Error(fault).Message);
                }
            }
        }

        return faults;
    }

    private static string? SealFault(string list, List<string> lines, string seal)
    {
        var parts = seal.Split(' ');
        if (!int.TryParse(parts[0], out var count) || count < 1 || parts.Length > 2)
        {
            return "expected the count of the lines that a release shipped, and their digest";
        }

        if (count > lines.Count)
        {
            return $"a release shipped {count} lines of \"{list}\", but {FileName} has {lines.Count}: a released line is never "
                + "taken out. Put it back; an id that has left the game is marked retired in its place";
        }

        var digest = Digest(lines.Take(count));
        if (parts.Length == 1)
        {
            return $"expected \"{count} {digest}\", the seal of the first {count} lines of \"{list}\" as they stand";
        }

        return parts[1] == digest ? null
            : $"the first {count} lines of \"{list}\" in {FileName} are not those that a release shipped: a released line is "
                + "never taken out or renumbered, nor one held by its name renamed, here or in the game, since saves hold it. "
                + "Put it back as it was; an id that has left the game is marked retired in its place";
    }

    /// <summary>
    /// What a save holds of each line: its number where the list is numbered, since a numbered entry renamed in the game is
    /// renamed here too, and otherwise its name; read without the mark of a retired id, which may come later.
    /// </summary>
    private static List<string> SealedLines(DataNode pinned) =>
        [.. Lines(pinned, pinned.IsMapping).Select(line => pinned.IsMapping ? line.Id : line.Name)];

    private static string Digest(IEnumerable<string> lines) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n")))))
            [..DigestLength];
}
