namespace Tessaron.Game.Battlefield.Ground;

/// <summary>Rounds the inner corner between an edge behind it and one on its right.</summary>
public sealed class CornerBlock : SidedBlock
{
    public override string DefaultTemplatePath => "EditorIcons/CornerIn";

    private protected override void MapTiles(TileMapping map)
    {
        map.Top(10, 15);
        map.SideZ(side_texture_name, 0, 5);
        map.SideX(side_texture_name, 6, 9);
    }
}
