namespace Tessaron.Game.Battlefield.Ground;

/// <summary>An edge that slopes down towards -x, and whose face looks along +z.</summary>
public sealed class BorderDownLeftBlock : SidedBlock
{
    public override string DefaultTemplatePath => "EditorIcons/BorderDownLeft";

    private protected override void MapTiles(TileMapping map)
    {
        map.Top(0, 5);
        map.SideX(side_texture_name, 7, 11);
    }
}
