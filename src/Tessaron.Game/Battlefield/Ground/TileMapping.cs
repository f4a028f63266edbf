namespace Tessaron.Game.Battlefield.Ground;

/// <summary>Works out a block's new texture coordinates, for runs of vertices from a first to a last.</summary>
/// <remarks>A tile spans x and z from -0.5 to 0.5 and, on a side, y from -1 to 0.</remarks>
internal sealed class TileMapping(TexturedBlock block, TexturesAtlas atlas, Mesh mesh)
{
    public Vector2[] Uvs { get; } = mesh.GetUvs();

    /// <summary>Where a vertex lies in the cell, from 0 to 1 along each axis.</summary>
    public Vector3 ShareOf(int vertex) => mesh.Vertices[vertex].Position + new Vector3(0.5f, 1, 0.5f);

    public void Top(int first, int last)
    {
        for (var i = first; i <= last; i++)
            Point(i, ShareOf(i).X, ShareOf(i).Z);
    }

    /// <summary>Pins a vertex to a place in the top's tile; one that juts out of the cell would leave the tile.</summary>
    public void Point(int vertex, float u, float v) =>
        Uvs[vertex] = block.RotateUv(
            InTile(block.texture_name, u, v),
            InTile(block.texture_name, 0.5f, 0.5f),
            block.texture_rotation * Block.QuarterTurn
        );

    /// <summary>A face that runs along x. Below its top edge, the tile may be stretched to begin elsewhere.</summary>
    public void SideX(string texture, int first, int last, float footStart = 0)
    {
        for (var i = first; i <= last; i++)
            Side(texture, i, ShareOf(i).X, footStart, 1);
    }

    /// <summary>A face that runs along z. Below its top edge, the tile may be stretched to end elsewhere.</summary>
    public void SideZ(string texture, int first, int last, float footEnd = 1)
    {
        for (var i = first; i <= last; i++)
            Side(texture, i, ShareOf(i).Z, 0, footEnd);
    }

    private void Side(string texture, int vertex, float along, float footStart, float footEnd)
    {
        var height = ShareOf(vertex).Y;
        var share = height == 1 ? along : (along - footStart) / (footEnd - footStart);
        Uvs[vertex] = InTile(texture, 1 - share, height);
    }

    private Vector2 InTile(string texture, float u, float v) =>
        atlas.GetTextureUv(texture) + new Vector2(u, v) * atlas.TextureSize;
}
