/*
 * Converts parsed data nodes into typed objects by reflection. Read picks the way by the wanted
 * type: the node itself, the type's own reader, a single value, a collection, and last a class,
 * which Fill sets member by member. Collections and members call Read again for their parts, so
 * nested data is handled by recursion. Faults are raised through the node concerned, which puts
 * its file, line and field in the message. The writable members of a type are looked up once and
 * kept in MembersByType.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sixfold.Scenes;

/// <summary>
/// Turns nodes into values: numbers, flags, texts, enumerations, colours, vectors, lists, dictionaries, and classes by their
/// public fields and settable properties, whatever the case of the key. <c>required</c> members must be given. A member of type
/// <see cref="DataNode"/> takes the node as it is, and a type with a static <c>Read(DataNode)</c> reads itself.
/// </summary>
internal static class DataBinder
{
    private static readonly Dictionary<Type, Dictionary<string, MemberInfo>> MembersByType = [];

    public static object Read(DataNode node, Type type)
    {
        // An int? is read as an int, so an empty text is a fault there too and does not become
        // null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(DataNode))
        {
            return node;
        }

        // Asked before the built-in conversions, so a type's own Read wins over them.
        if (type.GetMethod("Read", BindingFlags.Public | BindingFlags.Static, [typeof(DataNode)]) is { } reader)
        {
            // Without DoNotWrapExceptions a DataException from the reader would arrive inside a
            // TargetInvocationException, and a caller catching DataException would miss it.
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null)!;
        }

        // Null from the first two means that the type is not of their kind, not that the data is
        // bad. What remains is created by its parameterless constructor and filled.
        return ReadValue(node, type) ?? ReadCollection(node, type) ?? Fill(node, Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// Works on a new object from Read as well as on an existing one from DataNode.Fill. Members
    /// without a key in the node keep the value they had.
    /// </summary>
    public static object Fill(DataNode node, object target)
    {
        var known = MembersOf(target.GetType());
        (target as DataRecord)?.Source = node;
        foreach (var (key, value) in node.Entries)
        {
            switch (known.GetValueOrDefault(key))
            {
                case FieldInfo field:
                    field.SetValue(target, Read(value, field.FieldType));
                    break;
                case PropertyInfo property:
                    property.SetValue(target, Read(value, property.PropertyType));
                    break;
                default:
                    throw value.Error("unknown field");
            }
        }

        // Reflection bypasses the compiler's check of required members, so it is made here. It
        // goes by the keys of the node, not by the target's values: a required member that was set
        // beforehand still counts as missing.
        if (target.GetType().IsDefined(typeof(RequiredMemberAttribute)) && known.Values.FirstOrDefault(IsMissing) is { } missing)
        {
            // Names the field as data files write it: a member MoveSpeed is reported as moveSpeed.
            throw node.Error($"the field {char.ToLowerInvariant(missing.Name[0])}{missing.Name[1..]} is missing");
        }

        return target;

        // Compares with the same comparer as the lookup above, so a key that was accepted in
        // another case also counts as given.
        bool IsMissing(MemberInfo member) =>
            member.IsDefined(typeof(RequiredMemberAttribute)) && !node.Entries.Keys.Contains(member.Name, known.Comparer);
    }

    private static object? ReadValue(DataNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node.Text,
        _ when type == typeof(int) => Parse<int>(node, "a whole number"),
        _ when type == typeof(float) => Parse<float>(node, "a number"),
        _ when type == typeof(bool) => Parse<bool>(node, "true or false"),
        _ when type == typeof(char) => Parse<char>(node, "one character"),
        _ when type == typeof(Color) =>
            Color.TryParse(node.Text, out var color) ? color : throw Expected(node, "a colour like c0ffee"),
        _ when type == typeof(Vector2) => new Vector2(Numbers(node, 2)),
        _ when type == typeof(Vector3) => new Vector3(Numbers(node, 3)),
        { IsEnum: true } => ReadMember(node, type),
        _ => null,
    };

    /// <summary>
    /// Hyphens are dropped and case is ignored, so "two-handed" would match a member TwoHanded.
    /// Just a matched name reaches Enum.Parse, which would otherwise accept numbers as well.
    /// </summary>
    private static object ReadMember(DataNode node, Type enumeration)
    {
        var names = Enum.GetNames(enumeration);
        var name = Array.Find(names, each => each.Equals(node.Text.Replace("-", ""), StringComparison.OrdinalIgnoreCase));
        return Enum.Parse(enumeration, name ?? throw Expected(node, $"one of {string.Join(", ", names)}"));
    }

    private static object? ReadCollection(DataNode node, Type type)
    {
        if (type.IsArray)
        {
            // Items turns a single value into a list of one and an empty text into none: for an
            // int[], "5" gives one element and "" gives an empty array.
            var array = Array.CreateInstanceFromArrayType(type, node.Items.Count);
            for (var i = 0; i < array.Length; i++)
            {
                array.SetValue(Read(node.Items[i], type.GetElementType()!), i);
            }

            return array;
        }

        // List and Dictionary pass this test; for other types null sends Read on to Fill.
        if (!type.IsGenericType || !type.IsAssignableTo(typeof(ICollection)))
        {
            return null;
        }

        var collection = Activator.CreateInstance(type)!;
        if (collection is IDictionary dictionary)
        {
            foreach (var (key, value) in node.Entries)
            {
                // The key borrows the node of its value, so it can be read as a number or an
                // enumeration, and a fault in it is reported at the right place.
                var typedKey = Read(value with { Scalar = key }, type.GenericTypeArguments[0]);
                dictionary[typedKey] = Read(value, type.GenericTypeArguments[1]);
            }

            return dictionary;
        }

        foreach (var item in node.Items)
        {
            ((IList)collection).Add(Read(item, type.GenericTypeArguments[0]));
        }

        return collection;
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same whatever the language of the player's
    /// system.
    /// </summary>
    private static T Parse<T>(DataNode node, string expected) where T : IParsable<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value) ? value : throw Expected(node, expected);

    /// <summary>
    /// Counts first, so that a wrong length is reported as such; the array itself comes from Read
    /// by way of As.
    /// </summary>
    private static float[] Numbers(DataNode node, int count) =>
        node.Items.Count == count ? node.As<float[]>() : throw node.Error($"expected {count} numbers");

    private static DataException Expected(DataNode node, string what) => node.Error($"expected {what}, not \"{node.Text}\"");

    /// <summary>
    /// Leaves out readonly fields and properties without a public setter, so a key naming one, such
    /// as the Source of a DataRecord, is an unknown field. Properties with a public init setter are
    /// included. Of names that differ just in case the first is kept, since ToDictionary would
    /// throw on the second.
    /// </summary>
    private static Dictionary<string, MemberInfo> MembersOf(Type type) =>
        MembersByType.TryGetValue(type, out var known) ? known : MembersByType[type] = type
            .GetMembers(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true })
            .DistinctBy(member => member.Name, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase);
}
