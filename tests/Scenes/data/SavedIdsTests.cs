/*
 * Checks that abilities, perks and pickups get their saved numbers from the lines of a table and
 * not from their place in the data files. Some tests read the real data and pin known numbers or
 * reorder and extend the entries; others pass small tables to SavedIds.Assign, which returns a
 * number for each name or throws a DataException that names the line at fault.
 */
using System.Text.RegularExpressions;

namespace Sixfold.Tests;

/// <summary>The numbers by which saved battles know abilities and perks, and the faults of their table.</summary>
public sealed class SavedIdsTests
{
    /// <summary>Snapshots written before the table existed hold these numbers.</summary>
    [Theory]
    [InlineData("Second Wind", 0)]
    [InlineData("Backstab", 21)]
    [InlineData("Wild Fire", 142)]
    [InlineData("Stinkpot", 150)]
    [InlineData("Blinding Dawn", 177)]
    [InlineData("Brutal Chop", 178)]
    [InlineData("Silken Tomb", 275)]
    [InlineData("Miscast", 276)]
    [InlineData("Panic", UnitTB.PanicAbilityID)]
    [InlineData("Berserk", UnitTB.BerserkAbilityID)]
    [InlineData("Fracture", UnitTB.FirstInjuryAbilityID)]
    [InlineData("Bleeding", UnitTB.FirstInjuryAbilityID + 4)]
    [InlineData("Scorched Earth", 294)]
    [InlineData("perk Vigour", 0)]
    [InlineData("perk Mending", 7)]
    [InlineData("perk Wall of Blades", 20)]
    public void AnEntryKeepsTheNumberThatSavedBattlesHold(string name, int id)
    {
        using var game = new HeadlessGame();
        var perks = Catalogue.Load<PerkTBListPrefab>(PerkTBListPrefab.ResourcePath)!.perkTBList;
        var abilities = Catalogue.Load<UnitAbilityListPrefab>(UnitAbilityListPrefab.ResourcePath)!.unitAbilityList;
        // Perks and abilities are numbered separately, so both have a 0. The prefix keeps them
        // apart in one sequence.
        var numbered = perks.Select(perk => (Name: "perk " + perk.name, perk.ID))
            .Concat(abilities.Select(ability => (Name: ability.name, ability.ID)));

        // Assert.Single also fails if two entries share the name.
        Assert.Equal(id, Assert.Single(numbered, entry => entry.Name == name).ID);
    }

    /// <summary>A saved battle knows a pickup's lasting effect by its line in the table, not by its place in its own file.</summary>
    [Fact]
    public void APickupKeepsItsNumberWhereverItStandsInItsFile()
    {
        using var game = new HeadlessGame();
        var table = SavedIds.Table("pickups");

        // Reading the entries backwards would change the numbers if they came from the order in
        // the file.
        var pickups = Pickups.Read(DataFile.Read("pickups.yaml").Entries.Reverse(), table).Values;

        Assert.All(pickups.Select(entry => entry.Template), pickup =>
            Assert.Equal(table[pickup.collectibleName]!.Scalar, $"{pickup.effect!.ID}"));
    }

    [Fact]
    public void AnAbilityAddedAtTheEndOfTheMonstersTakesTheLineThatTheCheckNamesAndChangesNoNumber()
    {
        var entries = DataFile.ReadEntries("abilities");
        var table = SavedIds.Table("abilities");
        var before = Abilities.Read(entries, table).ToDictionary(entry => entry.Key, entry => entry.Value.Id);

        const string Monsters = "data/abilities/monsters.yaml";
        var lastMonster = entries.Keys.Last(name => entries[name].File == Monsters);
        const string Gaze = "Stone Gaze: { school: earth, icon: knocked-out-stars, at: foe, range: 3, does: stun, rounds: 1 }";
        var added = DataFile.Parse(Gaze, Monsters).Entries.Single();
        var grown = new OrderedDictionary<string, DataNode>(entries);
        // The new ability goes in behind the last monster, not at the end of the whole list, so
        // whatever follows moves one place down. Numbers taken from places would shift with it.
        grown.Insert(grown.IndexOf(lastMonster) + 1, added.Key, added.Value);

        // An ability without a line is refused, and the message quotes the line to add.
        var problem = Assert.Throws<DataException>(() => Abilities.Read(grown, table)).Message;
        var named = Regex.Match(problem, "^data/abilities/monsters.yaml:1: Stone Gaze: has no number: add \"(.+)\" at the end of "
            + "abilities in data/ids.yaml$");
        Assert.True(named.Success, problem);

        // The quoted text is used just as a developer would paste it, which proves that the advice
        // works. The table itself stays as it was, since "with" makes a copy.
        var line = DataFile.Parse(named.Groups[1].Value, "data/ids.yaml").Entries.Single();
        var after = Abilities.Read(grown, table with { Mapping = new(table.Entries.Append(line)) });
        Assert.All(before, entry => Assert.Equal(entry.Value, after[entry.Key].Id));
        // Numbers run on from 0 and retired lines count too, so the next free number equals the
        // count of lines.
        Assert.Equal(table.Entries.Count, after["Stone Gaze"].Id);
    }

    /// <summary>
    /// A gap, a repeat and a word instead of a number all give the same message, since the second
    /// line can only be 1. In the last row the table is sound and the fault lies with the ability,
    /// so the message points to its own file.
    /// </summary>
    [Theory]
    [InlineData("A: 0\nB: 2", "A B", "ids.yaml:3: abilities.B: expected 1: the numbers run on from 0")]
    [InlineData("A: 0\nB: 0", "A B", "ids.yaml:3: abilities.B: expected 1: the numbers run on from 0")]
    [InlineData("A: 0\nB: two", "A B", "ids.yaml:3: abilities.B: expected 1: the numbers run on from 0")]
    [InlineData("A: 0\nB: 1", "A", "ids.yaml:3: abilities.B: there is no ability of this name: rename the line with its "
        + "ability, or, if it has left the game, mark it \"1 retired\"")]
    [InlineData("A: 0\nB: 1 retired", "A B", "ids.yaml:3: abilities.B: this ability is in the game again")]
    [InlineData("A: 0", "A B", "spells.yaml:2: B: has no number: add \"B: 1\" at the end of abilities in data/ids.yaml")]
    public void AFaultOfTheTableIsReported(string table, string names, string problem)
    {
        var entries = Spells(names.Split());
        var lines = table.Replace("\n", "\n  ", StringComparison.Ordinal);
        var ids = DataFile.Parse($"abilities:\n  {lines}", "ids.yaml")["abilities"]!;

        Assert.StartsWith(problem, Assert.Throws<DataException>(() => SavedIds.Assign(entries, ids, "ability")).Message);
    }

    [Fact]
    public void ARetiredNumberIsNeitherGivenAgainNorCostsALaterAbilityItsPlace()
    {
        var ids = DataFile.Parse("abilities:\n  A: 0\n  Old: 1 retired\n  B: 2", "ids.yaml")["abilities"]!;
        // B is the second ability left but keeps 2, because the retired line still takes up 1.
        Assert.Equal(new Dictionary<string, int> { ["A"] = 0, ["B"] = 2 }, SavedIds.Assign(Spells(["A", "B"]), ids, "ability"));

        using var game = TestGame.Battle("H . d");
        var last = AbilityManagerTB.unitAbilityList[^1];
        // Dropping the first ability moves the others down one place while their ids stay.
        // Learning the last one by its id works only if it is looked up by id and not by index.
        AbilityManagerTB.unitAbilityList = [.. AbilityManagerTB.unitAbilityList.Skip(1)];
        Assert.Equal(last.name, game.Hero.Learn(last.ID).name);
    }

    private static IReadOnlyDictionary<string, DataNode> Spells(string[] names) =>
        DataFile.Parse(
            string.Join('\n', names.Select(name => $"{name}: {{ school: fire, icon: flame, at: self, does: heal 1-2 }}")),
            "spells.yaml").Entries;
}
