namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>The tool in hand while blocks are laid; the editor lays them itself, with <see cref="Field.AddBlock"/>.</summary>
public sealed class BlockTool : BaseTool;
