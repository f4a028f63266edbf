using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Tessaron.Engine.Storage.ObjectGraphs;

/// <summary>Turns types into the names that a stream records, and those names back into types.</summary>
internal static class StreamTypeNames
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Dictionary<string, Type> SystemTypes = Primitives
        .Codes.Keys.Concat([typeof(string), typeof(List<>), typeof(Dictionary<,>)])
        .ToDictionary(type => type.FullName!);

    /// <summary>Whether a type, or the element type of an array, belongs to the platform.</summary>
    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    public static bool Is(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    public static string NameOf(Type type, string library) =>
        type switch
        {
            { IsArray: true } => NameOf(type.GetElementType()!, library) + "[]",
            { IsGenericType: true } => Generic(
                type.GetGenericTypeDefinition().FullName!,
                type.GenericTypeArguments,
                library
            ),
            _ => IsSystem(type) ? type.FullName! : StoredLayout.NameOf(type),
        };

    public static string Generic(string definition, IEnumerable<Type> arguments, string library)
    {
        var names = arguments.Select(type =>
            $"[{NameOf(type, library)}, {(IsSystem(type) ? SystemLibrary : library)}]"
        );
        return $"{definition}[{string.Join(',', names)}]";
    }

    /// <summary>The type of a name: a class that the binder knows, a primitive, or a list, map or array of those.</summary>
    public static Type Resolve(TypeName name, SerializationBinder binder)
    {
        if (name.IsSZArray)
            return Resolve(name.GetElementType(), binder).MakeArrayType();

        if (name.IsConstructedGenericType)
        {
            var arguments = name.GetGenericArguments().Select(argument => Resolve(argument, binder));
            return Resolve(name.GetGenericTypeDefinition(), binder).MakeGenericType([.. arguments]);
        }

        return SystemTypes.GetValueOrDefault(name.FullName)
            ?? binder.BindToType(name.AssemblyName?.FullName ?? SystemLibrary, name.FullName)
            ?? throw new InvalidDataException($"\"{name.FullName}\" is not a stored class.");
    }
}
