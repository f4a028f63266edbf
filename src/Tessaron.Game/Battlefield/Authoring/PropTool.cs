/*
 * Init swaps the held copy for one made from the given template, ProcessVectorMove carries it
 * along, and ProcessDestroy removes it.
 */
namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>Keeps a copy of the chosen prop under the pointer.</summary>
public sealed class PropTool : BaseTool
{
    public BaseProp? cursor;
    public Template? subTool;

    public override int raycastMask => Layers.MaskOf(Field.GeometryLayer);

    public override void Init(object? subTool)
    {
        // Comes before the null check, so Init(null), as Field.SetTool calls it, still clears the
        // old copy.
        ProcessDestroy();
        if (subTool is null)
            return;

        this.subTool = subTool as Template;
        if (this.subTool is not { } template || !template.Has<BaseProp>())
        {
            Log.Error($"{this.subTool?.Name ?? subTool} is not the template of a prop.");
            return;
        }
        cursor = template.Instantiate().GetComponent<BaseProp>()!;
        ParentManager.SetTempParent(cursor);
    }

    public override bool ProcessClick(int x, int z) => true;

    public override void ProcessVectorMove(Vector3 pos)
    {
        // ParentManager.ClearTemp can destroy the copy while this reference stays set.
        if (!cursor.Exists())
            return;
        cursor.Transform.LocalPosition = pos;
        // Read anew on each move; 3 quarter turns give 270 degrees.
        cursor.Transform.LocalAngles = new Vector3(0, Config.CURRENT_GUI_ROTATAIN * Block.QuarterTurn, 0);
    }

    public override void ProcessDestroy()
    {
        cursor?.Owner.DestroyNow();
        cursor = null;
    }
}
