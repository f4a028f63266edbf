namespace Tessaron.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the mouse with its button down, during one frame.</summary>
/// <param name="Position">In pixels from the bottom left corner.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="TapCount">1, or more when it follows a quick tap on the same spot.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
