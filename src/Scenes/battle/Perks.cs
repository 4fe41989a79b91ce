/*
 * Turns the entries of perks.yaml into linked PerkTB objects and offers them to the catalogue
 * under the perk list's resource path. Load first gets the ids for all entries, then builds the
 * perks, and last fills in the reverse links, since a perk may require one that stands later in
 * the file. AddToBattle adds the manager to a scene and does not call Load itself.
 */
namespace Sixfold.Scenes;

/// <summary>The catalogue of perks, from data/perks.yaml.</summary>
public static class Perks
{
    /// <summary>
    /// Kept as text because it takes the school's place in a sprite name, giving "#f0c850/glyph".
    /// </summary>
    private const string EvokedGold = "#f0c850";

    public static void Register() => Catalogue.AddResource(PerkTBListPrefab.ResourcePath, Load);

    /// <summary>Adds the perk manager. It belongs after the battle controller, which knows the party.</summary>
    public static PerkManagerTB AddToBattle(SceneObject root) => new SceneObject("PerkManager", root).Add<PerkManagerTB>();

    private static PerkTBListPrefab Load()
    {
        var entries = DataFile.Read("perks.yaml").Entries;

        // The window shows the perks in the order of the file; a saved battle knows them by their numbers.
        var ids = SavedIds.Assign(entries, SavedIds.Table("perks"), "perk");
        List<PerkTB> perks = [.. entries.Select(entry => entry.Value.As<PerkData>().Build(entry.Key, ids))];
        foreach (var perk in perks)
        {
            // If perk 7 requires perk 3, then 7 is added to the reqby of 3. The search has to find
            // a perk, as the result is used without a null check; IdOf has by then turned away
            // names that have no id.
            perk.prereq.ForEach(id => perks.Find(other => other.ID == id)!.reqby.Add(perk.ID));
        }

        return new SceneObject("Perks").Add(new PerkTBListPrefab { perkTBList = perks });
    }

    /// <summary>A perk as its data file gives it.</summary>
    private sealed class PerkData : DataRecord
    {
        public required TintedIcon Icon { get; init; }
        public required string Text { get; init; }
        public required int Cost { get; init; }
        public int After { get; init; }
        public List<DataNode> Requires { get; init; } = [];
        /// <summary>
        /// Amounts by perk type. A type may stand in both Add and Scale, and then gives two
        /// effects, told apart by isModifier.
        /// </summary>
        public Dictionary<_PerkTypeTB, float> Add { get; init; } = [];
        public Dictionary<_PerkTypeTB, float> Scale { get; init; } = [];

        public PerkTB Build(string name, Dictionary<string, int> ids)
        {
            var (normal, unavailable, evoked) = (Icon.Sprite, SpriteNames.Grey(Icon.Sprite), $"{EvokedGold}/{Icon.Glyph}");
            return new PerkTB
            {
                ID = ids[name],
                name = name,
                desp = Text,
                icon = normal,
                iconName = normal,
                iconUnavailable = unavailable,
                iconUnavailableName = unavailable,
                iconUnlocked = evoked,
                iconUnlockedName = evoked,
                specialEffect = Effects.Template($"{Icon.School}-cast"),
                cost = Cost,
                pointReq = After,
                prereq = Requires.ConvertAll(other => IdOf(other, ids)),
                effects = [.. Changes(Add, isModifier: false), .. Changes(Scale, isModifier: true)],
            };
        }

        /// <summary>
        /// Throws an error made from the node that holds the unknown name, so the perk list is not
        /// built with a broken link.
        /// </summary>
        private static int IdOf(DataNode perk, Dictionary<string, int> ids) =>
            ids.TryGetValue(perk.Text, out var id) ? id : throw perk.Error("no such perk");

        private static IEnumerable<PerkEffectTB> Changes(Dictionary<_PerkTypeTB, float> amounts, bool isModifier) =>
            amounts.Select(amount => new PerkEffectTB { type = amount.Key, value = amount.Value, isModifier = isModifier });
    }
}
