namespace Tessaron.Engine.Scenes;

/// <summary>Hears that a transform's place in the world may have changed, by a move of its own or of an ancestor.</summary>
public interface IMoveListener
{
    /// <summary>
    /// Comes before the transform's own matrices are stale: they are not to be read here, but its place may be, as that
    /// asks only its parent's.
    /// </summary>
    void OnMoved(Transform transform);
}
