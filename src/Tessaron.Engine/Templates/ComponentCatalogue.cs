/*
 * Indexes the public component classes of the given assemblies by bare name at the first lookup,
 * and faults on a name that fits none or several.
 */
using System.Reflection;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Templates;

/// <summary>The components that templates may name. Nothing but these is ever created from a file.</summary>
internal sealed class ComponentCatalogue(Assembly[] assemblies)
{
    /// <summary>
    /// Without Distinct, an assembly given twice would make its names ambiguous. Abstract classes
    /// stay in, so their names can find an inherited subclass.
    /// </summary>
    private readonly Lazy<ILookup<string, Type>> types = new(() =>
        assemblies
            .Distinct()
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .ToLookup(type => type.Name)
    );

    public Type Find(string name, SourceLine where) =>
        types.Value[name].ToList() switch
        {
            [var only] => only,
            [] => throw where.Fault($"There is no component \"{name}\"."),
            var several => throw where.Fault($"\"{name}\" could be {string.Join(" or ", several)}."),
        };
}
