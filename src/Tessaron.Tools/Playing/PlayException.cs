namespace Tessaron.Tools.Playing;

/// <summary>A run with no window has met something that a player must never meet.</summary>
public sealed class PlayException(string message) : Exception(message);
