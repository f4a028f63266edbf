namespace Tessaron.Game.Battlefield.Level.Data;

/// <summary>An empty record that holds its place in the stored format.</summary>
[Serializable]
public sealed class LevelControllerData;
