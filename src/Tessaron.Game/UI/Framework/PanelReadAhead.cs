namespace Tessaron.Game.UI.Framework;

/// <summary>
/// Reads the templates of a level's panels on another thread while the screen fades to the loading picture, so that
/// the level's first frame only builds its panels. The templates read are held until the panels are built, as the
/// scene change between lets go of all that was loaded before it.
/// </summary>
internal static class PanelReadAhead
{
    private static Task<Template[]>? reading;

    /// <summary>Starts reading the templates of some panels; a read still going on is left to end on its own.</summary>
    public static void Begin(IReadOnlyList<UIPanelType> panels)
    {
        if (!Screen.IsDrawn)
            return;
        var paths = new string[panels.Count];
        for (var i = 0; i < paths.Length; i++)
            paths[i] = ResourcesManager.GetFullPath(ResourcesManager.RESOURCES_UI_TEMPLATES_PATH, $"{panels[i]}");
        reading = Task.Run(() => Read(paths));
    }

    /// <summary>Lets go of the templates read ahead, once the panels that need them are built.</summary>
    public static void End() => reading = null;

    private static Template[] Read(string[] paths)
    {
        List<Template> read = [];
        foreach (var path in paths)
        {
            try
            {
                if (Resources.Locate<Template>(path) is { } file)
                    read.Add(Resources.Load<Template>(file));
            }
            catch (ContentException)
            {
                // The panel meets the same fault as it is built, and reports it there.
            }
        }
        return [.. read];
    }
}
