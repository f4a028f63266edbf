namespace Tessaron.Engine.Scenes;

/// <summary>The calls that the engine makes on a component. The first three repeat.</summary>
internal enum Hook
{
    Step,
    Frame,
    LateFrame,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    SceneLoaded,
    Pause,
    Resume,
    Quit,
}
