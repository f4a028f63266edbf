using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tessaron.Engine.Storage.ObjectGraphs;

/// <summary>
/// Reads an MS-NRBF stream into objects. It creates only the classes that its binder knows, and lists, maps and
/// arrays of them, and never more elements than the size of the stream can account for.
/// </summary>
public sealed partial class ObjectGraphReader
{
    private const int MaxDepth = 64;

    // The spare capacity of a list is stored as a run of nulls, so an honest array can outnumber its bytes a little.
    private const int ElementsPerByte = 4;

    private static readonly PayloadOptions Options = new()
    {
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 32 },
    };

    private readonly SerializationBinder binder;
    private readonly Dictionary<SerializationRecord, object> objects = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> instances = [];
    private long elementsLeft;
    private int depth;

    private ObjectGraphReader(SerializationBinder binder, int size)
    {
        this.binder = binder;
        elementsLeft = (long)size * ElementsPerByte;
    }

    /// <exception cref="InvalidDataException">The bytes are not a graph of stored classes.</exception>
    public static object Read(byte[] bytes, SerializationBinder binder)
    {
        try
        {
            var reader = new ObjectGraphReader(binder, bytes.Length);
            var root = reader.Bind(NrbfDecoder.Decode(new MemoryStream(bytes), Options), typeof(object))!;
            foreach (var instance in reader.instances)
                StoredLayout.Of(instance.GetType()).RunAfterRead(instance);

            return root;
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // Damage shows as a failure of whichever step meets it: the decoder, a cast, a map with a key twice.
            throw new InvalidDataException($"The stream is damaged: {failure.Message}", failure);
        }
    }

    private object? Bind(object? stored, Type expected)
    {
        var value = stored switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record => objects.GetValueOrDefault(record) ?? Create(record, expected),
            _ => stored,
        };

        if (expected.IsEnum && value?.GetType() == expected.GetEnumUnderlyingType())
            return Enum.ToObject(expected, value);

        return (value is null ? !expected.IsValueType : expected.IsInstanceOfType(value))
            ? value
            : throw Mismatch(value?.GetType(), expected);
    }

    private object Create(SerializationRecord record, Type expected)
    {
        var type = StreamTypeNames.Resolve(record.TypeName, binder);
        if (!type.IsAssignableTo(expected))
            throw Mismatch(type, expected);
        if (++depth > MaxDepth)
            throw new InvalidDataException("The graph is nested too deeply.");

        var value = record switch
        {
            ArrayRecord array => CreateArray(array, type.GetElementType()!),
            ClassRecord members when type.IsEnum => Bind(members.GetRawValue("value__"), type)!,
            ClassRecord members when StreamTypeNames.Is(type, typeof(List<>)) => CreateList(members, type),
            ClassRecord members when StreamTypeNames.Is(type, typeof(Dictionary<,>)) => CreateMap(members, type),
            ClassRecord members when !StreamTypeNames.IsSystem(type) && !type.IsArray => CreateInstance(members, type),
            _ => throw Mismatch(type, expected),
        };
        depth--;
        return value;
    }

    private object CreateInstance(ClassRecord record, Type type)
    {
        var instance = objects[record] = RuntimeHelpers.GetUninitializedObject(type);
        instances.Add(instance);
        foreach (var (name, field) in StoredLayout.Of(type).Members)
        {
            var storedName = record.HasMember(name) ? name : StoredLayout.QualifiedName(field);
            if (record.HasMember(storedName))
                field.SetValue(instance, Bind(record.GetRawValue(storedName), field.FieldType));
        }

        return instance;
    }

    private static InvalidDataException Mismatch(Type? found, Type expected) =>
        new($"Found {found?.Name ?? "nothing"} where {expected.Name} belongs.");
}
