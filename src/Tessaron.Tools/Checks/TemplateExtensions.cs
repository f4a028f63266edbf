using System.Reflection;
using Tessaron.Engine.Templates;

namespace Tessaron.Tools.Checks;

/// <summary>Asks a template about a component's type that is known only while checking.</summary>
public static class TemplateExtensions
{
    private static readonly MethodInfo HasMethod = typeof(Template).GetMethod(nameof(Template.Has))!;

    /// <summary>Whether the template's outermost object has a component of the type.</summary>
    public static bool Holds(this Template template, Type type) =>
        (bool)HasMethod.MakeGenericMethod(type).Invoke(template, null)!;
}
