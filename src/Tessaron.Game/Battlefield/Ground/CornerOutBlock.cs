namespace Tessaron.Game.Battlefield.Ground;

/// <summary>An outer corner, whose faces look along +z and -x and widen towards their common foot.</summary>
public sealed class CornerOutBlock : SidedBlock
{
    public override string DefaultTemplatePath => "EditorIcons/CornerOut";

    private protected override void MapTiles(TileMapping map)
    {
        map.Top(0, 3);
        map.Point(4, 0.5f, 0.9f);
        map.Point(5, 0.1f, 0.5f);
        map.SideX(side_texture_name, 6, 19, footStart: map.ShareOf(9).X);
        map.SideZ(side_texture_name, 10, 12, footEnd: map.ShareOf(16).Z);
        map.SideZ(side_texture_name, 16, 19, footEnd: map.ShareOf(16).Z);
    }
}
