/*
 * Turns handler texts into makers of delegates. Bind combines the handlers of a list, BindOne
 * splits a text by Form, and Find picks the component and method once, at binding. The maker then
 * joins that method to the component in the instance's slots, with an argument that Binder has
 * bound if one is written.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Templates;

/// <summary>Binds "Method", "@Object.Method" and "Method(argument)" to the nearest component that has such a method.</summary>
internal static partial class Handlers
{
    /// <summary>
    /// In "@../Door.Open(0.5)" the object is ../Door, the method Open and the argument 0.5.
    /// </summary>
    [GeneratedRegex(@"^(?:@(?<object>.+?)\.)?(?<method>\w+)(?:\((?<argument>.+)\))?$")]
    private static partial Regex Form { get; }

    public static Maker Bind(Type delegateType, Value value)
    {
        // None items are dropped, so a list without handlers gives null. The others are called in
        // the order written.
        var makers = (value is ListValue list ? list.Items : [value])
            .Where(item => item is not Atom { IsNone: true })
            .Select(item => BindOne(delegateType, item))
            .ToArray();
        return slots =>
        {
            Delegate? all = null;
            foreach (var make in makers)
                all = Delegate.Combine(all, (Delegate?)make(slots));
            return all;
        };
    }

    private static Maker BindOne(Type delegateType, Value value)
    {
        if (value is not Atom { Origin: { } origin } atom || Form.Match(atom.Text) is not { Success: true } form)
            throw value.Where.Fault("Expected the name of a handler.");

        var start = form.Groups["object"] is { Success: true } path ? origin.Resolve(path.Value, atom.Where) : origin;
        var name = form.Groups["method"].Value;
        if (form.Groups["argument"] is not { Success: true } argument)
        {
            // Without a written argument, the method's parameter types must equal the delegate's
            // exactly.
            var wanted = ParametersOf(delegateType.GetMethod("Invoke")!);
            var (slot, method) = Find(
                start,
                name,
                atom,
                found => found.ReturnType == typeof(void) && ParametersOf(found).SequenceEqual(wanted)
            );
            return slots => method.CreateDelegate(delegateType, slots[slot]);
        }

        if (delegateType != typeof(Action))
            throw atom.Where.Fault("This handler is given its arguments by its caller.");
        var (takerSlot, taker) = Find(start, name, atom, found => found.GetParameters().Length == 1);
        var makeArgument = Binder.Bind(ParametersOf(taker)[0], atom with { Text = argument.Value });
        var invoker = MethodInvoker.Create(taker);
        return slots =>
        {
            // Made once per instance, so repeated calls pass the same value.
            var (target, given) = (slots[takerSlot], makeArgument(slots));
            return new Action(() => invoker.Invoke(target, given));
        };
    }

    private static (int Slot, MethodInfo Method) Find(
        DraftObject start,
        string name,
        Atom atom,
        Func<MethodInfo, bool> fits
    )
    {
        // Tries the start object and then its ancestors, so a handler can reach a component of a
        // parent, but not one of a sibling or child.
        for (var draft = start; draft is not null; draft = draft.Parent)
        {
            foreach (var component in draft.Components)
            {
                if (Messages.MethodsNamed(component.Type, name).FirstOrDefault(fits) is { } method)
                    return (component.Slot, method);
            }
        }
        throw atom.Where.Fault($"No component on \"{start.Name}\" or above it has a fitting method \"{name}\".");
    }

    private static Type[] ParametersOf(MethodInfo method) =>
        Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
}
