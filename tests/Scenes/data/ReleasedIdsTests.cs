/*
 * Guards the table of ids that released saves depend on. One test holds the real table against the
 * running game; the others give ReleasedIds small tables written inline. Faults compares the
 * released lines with what the game has now, by way of the kinds that Kinds builds. SealFaults
 * compares them with digests of the lines as they were shipped, so it catches a change made to
 * table and game together.
 */
using Numbering = Sixfold.Scenes.ReleasedIds.Numbering;

namespace Sixfold.Tests;

/// <summary>The ids that released saves hold, pinned against what the game gives their names now.</summary>
public sealed class ReleasedIdsTests
{
    /// <summary>
    /// Must be a constant, because the attributes below build their messages from it.
    /// </summary>
    private const string Held = "released saves hold it";

    [Fact]
    public void EveryIdThatAReleasedSaveCanHoldIsWhatTheGameGivesItNow()
    {
        // Faults without arguments compares the real table with the game's own data, so a game has
        // to be open.
        using var game = new HeadlessGame();
        var faults = ReleasedIds.Faults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Swaps, renumbers, removals and renames fail, each with its remedy; additions and retirements pass.</summary>
    [Theory]
    [InlineData("swap", "A: 1\nB: 0", "Goblin Orc", "released-ids.yaml:2: abilities.A: data/ids.yaml now gives it 1, and 0 to B, "
        + $"but {Held} as 0 in a battle: a number that a save holds never changes. Give it back 0")]
    [InlineData("renumber", "A: 0\nB: 2", "Goblin Orc", "released-ids.yaml:3: abilities.B: data/ids.yaml now gives it 2, "
        + $"but {Held} as 1 in a battle")]
    [InlineData("another takes the number", "A: 0\nC: 1", "Goblin Orc", "released-ids.yaml:3: abilities.B: data/ids.yaml "
        + $"now gives 1 to C, but {Held} as 1 in a battle: those saves would take it for C. A number is never given to "
        + "another ability: if C is B renamed, rename this line with it")]
    [InlineData("line removed", "A: 0", "Goblin Orc", "released-ids.yaml:3: abilities.B: data/ids.yaml has no ability of "
        + $"this name, but {Held} as 1 in a battle. Give the ability back its name; if it has left the game for good, keep "
        + "its line in data/ids.yaml, marked \"1 retired\"")]
    [InlineData("name removed", "A: 0\nB: 1", "Goblin", "released-ids.yaml:6: units.Orc: data/units has no unit of this "
        + $"name, but {Held} in a battle. Give the unit back its name; if it has left the game for good, mark this line "
        + "\"Orc retired\"")]
    [InlineData("extended", "A: 0\nB: 1\nC: 2", "Goblin Orc Troll", null)]
    [InlineData("retired where numbered", "A: 0\nB: 1 retired", "Goblin Orc", null)]
    [InlineData("unit renamed", "A: 0\nB: 1", "Gobbo Orc", "released-ids.yaml:5: units.Goblin: data/units has no unit")]
    public void AChangeToAReleasedIdIsReportedWithWhatToDoInstead(string change, string ids, string units, string? fault)
    {
        const string Released = "abilities:\n  A: 0\n  B: 1\nunits:\n  - Goblin\n  - Orc\n  - Old Troll retired";
        // The extra indent puts every id under "abilities". Units are split at spaces, so a unit's
        // name in a row has to be a single word.
        var kinds = Kinds(DataFile.Parse($"abilities:\n  {ids.Replace("\n", "\n  ", StringComparison.Ordinal)}", "ids.yaml"),
            units.Split());

        var faults = ReleasedIds.Faults(DataFile.Parse(Released, "released-ids.yaml"), kinds);

        if (fault is null)
        {
            Assert.True(faults.Count == 0, $"{change}: {string.Join('\n', faults)}");
        }
        else
        {
            // Only the start of the first fault is compared, so a row may quote a message in part.
            // Without any fault the row's name takes its place and makes the failure readable.
            Assert.StartsWith(fault, faults.FirstOrDefault() ?? $"{change}: no fault");
        }
    }

    [Fact]
    public void ALineRetiredInTheReleasedTableAsksNothingOfTheGameAndEveryKindMustBeThereInItsShape()
    {
        // The game has only A and Goblin here, so B and Orc pass below purely by their retired
        // marks.
        var kinds = Kinds(DataFile.Parse("abilities:\n  A: 0", "ids.yaml"), ["Goblin"]);
        const string Retired = "abilities:\n  A: 0\n  B: 1 retired\nunits:\n  - Goblin\n  - Orc retired";
        Assert.Empty(ReleasedIds.Faults(DataFile.Parse(Retired, "released-ids.yaml"), kinds));

        // Three mistakes in one table: abilities as a list without numbers, an unknown kind, and
        // no units. The whole list is compared, so the order counts too: the unknown kind comes
        // first.
        Assert.Equal(
            [
                "released-ids.yaml:3: spells: there is no kind of id \"spells\"",
                "released-ids.yaml:1: abilities: expected \"name: number\" lines",
                "released-ids.yaml:1: there is no list \"units\": every kind of id that a save holds is pinned here",
            ],
            ReleasedIds.Faults(DataFile.Parse("abilities:\n  - A\nspells:\n  - Zap", "released-ids.yaml"), kinds));
    }

    /// <summary>
    /// The released lines are held against their seals, not against the game: a line taken out or renumbered, or a name
    /// renamed where saves hold the name, fails even with the game changed alike; lines added after them, a line marked
    /// retired, and a numbered entry renamed with the game, pass.
    /// </summary>
    [Theory]
    [InlineData("as released", "A: 0\n  B: 1", "  - Goblin\n  - Orc\n  - Old Troll retired", null)]
    [InlineData("added to", "A: 0\n  B: 1\n  C: 2", "  - Goblin\n  - Orc\n  - Old Troll retired\n  - Ogre", null)]
    [InlineData("retired", "A: 0\n  B: 1", "  - Goblin\n  - Orc retired\n  - Old Troll retired", null)]
    [InlineData("numbered and renamed", "A: 0\n  Z: 1", "  - Goblin\n  - Orc\n  - Old Troll retired", null)]
    [InlineData("taken out", "A: 0", "  - Goblin\n  - Orc\n  - Old Troll retired",
        "seals.yaml:1: abilities[0]: a release shipped 2 lines of \"abilities\", but released-ids.yaml has 1: a released line "
        + "is never taken out")]
    [InlineData("renamed", "A: 0\n  B: 1", "  - Gobbo\n  - Orc\n  - Old Troll retired",
        "seals.yaml:2: units[0]: the first 2 lines of \"units\" in released-ids.yaml are not those that a release shipped")]
    [InlineData("renumbered", "A: 0\n  B: 2", "  - Goblin\n  - Orc\n  - Old Troll retired",
        "seals.yaml:1: abilities[0]: the first 2 lines of \"abilities\"")]
    [InlineData("taken out and added to", "A: 0\n  B: 1", "  - Goblin\n  - Orc\n  - Ogre",
        "seals.yaml:2: units[1]: the first 3 lines of \"units\"")]
    public void TheReleasedLinesMayOnlyBeAddedTo(string change, string abilities, string units, string? fault)
    {
        // The units arrive already indented, while the abilities carry an indent only from their
        // second line on.
        var released = DataFile.Parse($"abilities:\n  {abilities}\nunits:\n{units}", ReleasedIds.FileName);
        // A seal is a count and a digest of that many lines from the top. Units have two, over the
        // first 2 and the first 3 lines, so replacing the third line breaks only units[1]. Lines
        // below the last seal are free to change. The abilities' digest still matches when B
        // becomes Z, but not when its number changes.
        var seals = DataFile.Parse("abilities: [2 82c1315e6c757f33]\nunits: [2 5efea041455e72ca, 3 f9f8bcd4fa24c4c2]",
            "seals.yaml");

        var faults = ReleasedIds.SealFaults(released, seals);

        // Without faults the conditional call gives null, not false, hence the comparison with
        // true.
        var found = fault is null ? faults.Count == 0 : faults.FirstOrDefault()?.StartsWith(fault, StringComparison.Ordinal);
        Assert.True(found == true, $"{change}: {string.Join('\n', faults)}");
    }

    /// <summary>A release appends the count of a list's lines, and is told the seal to write for them.</summary>
    [Fact]
    public void ACountWithoutItsDigestIsGivenTheSealOfTheLinesAsTheyStand()
    {
        var released = DataFile.Parse("abilities:\n  A: 0\n  B: 1", ReleasedIds.FileName);

        // The first seal is complete and passes; the bare 2 gets its digest in the message. It is
        // the same one that the test above uses for A: 0 and B: 1.
        Assert.Equal(
            ["seals.yaml:1: abilities[1]: expected \"2 82c1315e6c757f33\", the seal of the first 2 lines of \"abilities\" as "
                + "they stand"],
            ReleasedIds.SealFaults(released, DataFile.Parse("abilities: [1 9a271f2a916b0b6e, 2]", "seals.yaml")));
    }

    /// <summary>
    /// Stands in for the game's two ways of keeping ids: abilities have numbers from a table, while
    /// units are known by name alone and so map to an empty text. The lambdas read the ids only
    /// when Faults asks for them.
    /// </summary>
    private static Dictionary<string, ReleasedIds.Kind> Kinds(DataNode ids, string[] units) => new()
    {
        ["abilities"] =
            new("ability", "a battle", "data/ids.yaml", Numbering.IdsTable, () => ReleasedIds.Numbers(ids["abilities"]!)),
        ["units"] = new("unit", "a battle", "data/units", Numbering.None, () => units.ToDictionary(name => name, _ => "")),
    };
}
