namespace Tessaron.Game.Core.Components;

/// <summary>A component of which one instance is registered, and reachable from everywhere.</summary>
public abstract class SceneSingleton<T> : CachedComponent
    where T : SceneSingleton<T>
{
    /// <summary>The registered instance, else the first in the scene, else null after a warning.</summary>
    public static T? Instance
    {
        get
        {
            if (FindInstance() is null)
                ZRKDebug.LogWarning($"No instance of {typeof(T).FullName}");

            return Registered;
        }
    }

    public static bool HasInstance => Instance is not null;

    /// <summary>The registered instance, with no search and no warning.</summary>
    protected static T? Registered { get; private set; }

    /// <summary>As <see cref="Instance"/>, without the warning.</summary>
    protected static T? FindInstance() => Registered.Exists() ? Registered : Registered = Scene.Find<T>();

    /// <summary>Sets the registered instance up, once, when it wakes.</summary>
    protected virtual void Init() { }

    protected override void OnWake()
    {
        if (Registered.Exists() && Registered != this)
        {
            Owner.Destroy();
            return;
        }

        Registered = (T)this;
        Init();
    }

    protected override void OnDestroy()
    {
        if (Registered == this)
            Registered = null;
    }

    protected override void OnApplicationQuit() => Registered = null;
}
