using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;

namespace Tessaron.Tools.Checks;

/// <summary>A copy of every template that can stand alone, made once, for the checks that look at components' values.</summary>
public static class TemplateCopies
{
    private static List<(AssetFile File, Component Component)>? components;

    /// <summary>Each component of each copy, with the file that it came from.</summary>
    public static IReadOnlyList<(AssetFile File, Component Component)> Components => components ??= Make();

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
