namespace Sixfold.Scenes;

/// <summary>
/// The ids that saves written by released versions hold, from data/released-ids.yaml, held against what the game gives
/// those names now. The game may add ids and retire them, but never change one that a released save can hold.
/// </summary>
public static partial class ReleasedIds
{
    public const string FileName = "released-ids.yaml";

    private const string Retired = " retired";

    /// <summary>
    /// The lists of the table, each a kind of id: what one is called, where in a save it stands, where the game defines it
    /// now, how it is numbered, and what the game gives each name now (its number, or "" where the name is the id).
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Kind> Kinds = new OrderedDictionary<string, Kind>
    {
        ["abilities"] = new("ability", "a saved battle's abilities and lasting effects", "data/ids.yaml", Numbering.IdsTable,
            () => Numbers(SavedIds.Table("abilities"))),
        ["perks"] = new("perk", "a saved battle's evoked perks", "data/ids.yaml", Numbering.IdsTable,
            () => Numbers(SavedIds.Table("perks"))),
        ["units"] = new("unit", "a saved battle's units", "data/units", Numbering.None, () => Names(UnitTemplates.Names)),
        ["first campaign classes"] = new("hero class", "a save slot's heroes", "HeroClasses.FirstSet", Numbering.None,
            () => Names(HeroClasses.FirstSet)),
        ["second campaign classes"] = new("hero class", "a save slot's heroes", "HeroClasses.SecondSet", Numbering.None,
            () => Names(HeroClasses.SecondSet)),
        ["first campaign mercenaries"] = Mercenaries(isZQ: false),
        ["second campaign mercenaries"] = Mercenaries(isZQ: true),
        ["items"] = new("item", "a save slot's equipment and backpacks", "data/items", Numbering.None,
            () => Names(DataFile.ReadEntries("items").Keys)),
        ["qualities"] = new("quality", "a save slot's items", "InvGameItem.Quality", Numbering.None,
            () => Names(Enum.GetNames<InvGameItem.Quality>().Where(name => name != nameof(InvGameItem.Quality._LastDoNotUse)))),
        ["pickups"] = new("pickup", "what lies on a saved battle's tiles", "data/pickups.yaml", Numbering.None,
            () => Names(DataFile.Read("pickups.yaml").Entries.Values.Select(pickup => pickup["name"]?.Text ?? ""))),
        ["pickup effects"] = new("pickup", "the lasting effects of pickups on a saved battle's units", "data/ids.yaml",
            Numbering.IdsTable, () => Numbers(SavedIds.Table("pickups"))),
        ["scenes"] = new("scene", "a save slot's progress and its battle in progress", "the game", Numbering.None,
            () => Names(Catalogue.SceneNames)),
        ["quests"] = new("quest", "a save slot's quest in progress", "CampaignLevels", Numbering.None,
            () => Names([.. CampaignLevels.QuestIDs, CampaignLevels.SecondSetQuestID])),
        ["first campaign levels"] = CampaignLevelNumbers(isZQ: false),
        ["second campaign levels"] = CampaignLevelNumbers(isZQ: true),
    };

    /// <summary>
    /// Everything in the table that the game no longer gives as released saves hold it, and every released stretch of the
    /// table that is no longer as its release sealed it.
    /// </summary>
    public static List<string> Faults()
    {
        var released = DataFile.Read(FileName);
        return [.. Faults(released, Kinds), .. SealFaults(released, DataFile.Read(SealsFileName))];
    }

    public static List<string> Faults(DataNode released, IReadOnlyDictionary<string, Kind> kinds)
    {
        List<string> faults =
        [
            .. released.Entries.Where(list => !kinds.ContainsKey(list.Key))
                .Select(list => list.Value.Error($"there is no kind of id \"{list.Key}\"").Message),
        ];
        foreach (var (list, kind) in kinds)
        {
            if (released[list] is not { } pinned)
            {
                faults.Add(released.Error($"there is no list \"{list}\": every kind of id that a save holds is pinned here")
                    .Message);
                continue;
            }

            var numbered = kind.Numbering != Numbering.None;
            if (pinned.IsMapping != numbered)
            {
                faults.Add(pinned.Error(numbered ? "expected \"name: number\" lines" : "expected a list of names").Message);
                continue;
            }

            var now = kind.Now();
            var owners = numbered ? now.ToLookup(entry => entry.Value, entry => entry.Key) : null;
            foreach (var (name, id, retired, line) in Lines(pinned, numbered))
            {
                if (!retired && Fault(kind, name, id, now.GetValueOrDefault(name), owners?[id].FirstOrDefault()) is { } fault)
                {
                    faults.Add((line with { Field = $"{list}.{name}" }).Error(fault).Message);
                }
            }
        }

        return faults;
    }

    /// <summary>What is wrong with one released id, given what the game now gives its name and who now has its number.</summary>
    private static string? Fault(Kind kind, string name, string id, string? now, string? owner)
    {
        var held = id == "" ? $"released saves hold it in {kind.HeldBy}" : $"released saves hold it as {id} in {kind.HeldBy}";
        var retire = kind.Numbering == Numbering.IdsTable
            ? $"keep its line in data/ids.yaml, marked \"{id}{Retired}\""
            : $"mark this line \"{(id == "" ? name : id)}{Retired}\"";
        if (now == id)
        {
            return null;
        }

        if (now is null && owner is null)
        {
            return $"{kind.DefinedIn} has no {kind.Noun} of this name, but {held}. Give the {kind.Noun} back its name; if it " +
                $"has left the game for good, {retire}, and those saves will lose it";
        }

        if (now is null)
        {
            return $"{kind.DefinedIn} now gives {id} to {owner}, but {held}: those saves would take it for {owner}. A " +
                $"number is never given to another {kind.Noun}: if {owner} is {name} renamed, rename this line with it; " +
                $"otherwise give {owner} a number after the last, and for {name} {retire}";
        }

        var taken = owner is not null && owner != name ? $", and {id} to {owner}" : "";
        return $"{kind.DefinedIn} now gives it {now}{taken}, but {held}: a number that a save holds never changes. Give it " +
            $"back {id}; a new {kind.Noun} takes a number after the last";
    }

    /// <summary>The names of a list, or the names and numbers of a mapping, with their lines.</summary>
    private static IEnumerable<(string Name, string Id, bool Retired, DataNode Line)> Lines(DataNode pinned, bool numbered) =>
        numbered
            ? pinned.Entries.Select(line =>
                (line.Key, WithoutRetired(line.Value.Text), IsRetired(line.Value.Text), line.Value))
            : pinned.Items.Select(item => (WithoutRetired(item.Text), "", IsRetired(item.Text), item));

    private static bool IsRetired(string text) => text.EndsWith(Retired, StringComparison.Ordinal);

    private static string WithoutRetired(string text) => IsRetired(text) ? text[..^Retired.Length] : text;

    /// <summary>The numbers of a list of data/ids.yaml, those of retired entries included, which they keep.</summary>
    internal static Dictionary<string, string> Numbers(DataNode table) =>
        table.Entries.ToDictionary(line => line.Key, line => WithoutRetired(line.Value.Text));

    private static Dictionary<string, string> Names(IEnumerable<string> names) =>
        names.Distinct().ToDictionary(name => name, _ => "");

    private static Kind Mercenaries(bool isZQ) => new("mercenary", "a save slot's mercenary under contract",
        $"TeamSaver.MercID for data/story/{SceneNames.InSet("campaign", isZQ)}.yaml", Numbering.Game,
        () => StoryData.Campaign(isZQ).Mercenaries.ToDictionary(name => name, name => $"{TeamSaver.MercID(name)}"));

    private static Kind CampaignLevelNumbers(bool isZQ) => new("level", "a save slot's count of open campaign levels",
        "CampaignLevels", Numbering.Game,
        () => CampaignLevels.Of(isZQ).ToDictionary(level => level.Scene, level => $"{level.Number}"));

    /// <summary>Whether a save holds the name itself, or a number that the game or data/ids.yaml gives the name.</summary>
    public enum Numbering
    {
        None,
        Game,
        IdsTable,
    }

    /// <summary>A kind of id; see <see cref="Kinds"/>.</summary>
    public sealed record Kind(
        string Noun, string HeldBy, string DefinedIn, Numbering Numbering, Func<IReadOnlyDictionary<string, string>> Now);
}
