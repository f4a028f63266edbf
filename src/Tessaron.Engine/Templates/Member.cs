/*
 * Finds by reflection which fields and properties of a type a template can write, and keeps the
 * result per type. Binder looks names up in the dictionary and uses Get and Set on instances. Set
 * is null just for handler lists without a public setter, which are added to through Get.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaron.Engine.Templates;

/// <summary>A public field or property that a template can give a value.</summary>
internal sealed record Member(
    string Name,
    Type Type,
    bool IsRequired,
    Func<object, object?> Get,
    Action<object, object?>? Set
)
{
    // Templates may be read on any thread.
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> Known = [];

    /// <summary>The members of a type, by name in any case.</summary>
    public static Dictionary<string, Member> AllOf(Type type)
    {
        if (Known.TryGetValue(type, out var members))
            return members;

        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        // Leaves out readonly fields that are not handler lists. TryAdd keeps the first of names
        // that differ only in case, so a field wins over a property.
        foreach (
            var field in type.GetFields(Public).Where(field => !field.IsInitOnly || IsHandlerList(field.FieldType))
        )
            members.TryAdd(
                field.Name,
                new Member(field.Name, field.FieldType, IsMarked(field), field.GetValue, field.SetValue)
            );
        foreach (var property in type.GetProperties(Public))
        {
            var isSettable = property.SetMethod is { IsPublic: true };
            if (!isSettable && !IsHandlerList(property.PropertyType))
                continue;

            // The flag lets an exception from a setter through as it is, not wrapped in a
            // TargetInvocationException.
            Action<object, object?>? set = isSettable
                ? (target, value) =>
                    property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null)
                : null;
            members.TryAdd(
                property.Name,
                new Member(property.Name, property.PropertyType, IsMarked(property), property.GetValue, set)
            );
        }
        // Threads that race on a type all get the one stored dictionary. It is shared, so callers
        // must not change it.
        return Known.GetOrAdd(type, members);
    }

    public static bool IsHandlerList(Type type) => type.IsAssignableTo(typeof(IHandlerList));

    /// <summary>
    /// The mark of C#'s required keyword, which Activator does not enforce; Binder checks it
    /// instead.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));
}
