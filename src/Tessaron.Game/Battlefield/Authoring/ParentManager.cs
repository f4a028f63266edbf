namespace Tessaron.Game.Battlefield.Authoring;

/// <summary>The parents of a level's blocks, its props and an editor's passing objects; the field sets all three.</summary>
public static class ParentManager
{
    public static Transform? levelGeometry;
    public static Transform? levelTempObjects;
    public static Transform? levelProps;

    public static void SetTempParent(Transform child) => child.SetParent(levelTempObjects);

    public static void SetTempParent(Block block) => SetTempParent(block.Transform);

    public static void SetTempParent(BaseProp prop) => SetTempParent(prop.Transform);

    public static void SetBlockParent(Transform child) => child.SetParent(levelGeometry);

    /// <summary>The block keeps its local position, and with that its cell.</summary>
    public static void SetBlockParent(Block block) => AdoptInPlace(levelGeometry, block.Transform);

    /// <summary>The prop keeps its local position.</summary>
    public static void SetPropParent(BaseProp block) => AdoptInPlace(levelProps, block.Transform);

    public static void ClearTemp()
    {
        while (levelTempObjects is { ChildCount: > 0 and var count })
            levelTempObjects.GetChild(count - 1).Owner.DestroyNow();
    }

    private static void AdoptInPlace(Transform? parent, Transform child)
    {
        var position = child.LocalPosition;
        child.SetParent(parent);
        child.LocalPosition = position;
    }
}
