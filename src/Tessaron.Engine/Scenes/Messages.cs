/*
 * Turns a name and an optional value into a method call on a component. Deliver asks the cache
 * first; on a miss FindReceiver chooses among the methods that MethodsNamed yields. A name that
 * nothing answers to is cached as null, so that search is not repeated either.
 */
using System.Reflection;

namespace Tessaron.Engine.Scenes;

/// <summary>Finds a component's methods by name, once for each type, for messages and for the handlers of templates.</summary>
internal static class Messages
{
    private static readonly Dictionary<(Type, string, Type?), Receiver?> Receivers = [];

    public static bool Deliver(Component component, string name, object? value)
    {
        // The value's type decides which overload fits, so it belongs in the key; a null value
        // gives a null type.
        var key = (component.GetType(), name, value?.GetType());
        if (!Receivers.TryGetValue(key, out var receiver))
            Receivers[key] = receiver = FindReceiver(component.GetType(), name, value);
        if (receiver is null)
            return false;

        try
        {
            _ = receiver.TakesValue ? receiver.Method.Invoke(component, value) : receiver.Method.Invoke(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        // True means that a method was found, even if it threw.
        return true;
    }

    /// <summary>The methods of a name, private ones of base classes included, the most derived first.</summary>
    public static IEnumerable<MethodInfo> MethodsNamed(Type type, string name)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMember(name, MemberTypes.Method, Own))
                yield return (MethodInfo)method;
        }
    }

    private static Receiver? FindReceiver(Type type, string name, object? value)
    {
        var methods = MethodsNamed(type, name).ToList();
        // A fitting one-parameter method wins over a parameterless one, even from a base class.
        // For the value 5, Hit(int) or Hit(object) is taken, whichever comes first, and failing
        // both, Hit(). Null is an instance of no type, so it reaches only Hit().
        if (
            methods.Find(m => m.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(value)) is
            { } taker
        )
            return new Receiver(MethodInvoker.Create(taker), TakesValue: true);

        return methods.Find(m => m.GetParameters().Length == 0) is { } plain
            ? new Receiver(MethodInvoker.Create(plain), TakesValue: false)
            : null;
    }

    private sealed record Receiver(MethodInvoker Method, bool TakesValue);
}
