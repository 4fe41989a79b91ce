/*
 * Reads the public instance fields of the game's own objects by reflection and reports values that
 * are missing or name nothing. Both entry points break their subject down to components or a
 * single record for FaultsOf, which asks FaultOf about each field and then descends into the
 * records in lists. The sequences are lazy, so a field is read only when the caller enumerates
 * them.
 */
using System.Collections;
using System.Reflection;

namespace Sixfold.Playtest;

/// <summary>Looks through built components and records for what is missing or names nothing.</summary>
internal static class Wiring
{
    private static readonly NullabilityInfoContext Nullability = new();

    private static readonly string[] SceneFields =
        ["levelName", "levelToLoad", "levelToLoadOnMenu", "campSiteLevel", "mercSelectorLevelName", "mainMenu", "nextScene"];

    /// <summary>The faults of everything in the running scene, shown or hidden.</summary>
    public static IEnumerable<string> FaultsOfScene() =>
        Stage.FindAll<Component>(includeInactive: true).SelectMany(component => FaultsOf(component, component.ToString()));

    /// <summary>The faults of a record, or of a template's components and the records that they list.</summary>
    public static IEnumerable<string> FaultsOfResource(object resource, string path) =>
        (resource as SceneObject ?? (resource as Component)?.Object) is { } template
            ? template.GetAllInChildren<Component>(includeInactive: true).SelectMany(component => FaultsOf(component, path))
            : FaultsOf(resource, path);

    private static IEnumerable<string> FaultsOf(object subject, string where)
    {
        if (subject is Sprite { SpriteName: { Length: > 0 } sprite } && !SpriteNames.Has(sprite))
        {
            yield return $"{where}: there is no sprite \"{sprite}\"";
        }

        // Objects from other assemblies have no fields examined, so a string in a list of strings
        // ends the descent here.
        var fields = IsOfTheGame(subject) ? subject.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance) : [];
        foreach (var field in fields)
        {
            var value = field.GetValue(subject);
            if (FaultOf(field, value) is { } fault)
            {
                yield return $"{where}: {field.Name}: {fault}";
            }

            // Entities are not entered through lists. The index counts only the items that remain:
            // in a list of null, A and B, record B is reported as [1].
            var records = (value as IList)?.OfType<object>().Where(item => item is not Entity) ?? [];
            foreach (var inner in records.SelectMany((record, index) => FaultsOf(record, $"{where}: {field.Name}[{index}]")))
            {
                yield return inner;
            }
        }
    }

    private static bool IsOfTheGame(object subject) => subject.GetType().Assembly == typeof(UnitTB).Assembly;

    /// <summary>
    /// The first arm that matches decides. A null in a field declared nullable passes, and so does
    /// an empty icon or scene name, since both arms ask for a length above 0.
    /// </summary>
    private static string? FaultOf(FieldInfo field, object? value) => value switch
    {
        null when Nullability.Create(field).ReadState == NullabilityState.NotNull => "is needed and not set",
        object?[] items when items.Contains(null)
            && Nullability.Create(field).ElementType?.ReadState == NullabilityState.NotNull =>
            "has an entry that is needed and not set",
        string { Length: > 0 } icon when field.Name.StartsWith("icon", StringComparison.Ordinal) && !SpriteNames.Has(icon) =>
            $"there is no icon \"{icon}\"",
        string { Length: > 0 } scene when SceneFields.Contains(field.Name) && !Catalogue.HasScene(scene) =>
            $"there is no scene \"{scene}\"",
        _ => null,
    };
}
