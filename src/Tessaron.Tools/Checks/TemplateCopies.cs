using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;

namespace Tessaron.Tools.Checks;

/// <summary>A copy of every template that can stand alone, made once, for the checks that look at components' values.</summary>
public static class TemplateCopies
{
    private static List<(AssetFile File, Component Component)>? components;
    private static readonly Dictionary<string, SceneObject> roots = [];

    /// <summary>Each component of each copy, with the file that it came from.</summary>
    public static IReadOnlyList<(AssetFile File, Component Component)> Components => components ??= Make();

    /// <summary>The component on the root of the copy of a template, such as "Templates/Towers/ArrowTower1".</summary>
    public static T? Of<T>(string path)
        where T : class
    {
        components ??= Make();
        return roots.TryGetValue(path, out var root) ? root.GetComponent<T>() : null;
    }

    private static List<(AssetFile File, Component Component)> Make()
    {
        // Copies under an object that is switched off never wake; the shelf stays for the rest of the check.
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        List<(AssetFile, Component)> found = [];
        foreach (var file in Resources.List<Template>())
        {
            if (Resources.Load<Outline>(file).IsAbstract)
                continue;
            try
            {
                var copy = Resources.Load<Template>(file).Instantiate(shelf.Transform);
                roots[file.Path] = copy;
                foreach (var component in copy.GetComponentsInChildren<Component>(includeInactive: true))
                    found.Add((file, component));
            }
            catch (ContentException)
            {
                // The asset check reports a template that does not load.
            }
        }
        return found;
    }
}
