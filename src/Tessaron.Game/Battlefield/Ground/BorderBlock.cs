namespace Tessaron.Game.Battlefield.Ground;

/// <summary>A straight edge, whose face looks along +z.</summary>
public sealed class BorderBlock : SidedBlock
{
    public override string DefaultTemplatePath => "EditorIcons/Border";

    private protected override void MapTiles(TileMapping map)
    {
        map.Top(0, 3);
        map.Point(4, 0.5f, 0.9f);
        map.SideX(side_texture_name, 5, 10);
    }
}
