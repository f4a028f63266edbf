using System.Reflection;
using System.Runtime.Loader;

namespace Tessaron.Testing;

/// <summary>Runs code as if in a new process: in its own copy of our assemblies, with every static field untouched.</summary>
public static class Fresh
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Runs a lambda in a new copy. What it captures is copied in: values of the standard library as they are (so a list
    /// can carry results out), ours field by field.
    /// </summary>
    public static void Run(Action body) => Invoke(body);

    /// <summary>As <see cref="Run(Action)"/>, giving back a value of the standard library's types.</summary>
    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new Copy();
        var method = context.TypeOf(body.Method.DeclaringType!).Module.ResolveMethod(body.Method.MetadataToken)!;
        using var scope = context.EnterContextualReflection();
        return method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private sealed class Copy : AssemblyLoadContext
    {
        private readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

        public Type TypeOf(Type type) =>
            type.IsArray ? TypeOf(type.GetElementType()!).MakeArrayType()
            : type.IsConstructedGenericType
                ? TypeOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TypeOf)])
            : IsOurs(type.Assembly.GetName())
                ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
            : type;

        public object? Carry(object? value)
        {
            if (value is null)
                return null;
            if (carried.TryGetValue(value, out var known))
                return known;

            // The compiler keeps the lambda itself in a field of its closure.
            if (value is Delegate)
                return null;

            var type = TypeOf(value.GetType());
            if (type == value.GetType())
                return value;
            if (type.IsEnum)
                return Enum.ToObject(type, value);
            if (value is Array items)
            {
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(Carry(items.GetValue(i)), i);
                return array;
            }

            var copy = carried[value] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            for (
                var (from, to) = (value.GetType(), type);
                from != typeof(object);
                (from, to) = (from.BaseType!, to.BaseType!)
            )
            {
                foreach (var field in from.GetFields(Any | BindingFlags.DeclaredOnly))
                    to.GetField(field.Name, Any)!.SetValue(copy, Carry(field.GetValue(value)));
            }
            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Tessaron.", StringComparison.Ordinal);
    }
}
