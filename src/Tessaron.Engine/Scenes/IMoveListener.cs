namespace Tessaron.Engine.Scenes;

/// <summary>Hears that a transform's place in the world may have changed, by a move of its own or of an ancestor.</summary>
public interface IMoveListener
{
    /// <summary>Comes before the transform's matrices are stale; the new place is not to be read here.</summary>
    void OnMoved(Transform transform);
}
