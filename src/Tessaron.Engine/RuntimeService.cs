namespace Tessaron.Engine;

/// <summary>State that lasts for a run and belongs to no scene object. <see cref="Runtime.Service{T}"/> gives it.</summary>
public abstract class RuntimeService
{
    /// <summary>Runs after the components' fixed step.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Runs once a frame, before the components' frame hook.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>Runs once a frame, between the components' frame hook and their late one.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs last in a frame, just before it is drawn.</summary>
    protected internal virtual void OnFrameEnd() { }

    protected internal virtual void OnQuit() { }
}
