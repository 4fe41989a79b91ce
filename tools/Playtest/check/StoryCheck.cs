/*
 * Walks the fields of each story file at every depth that FieldsOf reaches, and looks up the names
 * in those fields that ReferenceIn knows. Each name that is not found becomes one error message,
 * which CheckVerb adds to the faults of the resources.
 */
namespace Sixfold.Playtest;

/// <summary>Finds the names in data/story that stand for nothing.</summary>
internal static class StoryCheck
{
    public static IEnumerable<string> Faults() =>
        from path in DataFile.List("story")
        from field in FieldsOf(DataFile.Read(path))
        let reference = ReferenceIn(field.Key)
        where reference is not null
        from name in field.Value.Items
        where !reference.Value.Exists(name.Text)
        select name.Error($"there is no {reference.Value.Kind} \"{name.Text}\"").Message;

    /// <summary>
    /// Null means that the field holds no reference, so its values are not looked up.
    /// </summary>
    private static (string Kind, Func<string, bool> Exists)? ReferenceIn(string field) => field switch
    {
        "icon" => ("icon", SpriteNames.Has),
        "theme" => ("theme", Scenery.Has),
        "heroes" or "mercenaries" => ("unit", UnitTemplates.Has),
        "cast" => ("figure", name => name == StoryPage.TheParty || Figures.Has(name)),
        "innkeeper" or "priestess" or "vendor" => ("figure", Figures.Has),
        _ => null,
    };

    private static IEnumerable<KeyValuePair<string, DataNode>> FieldsOf(DataNode node) => node.Entries.Concat(
        node.Entries.Values.SelectMany(value => value.Items).Where(item => item.IsMapping).SelectMany(FieldsOf));
}
