using System.Runtime.InteropServices;

namespace Tessaron.Engine.Scenes;

/// <summary>The loaded scene: finding its objects, and replacing it with another of the folder "Scenes".</summary>
public static class Scene
{
    public static string Name => Loader.LoadedName;

    /// <summary>The objects without a parent, the kept ones among them.</summary>
    public static ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(Runtime.Current.World.Roots);

    private static SceneLoader Loader => Runtime.Service<SceneLoader>();

    public static bool CanLoad(string name) => SceneLoader.Has(name);

    /// <summary>Reads a scene ahead of its load, and tells whether it is there and sound. A fault in it is logged.</summary>
    public static bool TryRead(string name) => SceneLoader.Read(name) is not null;

    /// <summary>Replaces the scene at the start of the next frame. A missing or broken scene is logged, and the old one stays.</summary>
    public static void Load(string name) => Loader.Begin(name, isInBackground: false);

    /// <summary>Replaces the scene over a few frames. Gives none when there is no such scene.</summary>
    public static SceneLoad? LoadInBackground(string name) => Loader.Begin(name, isInBackground: true);

    /// <summary>Keeps the running background load, if there is one, from being done until some work is.</summary>
    public static void HoldLoadFor(Task work) => Loader.HoldFor(work);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in Roots)
        {
            if (root.Owner.IsActive && root.Owner.GetComponentInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.Owner.IsActive)
                root.Owner.CollectComponents(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first active object of a name.</summary>
    public static SceneObject? FindObject(string name) => FindObject(Roots, name);

    private static SceneObject? FindObject(ReadOnlySpan<Transform> transforms, string name)
    {
        foreach (var transform in transforms)
        {
            if (!transform.Owner.IsActive)
                continue;
            if ((transform.Owner.Name == name ? transform.Owner : FindObject(transform.Children, name)) is { } found)
                return found;
        }
        return null;
    }
}
