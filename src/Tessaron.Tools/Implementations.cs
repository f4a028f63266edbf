namespace Tessaron.Tools;

/// <summary>Finds the tools' commands, build steps and checks, so that adding one is adding a file.</summary>
public static class Implementations
{
    /// <summary>One of each class of this project that implements an interface, in the order of their names.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Implementations)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
