namespace Tessaron.Game.Battlefield.Ground;

/// <summary>A block at the edge of a terrace, whose faces show a second tile.</summary>
public abstract class SidedBlock : TexturedBlock
{
    public string side_texture_name = "";

    public override void CheckTextures()
    {
        base.CheckTextures();
        if (Atlas is { } atlas && !atlas.TextureExists(side_texture_name))
            side_texture_name = atlas.GetSideDefaultTexture();
    }

    /// <summary>The texture's turn is stored less the block's own.</summary>
    public override void Paint(string texName, int rotation) => base.Paint(texName, rotation + 4 - yRot);

    public override void PaintSide(string texName)
    {
        side_texture_name = texName;
        UpdateTexture();
    }
}
