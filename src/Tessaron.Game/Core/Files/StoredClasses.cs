using System.Collections.Frozen;
using System.Runtime.CompilerServices;

namespace Tessaron.Game.Core.Files;

/// <summary>
/// The closed table from stored name to type: the game's classes that are marked <c>[Serializable]</c>, and its
/// enumerations, with the toolkit's one that the tutorial's layouts use. Reading a file creates nothing else.
/// </summary>
public static class StoredClasses
{
    /// <summary>The library name that streams record. It is never compared on reading.</summary>
    public const string Library = "Tessaron.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly FrozenDictionary<string, Type> Table = typeof(StoredClasses)
        .Assembly.GetTypes()
        .Where(type => type.IsEnum || StoredLayout.IsStored(type))
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
        .Append(typeof(AnchorSide))
        .ToFrozenDictionary(StoredLayout.NameOf);

    public static Type? Find(string storedName) => Table.GetValueOrDefault(storedName);

    public static byte[] Write(object root) => ObjectGraphWriter.Write(root, Library);

    /// <exception cref="InvalidDataException">The bytes are not a graph of stored classes.</exception>
    public static object Read(byte[] bytes) => ObjectGraphReader.Read(bytes, new VersionDeserializationBinder());
}
