namespace Tessaron.Game.Battlefield.Ground;

/// <summary>Holds a ground of blocks together: it gives them their atlas, and sizes its collider to the level.</summary>
public sealed partial class Field : Component
{
    /// <summary>The layer of the blocks, which the tools cast their rays against.</summary>
    public const string GeometryLayer = "Level Geometry";

    /// <summary>The parent of the blocks. It carries a renderer, which shows the atlas's material.</summary>
    public required Transform level_geometry_transform;
    public required Transform level_temp_transform;
    public required Transform level_props_transform;
    public TexturesAtlas? atlas;
    public Transform? _field_transform;

    private List<Block> ActiveBlocks => level_geometry_transform.Owner.GetComponentsInChildren<Block>();

    public void ResizeCollider()
    {
        var collider = GetComponent<BoxCollider>() ?? throw new InvalidOperationException($"{this} needs a collider.");
        collider.Size = new Vector3(Config.FIELD_SIZE_X, 0, Config.FIELD_SIZE_Z);
        collider.Center = collider.Size / 2 + new Vector3(0, Location.GroundDepth, 0);
    }

    public void SetAtlas(TexturesAtlas? newAtlas)
    {
        atlas = newAtlas;
        atlas?.ReadAtlasCoords();
        UpdateAllTextures();
        var renderer =
            level_geometry_transform.Owner.GetComponent<Renderer>()
            ?? throw new InvalidOperationException($"{level_geometry_transform.Owner} needs a renderer.");
        renderer.SharedMaterial = atlas?.atlasMaterial;
    }

    /// <summary>Gives every block but the water the atlas's material and new texture coordinates.</summary>
    public void UpdateAllTextures()
    {
        foreach (var block in ActiveBlocks.Where(block => block is not WaterBlock))
        {
            block.DrawWith(atlas);
            block.UpdateTexture();
        }
    }

    protected override void OnEnable()
    {
        Config.field = this;
        ParentManager.levelGeometry = level_geometry_transform;
        ParentManager.levelProps = level_props_transform;
        ParentManager.levelTempObjects = level_temp_transform;
        ParentManager.ClearTemp();

        if (Scene.Find<Location>() is { } location)
            (Config.FIELD_SIZE_X, Config.FIELD_SIZE_Z) = (location.width, location.height);
        ResizeCollider();
        _field_transform = Transform;
        SetTool(SelectionToolName);

        atlas?.ReadAtlasCoords();
        foreach (var block in ActiveBlocks)
            block.OnFieldEnable();
    }
}
