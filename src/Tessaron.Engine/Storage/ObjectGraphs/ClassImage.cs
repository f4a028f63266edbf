/*
 * Turns an object into the class name and member list under which it is written. Of picks a layout
 * by the runtime type: enums, lists, maps and pairs get fixed member names, and other stored
 * classes take theirs from StoredLayout. Only one level is turned at a time: member values stay
 * ordinary objects, or ready images, which can be passed to Of in their turn.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tessaron.Engine.Storage.ObjectGraphs;

/// <summary>An object as a stream shows it: a class name and named members.</summary>
internal sealed record ClassImage(string Name, bool IsSystem, ClassImage.Member[] Members)
{
    public static ClassImage Of(object value, string library)
    {
        // An image made by hand, such as the comparer of a map, passes through unchanged.
        if (value is ClassImage image)
            return image;

        var type = value.GetType();
        var members = value switch
        {
            Enum => OfEnum(value, type.GetEnumUnderlyingType()),
            IList list when StreamTypeNames.Is(type, typeof(List<>)) => OfList(list, type.GenericTypeArguments[0]),
            IDictionary map when StreamTypeNames.Is(type, typeof(Dictionary<,>)) => OfMap(map, type, library),
            _ when StreamTypeNames.Is(type, typeof(KeyValuePair<,>)) => OfPair(value, type),
            _ when !StreamTypeNames.IsSystem(type) && StoredLayout.IsStored(type) => OfInstance(value, type),
            _ => throw new NotSupportedException($"{type} is not a stored class."),
        };
        return new ClassImage(StreamTypeNames.NameOf(type, library), StreamTypeNames.IsSystem(type), members);
    }

    /// <summary>
    /// An enum becomes a single member holding its number, boxed as the underlying type rather than
    /// as the enum.
    /// </summary>
    private static Member[] OfEnum(object value, Type number) =>
        [new("value__", number, Convert.ChangeType(value, number, CultureInfo.InvariantCulture))];

    private static Member[] OfList(IList list, Type elementType)
    {
        // The copy is exactly as long as the list, so spare capacity is not stored and _size
        // equals the array's length.
        var items = ToArray(list, elementType);
        return
        [
            new("_items", items.GetType(), items),
            new("_size", typeof(int), list.Count),
            new("_version", typeof(int), 0),
        ];
    }

    private static Member[] OfMap(IDictionary map, Type type, string library)
    {
        var keyType = type.GenericTypeArguments[0];
        // The comparer is only named, never taken from the map: a map with string keys gets the
        // generic one, a map with enum keys the object one.
        var comparer = keyType.IsEnum ? "ObjectEqualityComparer`1" : "GenericEqualityComparer`1";
        var comparerName = StreamTypeNames.Generic($"System.Collections.Generic.{comparer}", [keyType], library);
        Member[] members =
        [
            new("Version", typeof(int), 0),
            new("Comparer", typeof(object), new ClassImage(comparerName, IsSystem: true, [])),
            new("HashSize", typeof(int), map.Count),
        ];
        // An empty map has three members and no KeyValuePairs at all, not an empty array.
        if (map.Count == 0)
            return members;

        // The array is typed as pairs of the map's own key and value types, so each element is one
        // that Of hands to OfPair.
        var pairs = ToArray(map, typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments));
        return [.. members, new("KeyValuePairs", pairs.GetType(), pairs)];
    }

    private static Member[] OfPair(object pair, Type type)
    {
        return [From("key", type.GetProperty("Key")!), From("value", type.GetProperty("Value")!)];

        Member From(string name, PropertyInfo half) => new(name, half.PropertyType, half.GetValue(pair));
    }

    private static Member[] OfInstance(object instance, Type type)
    {
        var layout = StoredLayout.Of(type);
        // This must run before the fields are read, so that what it changes in the instance is
        // part of the image.
        layout.RunBeforeWrite(instance);
        return [.. layout.Members.Select(it => new Member(it.Name, it.Field.FieldType, it.Field.GetValue(instance)))];
    }

    /// <summary>
    /// Gives the array the exact element type, since its runtime type becomes the member's declared
    /// type.
    /// </summary>
    private static Array ToArray(ICollection collection, Type elementType)
    {
        var array = Array.CreateInstance(elementType, collection.Count);
        collection.CopyTo(array, 0);
        return array;
    }

    /// <summary>One member, with the type that its class declares for it.</summary>
    public readonly record struct Member(string Name, Type Type, object? Value);
}
