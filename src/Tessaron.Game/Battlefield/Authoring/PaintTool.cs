namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>Paints the top or the side of the block that is hit.</summary>
public sealed class PaintTool : BaseTool
{
    /// <summary>How far below a block's height a hit still counts as one on its top.</summary>
    private const float TopDepth = 0.05f;

    public string? texName;

    public override int raycastMask => Layers.MaskOf(Field.GeometryLayer);

    public override void Init(object? subTool)
    {
        if (subTool is not null)
            texName = subTool as string;
    }

    public override void ProcessBlockClick(Block block, Vector3 hitPoint)
    {
        if (string.IsNullOrEmpty(texName))
            return;

        if (hitPoint.Y - block.Transform.LocalPosition.Y is >= -TopDepth and <= 0)
            block.Paint(texName, Config.CURRENT_GUI_ROTATAIN);
        else
            block.PaintSide(texName);
    }
}
