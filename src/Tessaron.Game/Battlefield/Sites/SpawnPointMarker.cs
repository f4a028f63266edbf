namespace Tessaron.Game.Battlefield.Sites;

/// <summary>Labels the sign of a <see cref="SpawnPointer"/>.</summary>
public sealed class SpawnPointMarker : Component;
