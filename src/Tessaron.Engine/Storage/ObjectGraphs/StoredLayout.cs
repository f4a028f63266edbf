using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Tessaron.Engine.Storage.ObjectGraphs;

/// <summary>The stored fields and the hooks of one class, base class first, in the order of their declaration.</summary>
public sealed class StoredLayout
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredLayout> Layouts = new();

    private readonly MethodInfo[] beforeWrite;
    private readonly MethodInfo[] afterRead;

    private StoredLayout(Type type)
    {
        var lineage = new List<Type>();
        for (var current = type; current != typeof(object) && current != null; current = current.BaseType)
            lineage.Insert(0, current);

        Members =
        [
            .. lineage
                .SelectMany(owner => owner.GetFields(Declared).OrderBy(field => field.MetadataToken))
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .Select(field => new Member(MemberName(field, type), field)),
        ];

        var methods = lineage.SelectMany(owner => owner.GetMethods(Declared)).ToArray();
        beforeWrite = [.. methods.Where(method => method.IsDefined(typeof(OnSerializingAttribute), false))];
        afterRead = [.. methods.Where(method => method.IsDefined(typeof(OnDeserializedAttribute), false))];
    }

    public IReadOnlyList<Member> Members { get; }

    public static StoredLayout Of(Type type) => Layouts.GetOrAdd(type, static type => new StoredLayout(type));

    /// <summary>Whether a class declares that its objects may be stored.</summary>
    public static bool IsStored(Type type) => type.IsDefined(typeof(SerializableAttribute), inherit: false);

    /// <summary>A class's name in a stream: no namespace, and "Outer+Inner" for a nested one.</summary>
    public static string NameOf(Type type) =>
        type.DeclaringType is { } outer ? $"{NameOf(outer)}+{type.Name}" : type.Name;

    internal void RunBeforeWrite(object target) => Run(beforeWrite, target);

    internal void RunAfterRead(object target) => Run(afterRead, target);

    // Two classes of one lineage may each have a private field of the same name, so the format qualifies inherited ones.
    private static string MemberName(FieldInfo field, Type type) =>
        field.IsPrivate && field.DeclaringType != type ? QualifiedName(field) : field.Name;

    internal static string QualifiedName(FieldInfo field) => $"{field.DeclaringType!.Name}+{field.Name}";

    private static void Run(MethodInfo[] hooks, object target)
    {
        foreach (var hook in hooks)
            hook.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [default(StreamingContext)], null);
    }

    /// <summary>A stored field and the name it has in a stream.</summary>
    public sealed record Member(string Name, FieldInfo Field);
}
