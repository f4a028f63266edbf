/*
 * Stores a graph breadth first. WriteGraph takes objects from the pending queue and writes a
 * record for each, while WriteValue, called for their members and elements, writes a reference and
 * queues any object met for the first time. Ids are given out on that first meeting, so a
 * reference may come before the record it points to. Write makes a new writer for each stream,
 * because ids, descriptions and the queue hold for one stream only.
 */
using System.Formats.Nrbf;

namespace Tessaron.Engine.Storage.ObjectGraphs;

/// <summary>Writes an object and all that it reaches as one MS-NRBF stream; shared references stay shared.</summary>
public sealed partial class ObjectGraphWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    private readonly string library;
    /// <summary>
    /// Compared by reference, so two equal but separate objects keep separate ids and a cycle ends
    /// at the id already given.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string Name, int Members), int> describedClasses = [];
    private readonly Queue<object> pending = [];
    /// <summary>
    /// Starts at the last fixed id, so the first object after the root gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private ObjectGraphWriter(BinaryWriter output, string library)
    {
        this.output = output;
        this.library = library;
    }

    /// <summary>
    /// These numbers go into the stream as bytes and must not be changed. An object[] has none
    /// here, and is written as a SystemClass.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <param name="root">The object to store.</param>
    /// <param name="library">The library name that the stream records for every class that is not the platform's.</param>
    public static byte[] Write(object root, string library)
    {
        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new ObjectGraphWriter(output, library).WriteGraph(root);

        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        const int noHeaders = -1,
            majorVersion = 1,
            minorVersion = 0;
        WriteRecord(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        WriteRecord(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        // The root has its id before anything is written, so a member that points back to it
        // becomes a reference to 1 and does not queue it again.
        ids[root] = RootId;
        pending.Enqueue(root);
        // A queue in place of recursion keeps a long chain of objects from using up the call
        // stack.
        while (pending.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteClass(ClassImage.Of(next, library), ids[next]);
        }

        WriteRecord(SerializationRecordType.MessageEnd);
    }

    private void WriteValue(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                WriteRecord(SerializationRecordType.ObjectNull);
                break;
            // Tests the declared type, not the value's own: an int in an int field is bare bytes,
            // but an int in an object field goes on to the ValueType case, since the description
            // does not give its type.
            case not null when declared.IsPrimitive:
                Primitives.Write(output, value);
                break;
            // Strings are written in place under a new id each time, so one string held by two
            // fields is stored twice.
            case string text:
                WriteRecord(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // The counter still goes up: after 7, a value gets -8 and the next object 9.
            case ValueType:
                // Nothing can refer to a value, which the format shows by a negative id.
                WriteClass(ClassImage.Of(value, library), -++lastId);
                break;
            default:
                if (!ids.TryGetValue(value, out var id))
                {
                    id = ids[value] = ++lastId;
                    pending.Enqueue(value);
                }

                WriteRecord(SerializationRecordType.MemberReference, id);
                break;
        }
    }

    private void WriteRecord(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
            output.Write(number);
    }
}
