/*
 * Turns written values into delegates in two stages. Binding checks a value once against its type,
 * resolves names to slot numbers and throws on a fault; the delegates then run for each instance
 * and read other objects and components from its slots array. Bind calls itself for list items and
 * BindSettings for values in braces. Slots must be numbered before binding, and the array filled
 * before an assignment runs.
 */
using System.Collections;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Templates;

/// <summary>Makes a value for one instance, from the objects and components that the instance consists of.</summary>
internal delegate object? Maker(object[] slots);

/// <summary>Gives an object of an instance one of its values.</summary>
internal delegate void Assignment(object target, object[] slots);

/// <summary>Checks written values against the types that they are for, and turns them into code that sets them.</summary>
internal static class Binder
{
    public static Assignment[] BindSettings(Type type, IEnumerable<Setting> settings, SourceLine where)
    {
        var members = Member.AllOf(type);
        // Keyed by member, so Speed and speed are one field. In "speed=1 size=2 Speed=3" the last
        // value wins but keeps the first position: speed is set to 3, then size to 2.
        var given = new OrderedDictionary<Member, Value>(ReferenceEqualityComparer.Instance);
        foreach (var setting in settings)
        {
            var member = members.GetValueOrDefault(setting.Name);
            given[member ?? throw setting.Where.Fault($"{type.Name} has no field \"{setting.Name}\".")] = setting.Value;
        }

        foreach (var member in members.Values)
        {
            if (member.IsRequired && given.GetValueOrDefault(member) is null or Atom { IsNone: true })
                throw where.Fault($"{type.Name} needs a value for \"{member.Name}\".");
        }
        return [.. given.Select(pair => BindMember(pair.Key, pair.Value))];
    }

    public static Maker Bind(Type type, Value value)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Comes before the other cases so that none also gives null for delegates and lists. A
        // value type that is not nullable goes on to the cases below.
        if (value is Atom { IsNone: true } && (underlying is not null || !type.IsValueType))
            return static _ => null;

        type = underlying ?? type;
        if (type.IsSubclassOf(typeof(Delegate)))
            return Handlers.Bind(type, value);
        if (ItemTypeOf(type) is { } itemType)
            return BindList(type, itemType, value is ListValue list ? list.Items : [value]);

        switch (value)
        {
            case RecordValue record:
                return BindRecord(type, record);
            case Atom { IsQuoted: false, Text: ['@', ..] } reference:
                return BindReference(type, reference);
            case Atom atom:
                // Parsed at binding, so each instance is given this same object.
                var constant = Scalars.Parse(type, atom);
                return _ => constant;
            default:
                throw value.Where.Fault($"Expected one {type.Name}, not a list.");
        }
    }

    private static Assignment BindMember(Member member, Value value)
    {
        if (!Member.IsHandlerList(member.Type))
        {
            var make = Bind(member.Type, value);
            return (target, slots) => member.Set!(target, make(slots));
        }

        var makeHandlers = Bind(typeof(Action), value);
        return (target, slots) =>
        {
            // Adds to the list that the target already holds, which needs no setter but must not
            // be null. A combined delegate is split, so that each handler is added on its own.
            foreach (var handler in Delegate.EnumerateInvocationList((Action?)makeHandlers(slots)))
                ((IHandlerList)member.Get(target)!).Add(handler);
        };
    }

    /// <summary>
    /// Gives the item type of an array, or of a generic type that a List of its argument fits, such
    /// as List&lt;T&gt; or IReadOnlyList&lt;T&gt;. A string has no type arguments, so it stays a
    /// scalar.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type is { GenericTypeArguments: [var item] } && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item))
            ? item
        : null;

    private static Maker BindList(Type type, Type itemType, IReadOnlyList<Value> items)
    {
        var makers = items.Select(item => Bind(itemType, item)).ToArray();
        // An array also serves where an interface is wanted; a List<T> is constructed from it.
        // Either is made anew per call, so instances do not share one.
        var isArray = type.IsArray || type.IsInterface;
        return slots =>
        {
            var array = Array.CreateInstance(itemType, makers.Length);
            for (var i = 0; i < makers.Length; i++)
                array.SetValue(makers[i](slots), i);
            return isArray ? array : (IList)Activator.CreateInstance(type, array)!;
        };
    }

    private static Maker BindRecord(Type type, RecordValue record)
    {
        if (
            type.IsPrimitive
            || type.IsAssignableTo(typeof(Component))
            || (!type.IsValueType && type.GetConstructor([]) is null)
        )
            throw record.Where.Fault($"A {type.Name} cannot be written in braces.");

        var assignments = BindSettings(type, record.Settings, record.Where);
        return slots =>
        {
            // Held as an object, so that for a struct the assignments change this one box and not
            // copies of it.
            var target = Activator.CreateInstance(type)!;
            foreach (var assign in assignments)
                assign(target, slots);
            return target;
        };
    }

    private static Maker BindReference(Type type, Atom reference)
    {
        var target = reference.Origin!.Resolve(reference.Text[1..], reference.Where);
        var slot = target.Slot;
        // Slots hold objects and components, so a Transform is reached through its object. Another
        // type means the first component of the target that fits it.
        if (type == typeof(Transform))
            return slots => ((SceneObject)slots[slot]).Transform;

        if (type != typeof(SceneObject))
        {
            slot =
                target.Components.Find(component => component.Type.IsAssignableTo(type))?.Slot
                ?? throw reference.Where.Fault($"\"{target.Name}\" has no {type.Name}.");
        }
        return slots => slots[slot];
    }
}
