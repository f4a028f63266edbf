namespace Tessaron.Game.Battlefield.Ground;

// What an editor needs of the field: the tool in hand, and the blocks by their cells.
public sealed partial class Field
{
    private const string SelectionToolName = "none";

    /// <summary>The flood is recursive, and this keeps it within the call stack.</summary>
    private const int DeepestFlood = 2000;

    private static readonly (int X, int Z)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    public BaseTool? tool;

    private readonly Dictionary<string, Block> _objects = [];

    /// <summary>Installs "block", "paint" or "prop"; anything else gives the selection tool.</summary>
    public void SetTool(string? toolName)
    {
        tool?.ProcessDestroy();
        tool = toolName switch
        {
            "block" => new BlockTool { name = toolName },
            "paint" => new PaintTool { name = toolName },
            "prop" => new PropTool { name = toolName },
            _ => new SelectionTool { name = SelectionToolName },
        };
        tool.Init(null);
    }

    public void ScanObjects()
    {
        _objects.Clear();
        foreach (var block in ActiveBlocks)
            _objects[KeyOf(block.x, block.z, block.floor)] = block;
    }

    /// <summary>The block that the last scan found in a cell, on a floor.</summary>
    public Block? GetBlockAt(int x, int z, float f) => _objects.GetValueOrDefault(KeyOf(x, z, f));

    /// <summary>Makes room for a block that is not part of the ground yet; the caller then parents it.</summary>
    public void AddBlock(Block b)
    {
        ScanObjects();
        GetBlockAt(b.x, b.z, b.floor)?.Owner.DestroyNow();
    }

    /// <summary>The connected blocks of one height. The start is among them only if it has such a neighbour.</summary>
    public List<Block> SelectFloor(Block startBlock)
    {
        ScanObjects();
        return RecursiveSelectFloor(startBlock, [], 0);
    }

    public List<Block> RecursiveSelectFloor(Block startBlock, List<Block> selectedBlocks, int iteration)
    {
        if (iteration > DeepestFlood)
            return selectedBlocks;

        foreach (var (x, z) in Neighbours)
        {
            var neighbour = GetBlockAt(startBlock.x + x, startBlock.z + z, startBlock.floor);
            if (
                neighbour.Exists()
                && neighbour.Transform.LocalPosition.Y == startBlock.Transform.LocalPosition.Y
                && !selectedBlocks.Contains(neighbour)
            )
            {
                selectedBlocks.Add(neighbour);
                RecursiveSelectFloor(neighbour, selectedBlocks, iteration + 1);
            }
        }
        return selectedBlocks;
    }

    private static string KeyOf(int x, int z, float floor) => FormattableString.Invariant($"{x}:{z}:{floor}");
}
