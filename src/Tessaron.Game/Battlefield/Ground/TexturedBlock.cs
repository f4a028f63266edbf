namespace Tessaron.Game.Battlefield.Ground;

/// <summary>A block whose top shows a tile of the atlas. Each kind knows which of its mesh's vertices take what.</summary>
public abstract class TexturedBlock : Block
{
    public string texture_name = "";

    /// <summary>In quarter turns, counter-clockwise from above.</summary>
    public int texture_rotation;

    public override void OnFieldEnable()
    {
        base.OnFieldEnable();
        UpdateTexture();
    }

    public override void CheckTextures()
    {
        if (Atlas is { } atlas && !atlas.TextureExists(texture_name))
            texture_name = atlas.GetDefaultTexture();
    }

    /// <summary>A mesh with too few vertices for its kind throws, and keeps the coordinates that it had.</summary>
    public override void UpdateTexture()
    {
        if (Atlas is not { } atlas || meshFilter?.Mesh is not { } mesh)
            return;

        CheckTextures();
        var map = new TileMapping(this, atlas, mesh);
        MapTiles(map);
        mesh.SetUvs(map.Uvs);
        StaticScenery.MarkChanged();
    }

    public override void Paint(string texName, int rotation)
    {
        (texture_name, texture_rotation) = (texName, rotation);
        UpdateTexture();
    }

    private protected abstract void MapTiles(TileMapping map);
}
