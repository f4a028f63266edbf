/*
 * Checks the ground of a level: where blocks stand, how their meshes are mapped to atlas tiles,
 * and how the atlas is written and read. The first two tests let frames run and compare
 * coordinates, the next two lay single blocks on a BlockGround and repaint them, and the last
 * works on a TexturesAtlas and a temporary file alone. Those that use a game or a ground run
 * inside Fresh.Run and dispose it at the end of the test.
 */
using System.Globalization;
using System.Text;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class GroundTests
{
    /// <summary>
    /// Mapped corners lie this far inside a tile's border, so the part of a tile that is used is
    /// its size less twice this value.
    /// </summary>
    private const float Inset = TexturesAtlas.PIXEL_ERROR;

    [Fact]
    public void The_fixture_level_lays_every_kind_of_block_on_the_grid_and_inside_its_tiles() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start().Launch("BlockMeadow");
            var blocks = Scene.FindAll<Block>();
            // ConvertAll runs at once, so these are the values from before the frames and the
            // UpdateCoords calls. Deriving the coordinates again must change nothing, which holds
            // only if the level stores blocks already snapped.
            var laid = blocks.ConvertAll(block => (block.x, block.z, block.yRot, block.Transform.LocalPosition));
            game.Frames(2);
            blocks.ForEach(block => block.UpdateCoords());
            Assert.Equal(laid, blocks.Select(block => (block.x, block.z, block.yRot, block.Transform.LocalPosition)));

            var (ground, atlas) = (Config.field!.GetComponent<BoxCollider>()!, Config.field.atlas!);
            // The centre is half the size along x and z, so the box runs from 0 to 20 and from 0
            // to 13. It has no height and lies just below zero.
            Assert.Equal((new Vector3(20, 0, 13), new Vector3(10, -0.01f, 6.5f)), (ground.Size, ground.Center));
            Assert.Equal(6, blocks.DistinctBy(block => block.DefaultTemplatePath).Count());
            foreach (var block in blocks.OfType<TexturedBlock>())
            {
                var mesh = block.meshFilter!.Mesh!;
                // A block without sides gets its own texture twice, so the check below accepts one
                // tile for it and two for a SidedBlock.
                string[] tiles = [block.texture_name, (block as SidedBlock)?.side_texture_name ?? block.texture_name];
                Assert.Equal("generated_", mesh.Name);
                Assert.Same(atlas.atlasMaterial, block.GetComponent<Renderer>()!.SharedMaterial);
                // Going through the triangle indices tests the vertices that are drawn, and a
                // vertex that no triangle uses is not looked at.
                Assert.All(mesh.Triangles, i => Assert.Contains(tiles, tile => Holds(tile, mesh.Vertices[i].Uv)));
            }

            // Turns an atlas coordinate into a share of the tile, 0 to 1 on both axes. The bounds
            // are open, so a corner exactly on the tile's border fails; the inset keeps corners
            // off it.
            bool Holds(string tile, Vector2 uv) =>
                (uv - atlas.GetRealTextureUv(tile)) / atlas.uv_size is { X: > 0 and < 1, Y: > 0 and < 1 };
        });

    [Fact]
    public void A_moved_block_snaps_to_a_cell_and_a_floor() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var block = PlaneBlock.GetNewPlane();
            game.Frames(2);
            // A block that has not been moved stays at the origin, although the centre of cell 0
            // is at 0.5: snapping follows a move.
            Assert.Equal(Vector3.Zero, block.Transform.LocalPosition);

            // The cells agree with rounding x - 0.25 to the nearest whole number, halves going to
            // the even one: 3.74 gives 3.49 and so 3, 2.75 gives 2.5 and so 2, but 3.75 gives 3.5
            // and so 4.
            foreach (var (x, cell) in new[] { (3.74f, 3), (3.76f, 4), (2.75f, 2), (3.75f, 4), (-3.2f, -3) })
            {
                block.Transform.LocalPosition = new Vector3(x, 0.26f, 0.5f);
                game.Frames();
                Assert.Equal(cell, block.x);
                Assert.True(block.Transform.LocalPosition.IsNear(new Vector3(cell + 0.5f, 0.3f, 0.5f)));
            }

            // The height stops at 5 while the floor still reads 7. It is the next frame that
            // brings the number into line with the height.
            block.SetFloor(7);
            Assert.Equal((5f, 7f), (block.Transform.LocalPosition.Y, block.floor));
            game.Frames();
            Assert.Equal(5, block.floor);
        });

    [Fact]
    public void Painting_maps_tiles_by_the_rules_of_each_kind() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            var plane = ground.Lay<PlaneBlock>("Blocks/Plane");
            plane.SetRotation(135);
            plane.Paint("lawn", 1);
            AssertInTile(plane, vertex: 0, tile: new(0.5f, 0.25f), new(1, 0));
            // The plane keeps yRot 0 after being turned by 135 degrees, while the corner block
            // below takes 1, which agrees with 135 / 90 = 1.5 cut to whole quarters.
            Assert.Equal((0, 1), (plane.yRot, plane.texture_rotation));
            // Painting has to work on a mesh of the block's own, for the Quad resource is shared
            // and must keep its coordinates.
            Assert.Equal(Vector2.Zero, Resources.Find<Mesh>("Meshes/Quad")!.Vertices[0].Uv);

            var corner = ground.Lay<CornerOutBlock>("EditorIcons/CornerOut");
            corner.SetRotation(135);
            corner.Paint("unknown", 1);
            Assert.Equal((1, 4), (corner.yRot, corner.texture_rotation));
            // A name that the atlas does not hold is replaced by defaults, one for the top and
            // another for the sides.
            Assert.Equal(("lawn", "rock"), (corner.texture_name, corner.side_texture_name));
            AssertInTile(corner, vertex: 5, tile: new(0.5f, 0.25f), new(0.1f, 0.5f));

            // The upper edge is mapped as it lies, and the wider foot is stretched to fit.
            foreach (
                var (vertex, u, v) in new[] { (6, 1f, 1f), (9, 1, 0), (14, 0, 0), (10, 0, 1), (16, 0, 0), (18, 1f, 0f) }
            )
                AssertInTile(corner, vertex, tile: new(0, 0.75f), new(u, v));

            // A mesh that is too small for its kind keeps what it had.
            var quad = corner.meshFilter!.Mesh = plane.meshFilter!.Mesh!;
            var before = quad.GetUvs();
            // The exception must reach the caller, and comparing the coordinates afterwards shows
            // that no half-finished mapping is left in the mesh.
            Assert.Throws<IndexOutOfRangeException>(corner.UpdateTexture);
            Assert.Equal(before, quad.GetUvs());

            // A share of 0 or 1 stands for the inset edges of a tile 0.25 wide. For a tile at 0.5,
            // a share of 1 gives 0.5 + Inset + 0.25 - 2 * Inset, that is 0.75 - Inset.
            static void AssertInTile(Block block, int vertex, Vector2 tile, Vector2 share) =>
                Assert.True(
                    block
                        .meshFilter!.Mesh!.Vertices[vertex]
                        .Uv.IsNear(tile + new Vector2(Inset) + share * (0.25f - 2 * Inset)),
                    $"Vertex {vertex} of {block}"
                );
        });

    [Fact]
    public void Another_atlas_repaints_everything_but_the_liquids() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            var border = ground.Lay<BorderBlock>("EditorIcons/Border");
            Block[] liquids =
            [
                .. new[] { "", "2", "3", "4" }.Select(
                    (kind, i) => ground.Lay<WaterBlock>("Blocks/Water" + kind, x: i + 1)
                ),
            ];
            // Taken before either change of atlas, so the one comparison at the end covers both.
            var looks = Array.ConvertAll(liquids, MaterialOf);

            var other = new TexturesAtlas
            {
                atlasMaterial = new Material(),
                xmlData = Resources.Find<TextAsset>("Atlases/Meadow"),
            };
            Assert.Equal("", other.GetSideDefaultTexture());
            ground.Field.SetAtlas(other);
            Assert.Equal(
                ("grass", "grass", other.atlasMaterial),
                (border.texture_name, border.side_texture_name, MaterialOf(border))
            );

            ground.Field.SetAtlas(null);
            Assert.Null(MaterialOf(border));
            Assert.Equal(looks, liquids.Select(MaterialOf));

            static Material? MaterialOf(Block block) => block.GetComponent<Renderer>()!.SharedMaterial;
        });

    [Fact]
    public void An_atlas_file_is_the_same_in_a_culture_of_commas_and_a_fault_keeps_what_came_before()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "atlas.xml");
        var atlas = new TexturesAtlas();
        // The invariant culture is read-only, and only a clone lets its separators be changed.
        // Under these, 0.25 would be written as "0,25", and "0.25" would be read as 25, so any use
        // of the current culture shows.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;

        atlas.WriteAtlasCoords(new Dictionary<string, Vector2> { ["lawn"] = new(0.5f, 0.25f) }, 0.25f, path);
        Assert.Equal(
            """<?xml version="1.0" encoding="utf-8"?><textures uv_size="0.25"><texture name="lawn" uv_x="0.5" uv_y="0.25" /></textures>""",
            File.ReadAllText(path)
        );
        atlas.xmlData = new TextAsset(path, File.ReadAllBytes(path));
        atlas.ReadAtlasCoords();
        Assert.Equal((0.25f, new Vector2(0.5f, 0.25f)), (atlas.uv_size, atlas.GetRealTextureUv("lawn")));

        // The second entry is at fault although the current culture would take "0,5" for a half.
        // The first is sound, so it shows how far reading got.
        const string Broken = "<t uv_size='.5'><t name='a' uv_x='0' uv_y='0'/><t name='b' uv_x='0,5' uv_y='0'/></t>";
        atlas.xmlData = new TextAsset("broken", Encoding.UTF8.GetBytes(Broken));
        Assert.Throws<InvalidDataException>(atlas.ReadAtlasCoords);
        // Reading adds to the table without clearing it: "lawn" remains from the earlier file, "a"
        // came in before the fault, and "b" did not.
        Assert.Equal(["lawn", "a"], atlas.textureToUvHashtable.Keys);
    }
}
