/*
 * Gives the block tests a running headless game and a field made from an in-memory template and
 * tile list. The constructor instantiates the template, Lay adds blocks to the field, and Dispose
 * ends the game.
 */
namespace Tessaron.Game.Tests.Battlefield;

/// <summary>An empty field with an atlas of three tiles. Make it inside <see cref="Fresh.Run(Action)"/>.</summary>
public sealed class BlockGround : IDisposable
{
    private const string Tiles = """
        <textures uv_size="0.25">
          <texture name="sand" uv_x="0" uv_y="0" />
          <texture name="lawn" uv_x="0.5" uv_y="0.25" />
          <texture name="rock" uv_x="0" uv_y="0.75" />
        </textures>
        """;

    /// <summary>
    /// Geometry is set off by 100 along x, so a mix-up of local and world positions shows. The two
    /// default textures must be names in Tiles.
    /// </summary>
    private const string Empty = """
        Field
          + BoxCollider
          + TexturesAtlas atlasMaterial=Atlases/Meadow xmlData=Tiles defaultTexture=lawn defaultSideTexture=rock
          + Field atlas=@. level_geometry_transform=@Geometry level_props_transform=@Props level_temp_transform=@Temp
          Geometry at=100,0,0
            + MeshRenderer
          Props
          Temp
        """;

    public BlockGround() => Field = Resources.Find<Template>("Empty")!.Instantiate().GetComponent<Field>()!;

    /// <summary>
    /// This initializer runs before the constructor's body, which needs the game started to find
    /// the Empty template.
    /// </summary>
    public HeadlessGame Game { get; } = TestGame.Start(("Tiles.xml", Tiles), ("Empty.template", Empty));
    public Field Field { get; }

    /// <summary>Lays a block as an editor would.</summary>
    public T Lay<T>(string template, int x = 0, int z = 0, float floor = 0)
        where T : Block
    {
        // The height and cell are set before AddBlock, and on_create comes last, when the block
        // has its place and parent.
        var block = Resources.Find<Template>(template)!.Instantiate().GetComponent<T>()!;
        Assert.Equal(template, block.DefaultTemplatePath);
        block.SetFloor(floor);
        block.SetPosition(x, z);
        Field.AddBlock(block);
        ParentManager.SetBlockParent(block);
        block.on_create();
        return block;
    }

    public void Dispose() => Game.Dispose();
}
