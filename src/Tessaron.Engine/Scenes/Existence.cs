using System.Diagnostics.CodeAnalysis;

namespace Tessaron.Engine.Scenes;

/// <summary>One test for "is not null and has not been destroyed", for references that may outlive their scene.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) =>
        transform is { IsOwnerDestroyed: false };
}
