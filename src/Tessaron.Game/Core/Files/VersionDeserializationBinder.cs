using System.Runtime.Serialization;

namespace Tessaron.Game.Core.Files;

/// <summary>Finds a stored class by its name alone, so that the files of every earlier build still read.</summary>
public sealed class VersionDeserializationBinder : SerializationBinder
{
    public override Type? BindToType(string assemblyName, string typeName) =>
        string.IsNullOrEmpty(assemblyName) || string.IsNullOrEmpty(typeName) ? null : StoredClasses.Find(typeName);
}
