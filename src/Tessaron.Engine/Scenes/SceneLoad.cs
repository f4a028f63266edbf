using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
