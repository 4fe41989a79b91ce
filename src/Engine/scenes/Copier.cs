/*
 * Duplicates a graph of objects by reflection, either plain data through CopyData or a scene
 * object and what lies below it through CopyBranch. Both make a new Copier and enter Copy, which
 * decides by run-time type whether to share a value or pass it to a helper, and the helpers call
 * Copy again for what they hold. The map of copies belongs to one run, while the field plans are
 * static and serve later runs too.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sixfold.Engine;

/// <summary>
/// Deep copies. Our own classes, collections, and handlers bound to something copied are duplicated; assets, other
/// libraries' objects and scene objects outside the copied branch are shared. Structs are copied as they are.
/// </summary>
public sealed class Copier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Null is a stored answer as well: instances of that type are shared.
    /// </summary>
    private static readonly Dictionary<Type, Plan?> Plans = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly Transform? branch;

    private Copier(Transform? branch) => this.branch = branch;

    /// <summary>A deep copy of plain data; the scene objects and assets that it refers to are shared.</summary>
    public static T CopyData<T>(T data) => (T)new Copier(null).Copy(data)!;

    internal static SceneObject CopyBranch(SceneObject root) => (SceneObject)new Copier(root.Transform).Copy(root)!;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);

    /// <summary>
    /// Asked of declared types too. A struct counts as shared, so references inside a struct field
    /// or a list of structs still lead to the originals.
    /// </summary>
    private static bool IsAlwaysShared(Type type) =>
        type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(Asset));

    private static Plan? PlanFor(Type type)
    {
        if (Plans.TryGetValue(type, out var known))
        {
            return known;
        }

        var isOurs = type.Assembly.GetName().Name!.StartsWith("Sixfold", StringComparison.Ordinal);
        if (!isOurs || IsAlwaysShared(type))
        {
            return Plans[type] = null;
        }

        var fields = new List<FieldInfo>();
        // Reflection leaves out a base class's private fields when asked for those of a derived
        // type, so each level is read by itself.
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            fields.AddRange(declaring.GetFields(OwnFields));
        }

        var cleared = fields.FindAll(field => field.IsDefined(typeof(NotCopiedAttribute)));
        return Plans[type] = new Plan([.. cleared], [.. fields.Except(cleared).Where(field => !IsAlwaysShared(field.FieldType))]);
    }

    private object? Copy(object? original)
    {
        if (original is null)
        {
            return null;
        }

        if (copies.TryGetValue(original, out var known))
        {
            return known;
        }

        // Order matters: entities outside the branch must be caught before the last case, which
        // would duplicate them. A List<int> goes to CopyCollection, but a class of ours derived
        // from a list goes to CopyFields.
        return original switch
        {
            string or ValueType => original,
            Entity entity when !IsInBranch(entity) => original,
            Delegate handlers => Rebind(handlers),
            Array array => CopyItems(array, (IList)array.Clone(), array.GetType().GetElementType()!),
            IEnumerable when original.GetType() is { IsGenericType: true, Namespace: "System.Collections.Generic" } =>
                CopyCollection(original),
            _ => CopyFields(original),
        };
    }

    /// <summary>
    /// With no branch, as in CopyData, every entity is outside. So is the parent of the copied
    /// root, which is why Stage.Copy then calls ForgetParent.
    /// </summary>
    private bool IsInBranch(Entity entity) =>
        branch is not null && (entity as SceneObject ?? ((Component)entity).Object) is { } owner
        && owner.Transform.IsWithin(branch);

    private object CopyFields(object original)
    {
        if (PlanFor(original.GetType()) is not { } plan)
        {
            return original;
        }

        // Entered before any field is followed, so that a child pointing back to its parent finds
        // this copy instead of recursing without end. No constructor runs.
        var copy = copies[original] = ShallowCopy(original);
        foreach (var field in plan.Cleared)
        {
            // Setting null by reflection gives a value-type field its default, such as false or 0.
            field.SetValue(copy, null);
        }

        foreach (var field in plan.Followed)
        {
            if (field.GetValue(original) is { } value)
            {
                field.SetValue(copy, Copy(value));
            }
        }

        return copy;
    }

    private object CopyCollection(object original)
    {
        var type = original.GetType();
        if (original is IDictionary entries)
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            copies[original] = dictionary;
            foreach (DictionaryEntry entry in entries)
            {
                dictionary[Copy(entry.Key)!] = Copy(entry.Value);
            }

            return dictionary;
        }

        var itemType = type.GenericTypeArguments[0];
        var list = (IList)Activator.CreateInstance(original is IList ? type : typeof(List<>).MakeGenericType(itemType))!;
        foreach (var item in (IEnumerable)original)
        {
            list.Add(item);
        }

        CopyItems(original, list, itemType);
        // A set, for example, is rebuilt from the finished list, and replaces that list in the map
        // so that later references find the set.
        return original is IList ? list : copies[original] = Activator.CreateInstance(type, list)!;
    }

    private IList CopyItems(object original, IList copy, Type itemType)
    {
        copies[original] = copy;
        // The one-index access below cannot address arrays of higher rank, so their items stay
        // shared.
        if (!IsAlwaysShared(itemType) && copy is not Array { Rank: > 1 })
        {
            for (var i = 0; i < copy.Count; i++)
            {
                copy[i] = Copy(copy[i]);
            }
        }

        return copy;
    }

    private Delegate? Rebind(Delegate handlers)
    {
        Delegate? rebound = null;
        foreach (var handler in handlers.GetInvocationList())
        {
            // A lambda's captured variables live in a generated class, which is copied like any other of ours.
            var target = Copy(handler.Target);
            // A static handler has a null target, which copies to null, and so is kept as it is.
            var isShared = ReferenceEquals(target, handler.Target);
            rebound = Delegate.Combine(rebound, isShared ? handler : handler.Method.CreateDelegate(handler.GetType(), target));
        }

        return rebound;
    }

    /// <summary>The fields of a type that a copy must clear, and those that it must copy in depth.</summary>
    private sealed record Plan(FieldInfo[] Cleared, FieldInfo[] Followed);
}
