/*
 * Rebuilds arrays, lists and maps from decoded records, on behalf of Create. Each container is
 * entered in objects before its contents are bound, so a reference back to it from inside finds
 * the same object instead of building a second one. ElementsOf hands over the raw elements and
 * charges them to elementsLeft, a budget that the whole read shares.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Tessaron.Engine.Storage.ObjectGraphs;

public sealed partial class ObjectGraphReader
{
    private Array CreateArray(ArrayRecord record, Type elementType)
    {
        var elements = ElementsOf(record);
        var array = Array.CreateInstance(elementType, elements.Length);
        objects[record] = array;
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Bind(elements.GetValue(i), elementType), i);

        return array;
    }

    private IList CreateList(ClassRecord record, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        objects[record] = list;
        // The backing array is usually longer than the list: 4 items with a size of 3 add three
        // elements, and the spare one is never bound.
        var elements = ElementsOf(record.GetArrayRecord("_items"));
        var count = record.GetInt32("_size");
        if (count < 0 || count > elements.Length)
            throw new InvalidDataException("A list is longer than its items.");

        for (var i = 0; i < count; i++)
            list.Add(Bind(elements.GetValue(i), type.GenericTypeArguments[0]));

        return list;
    }

    // The stored comparer is never created: all the standard ones compare keys as the default one does.
    private IDictionary CreateMap(ClassRecord record, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        objects[record] = map;
        var pairs = record.HasMember("KeyValuePairs") ? record.GetArrayRecord("KeyValuePairs") : null;
        foreach (ClassRecord pair in ElementsOf(pairs))
        {
            map.Add(
                Bind(pair.GetRawValue("key"), type.GenericTypeArguments[0])!,
                Bind(pair.GetRawValue("value"), type.GenericTypeArguments[1])
            );
        }

        return map;
    }

    /// <summary>The elements of an array as they were decoded: primitives, strings or records.</summary>
    private Array ElementsOf(ArrayRecord? record)
    {
        if (record is null)
            return Array.Empty<object>();

        // The charge comes before GetArray, so a huge declared length fails before its memory is
        // taken. A stream of 100 bytes may have 400 elements; arrays of 300 and 101 leave -1 and
        // throw.
        elementsLeft -= record.Lengths[0];
        if (record.Rank != 1 || elementsLeft < 0)
            throw new InvalidDataException("An array is larger than the stream can hold.");

        // GetArray wants the exact array type, which is read here from the record's generic base
        // class: a base with the argument int gives int[].
        return record switch
        {
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => record.GetArray(record.GetType().BaseType!.GenericTypeArguments[0].MakeArrayType()),
        };
    }
}
