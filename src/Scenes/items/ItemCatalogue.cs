/*
 * Reads the item files into definitions for the inventory database. Load turns each entry into an
 * ItemRecord and calls Define, which checks the levels, icon and model before it builds the item,
 * so a faulty entry raises an error and no list is returned.
 */
using static Sixfold.Game.InvStat.Identifier;

namespace Sixfold.Scenes;

/// <summary>The item definitions of data/items.</summary>
public static class ItemCatalogue
{
    /// <summary>A new list of all definitions, in the order of the files.</summary>
    public static List<InvBaseItem> Load() =>
        [.. DataFile.ReadEntries("items").Select((entry, id) => entry.Value.As<ItemRecord>().Define(entry.Key, id))];

    /// <summary>An item definition as its data file gives it.</summary>
    private sealed class ItemRecord : DataRecord
    {
        public required InvBaseItem.Slot Slot { get; init; }
        public required int[] Levels { get; init; }
        public required string Icon { get; init; }
        public required Dictionary<InvStat.Identifier, int> Stats { get; init; }
        public required string Description { get; init; }
        public string? Model { get; init; }
        public Color Tint { get; init; } = Color.White;

        /// <summary>
        /// The id is the entry's zero-based position in the whole reading order, so inserting or
        /// moving an entry renumbers those after it.
        /// </summary>
        public InvBaseItem Define(string name, int id)
        {
            // Exactly two numbers in ascending order pass, and equal ones are allowed: [3, 3] is
            // accepted, [4] and [5, 2] are refused.
            if (Levels is not [int lowest, int highest] || lowest > highest)
            {
                throw Error("levels", "expected the lowest and the highest level");
            }

            if (!SpriteNames.Has(Icon))
            {
                throw Error("icon", $"there is no icon \"{Icon}\"");
            }

            // A model is optional; without one the item gets no attachment.
            if (Model is not null && !Gear.Has(Model))
            {
                throw Error("model", $"there is no model \"{Model}\"");
            }

            return new InvBaseItem
            {
                id16 = id,
                name = name,
                description = Description,
                slot = Slot,
                minItemLevel = lowest,
                maxItemLevel = highest,
                stats = [.. Stats.Select(stat => Stat(stat.Key, stat.Value))],
                attachment = Model is null ? null : Gear.Template(Model),
                color = Tint,
                iconName = Icon,
            };
        }

        /// <summary>
        /// The range test follows the numeric order of the identifiers: a member placed between
        /// CounterMod and CritImmunity becomes a percentage, and both ends count.
        /// </summary>
        private static InvStat Stat(InvStat.Identifier id, int amount) => new()
        {
            id = id,
            amount = amount,
            modifier = id is >= CounterMod and <= CritImmunity ? InvStat.Modifier.Percent : InvStat.Modifier.Added,
        };
    }
}
