/*
 * Finds the asset types by reflection and loads the files of each through a generic method closed
 * over that type. A ContentException thrown by a file becomes a result, so one broken file does
 * not keep the rest from being checked. Templates and scenes are also asked for faults of their
 * own.
 */
using System.Reflection;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Templates;

namespace Tessaron.Tools.Checks;

/// <summary>Loads every file of every kind of asset.</summary>
public sealed class AssetCheck : IContentCheck
{
    public IEnumerable<ContentException> FindFaults()
    {
        var check = typeof(AssetCheck).GetMethod(nameof(CheckAll), BindingFlags.Static | BindingFlags.NonPublic)!;
        // A type counts as an asset when the argument of its IAsset interface is the type itself.
        return Runtime
            .Current.Options.Assemblies.Prepend(typeof(Runtime).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.GetInterface(typeof(IAsset<>).Name)?.GenericTypeArguments[0] == type)
            .SelectMany(type => (IEnumerable<ContentException>)check.MakeGenericMethod(type).Invoke(null, null)!);
    }

    private static IEnumerable<ContentException> CheckAll<T>()
        where T : class, IAsset<T> => Resources.List<T>().SelectMany(Check<T>);

    private static List<ContentException> Check<T>(AssetFile file)
        where T : class, IAsset<T>
    {
        try
        {
            // The outline is loaded first because it tells whether the template is abstract, in
            // which case it is not loaded as a Template.
            if (typeof(T) == typeof(Template) && Resources.Load<Outline>(file).IsAbstract)
                return [];

            return Resources.Load<T>(file) switch
            {
                Template template => template.FindFaults(),
                SceneAsset scene => scene.FindFaults(),
                _ => [],
            };
        }
        catch (ContentException fault)
        {
            return [fault];
        }
    }
}
