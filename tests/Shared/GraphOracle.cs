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

    public override Type? BindToType(string assemblyName, string typeName) =>
        Type.GetType(typeName, _ => typeof(object).Assembly, (_, name, _) => findClass(name) ?? Type.GetType(name));

    [GeneratedRegex(@", Tessaron\.[^\]]*")]
    private static partial Regex OurLibrary();

    [GeneratedRegex(@"(?<=^|\[)Tessaron\.(\w+\.)+")]
    private static partial Regex OurNamespace();
}
