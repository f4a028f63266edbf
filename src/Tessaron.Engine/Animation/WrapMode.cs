namespace Tessaron.Engine.Animation;

/// <summary>What a clip does when it reaches an end.</summary>
public enum WrapMode
{
    /// <summary>It stops playing; the model keeps its last pose until another clip plays.</summary>
    Once,
    Loop,
}
