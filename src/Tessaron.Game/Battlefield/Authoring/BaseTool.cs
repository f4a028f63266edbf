namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>Turns an editor's clicks and moves into changes of a level. Each kind overrides what it answers to.</summary>
public class BaseTool
{
    /// <summary>The name under which the field installed it.</summary>
    public string name = "";

    /// <summary>The layers that the editor casts its rays against.</summary>
    public virtual int raycastMask => Layers.MaskOf(Location.FieldLayer) | Layers.MaskOf(Field.GeometryLayer);

    public virtual bool ProcessClick(int x, int z) => false;

    public virtual void ProcessBlockClick(Block block, Vector3 hitPoint) { }

    public virtual void ProcessMouseDown(int x, int z) { }

    public virtual void ProcessMouseUp(int x, int z) { }

    public virtual void ProcessMove(int x, int z) { }

    public virtual void ProcessVectorMove(Vector3 pos) { }

    public virtual void ProcessUpdate() { }

    /// <summary>Runs with nothing when the tool is installed, and again with whatever the editor hands it.</summary>
    public virtual void Init(object? subTool) { }

    public virtual void ProcessDestroy() { }
}
