using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.RegularExpressions;

#pragma warning disable SYSLIB0011 // The platform's retired formatter is the independent judge of our streams.

namespace Tessaron.Testing;

/// <summary>Reads and writes MS-NRBF with the platform's own formatter, as a library whose classes have no namespace.</summary>
public sealed partial class GraphOracle(string library, Func<string, Type?> findClass) : SerializationBinder
{
    public byte[] Write(object root)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = this }.Serialize(stream, root);
        return stream.ToArray();
    }

    public object Read(byte[] bytes) => new BinaryFormatter { Binder = this }.Deserialize(new MemoryStream(bytes));

    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = serializedType.Assembly == typeof(object).Assembly ? null : library;
        typeName = OurNamespace().Replace(OurLibrary().Replace(serializedType.FullName!, ", " + library), "");
    }

    /// <summary>
    /// Finds a class by its name alone, whatever library the stream records, as older builds' files name others. The
    /// name is taken apart here, because the platform's own lookup hands a resolver only the outermost class of a
    /// nested one (such as "Outer+Inner").
    /// </summary>
    /// <exception cref="SerializationException">No class of ours or of the platform has that name.</exception>
    public override Type BindToType(string assemblyName, string typeName) =>
        Resolve(TypeName.Parse(typeName)) ?? throw new SerializationException($"There is no class \"{typeName}\".");

    private Type? Resolve(TypeName name)
    {
        if (name.IsArray)
        {
            var element = Resolve(name.GetElementType());
            return name.IsSZArray ? element?.MakeArrayType() : element?.MakeArrayType(name.GetArrayRank());
        }
        if (!name.IsConstructedGenericType)
            return findClass(name.FullName)
                ?? typeof(object).Assembly.GetType(name.FullName)
                ?? Type.GetType(name.FullName);

        var arguments = new Type[name.GetGenericArguments().Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            if (Resolve(name.GetGenericArguments()[i]) is not { } argument)
                return null;
            arguments[i] = argument;
        }
        return Resolve(name.GetGenericTypeDefinition())?.MakeGenericType(arguments);
    }

    [GeneratedRegex(@", Tessaron\.[^\]]*")]
    private static partial Regex OurLibrary();

    [GeneratedRegex(@"(?<=^|\[)Tessaron\.(\w+\.)+")]
    private static partial Regex OurNamespace();
}
