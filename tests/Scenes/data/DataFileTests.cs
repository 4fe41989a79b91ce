/*
 * Reads small YAML texts into Animal, a type made for these tests, to check both the values and
 * the wording of faults. Parse gives a node, Over lays it on a parent, and As turns the result
 * into the object or throws a DataException.
 */
namespace Sixfold.Tests;

/// <summary>Reading data files, and the messages for their faults.</summary>
public sealed class DataFileTests
{
    [Theory]
    [InlineData("name: a\nsizes: [1, big]", "f.yaml:2: sizes[1]: expected a whole number")]
    [InlineData("name: a\npet:\n  name: b\n  colour: red", "f.yaml:4: pet.colour: unknown field")]
    [InlineData("name: a\nday: someday", "f.yaml:2: day: expected one of Sunday")]
    [InlineData("name: a\npet: { sizes: 1 }", "f.yaml:2: pet: the field name is missing")]
    [InlineData("name: a\nname: b", "f.yaml:2: name: given twice")]
    [InlineData("name: a\nsizes: [1\npet: }", "not valid YAML")]
    public void AFaultNamesItsFileLineAndField(string yaml, string message) =>
        Assert.Contains(message, Assert.Throws<DataException>(() => DataFile.Parse(yaml, "f.yaml").As<Animal>()).Message);

    [Fact]
    public void InheritanceMergesMappingsAndReplacesLists()
    {
        var parent = DataFile.Parse("name: a\nsizes: [1, 2]\npet: { name: b, day: monday }", "parent");
        // A lone 3 is read as a list of one and replaces the parent's [1, 2]. The pets are merged
        // field by field, so the name comes from the child and the day from the parent.
        var animal = DataFile.Parse("sizes: 3\npet: { name: c }", "child").Over(parent).As<Animal>();
        Assert.Equal(("a", 3, "c", DayOfWeek.Monday), (animal.Name, animal.Sizes.Single(), animal.Pet!.Name, animal.Pet.Day));
    }

    public sealed class Animal
    {
        /// <summary>
        /// Being required is what makes a pet without a name a fault.
        /// </summary>
        public required string Name { get; set; }

        public List<int> Sizes { get; set; } = [];

        public DayOfWeek Day { get; set; }

        /// <summary>
        /// The type nests in itself, which gives the faults paths such as pet.colour.
        /// </summary>
        public Animal? Pet { get; set; }
    }
}
