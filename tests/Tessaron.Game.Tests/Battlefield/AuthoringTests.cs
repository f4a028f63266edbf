/*
 * Checks the tools that edit a block field by calling them directly and reading back the blocks,
 * cursors and drawn lines. Every test runs inside Fresh.Run and makes its own BlockGround, whose
 * Lay supplies finished blocks. The tools come from Field.SetTool, take their brush or template
 * through Init and then act on a click or move, except the selection tool, which is made by hand.
 * Config.CURRENT_GUI_ROTATAIN is static state that the tools read, so a test sets it before the
 * tool acts.
 */
namespace Tessaron.Game.Tests.Battlefield;

public sealed class AuthoringTests
{
    private const string Plane = "Blocks/Plane";

    [Fact]
    public void A_new_block_replaces_the_one_in_its_cell_and_the_flood_keeps_to_one_height() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            var old = ground.Lay<Block>(Plane, 3, 4, 0.5f);
            var below = ground.Lay<Block>(Plane, 3, 4);
            // Same cell and same height as the first block, so that one is destroyed. The block at
            // height 0 shares only x and z and must survive.
            var first = ground.Lay<Block>(Plane, 3, 4, 0.5f);
            Assert.Equal((true, false), (old.IsDestroyed, below.IsDestroyed));
            Assert.Equal(new Vector3(3.5f, 0.5f, 4.5f), first.Transform.LocalPosition);
            // The start block is not listed on its own account: with no neighbour the flood
            // returns nothing.
            Assert.Empty(ground.Field.SelectFloor(first));

            var second = ground.Lay<Block>(Plane, 3, 5, 0.5f);
            // A rise of 0.0001 is enough to keep this neighbour out, so heights are compared with
            // hardly any tolerance.
            ground.Lay<Block>(Plane, 4, 4, 0.5f).Transform.LocalPosition += new Vector3(0, 0.0001f, 0);
            // The neighbour comes first, because the start block is found only on the way back
            // from it.
            Assert.Equal([second, first], ground.Field.SelectFloor(first));
        });

    [Fact]
    public void The_flood_gives_up_at_a_depth_of_two_thousand() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            var row = Enumerable
                .Range(0, 3000)
                .Select(x => new SceneObject("Block", ground.Field.level_geometry_transform).Add(new Block { x = x }))
                .ToList();
            // The list holds 2002 of the 3000 blocks: the first neighbour, the start found again
            // from it, then rows 2 to 2001.
            Assert.Equal([row[1], row[0], .. row[2..2002]], ground.Field.SelectFloor(row[0]));
        });

    [Fact]
    public void The_paint_tool_tells_the_top_from_the_side_by_the_height_of_the_hit() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            ground.Field.SetTool("paint");
            var tool = ground.Field.tool!;
            // Two quarter turns show up as a texture_rotation of 6 on a painted top; a block whose
            // top keeps its default stays at 0.
            Config.CURRENT_GUI_ROTATAIN = 2;
            (object? Brush, float Height, string Top, string Side)[] cases =
            [
                (null, 1, "lawn", "rock"),
                ("sand", 0.97f, "sand", "rock"),
                (null, 0.94f, "lawn", "sand"),
                (null, 1.01f, "lawn", "sand"),
                (7, 1, "lawn", "rock"),
            ];
            // The order of the cases matters, because one tool serves them all. A null brush keeps
            // the last one, so the third case still paints with sand, now on the side as 0.94 is
            // below the top's band. The 7 is not a texture name and leaves nothing to paint with.
            foreach (var (brush, height, top, side) in cases)
            {
                var block = ground.Lay<BorderBlock>("EditorIcons/Border", floor: 1);
                tool.Init(brush);
                tool.ProcessBlockClick(block, new Vector3(0, height, 0));
                Assert.Equal((top, side), (block.texture_name, block.side_texture_name));
                Assert.Equal(top == "sand" ? 6 : 0, block.texture_rotation);
            }

            // The geometry stands at x 100, so this ray falls on the middle of cell 0,0. Its hit
            // must lie in the band that counts as the top.
            var fromAbove = new Ray(new Vector3(100.5f, 5, 0.5f), -Vector3.UnitY);
            Assert.InRange(Colliders.Raycast(fromAbove, 9, tool.raycastMask).Point.Y, 0.95f, 1);
        });

    [Fact]
    public void The_prop_tool_keeps_one_cursor_until_it_is_put_down() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            var (field, prop) = (ground.Field, Resources.Find<Template>("Blocks/Prop"));
            field.SetTool("prop");
            field.tool!.Init(prop);
            // A second Init with the same template must not leave a second cursor behind.
            field.tool.Init(prop);
            Config.CURRENT_GUI_ROTATAIN = 3;
            field.tool.ProcessVectorMove(Vector3.One);
            var cursor = Assert.Single(field.level_temp_transform.Children.ToArray());
            Assert.Equal((Vector3.One, 270), (cursor.LocalPosition, MathF.Round(cursor.LocalAngles.Y)));

            ground.Game.Expect("Plane is not the template of a prop");
            field.tool.Init(Resources.Find<Template>(Plane));
            field.tool.ProcessVectorMove(Vector3.Zero);
            // The refused template also removes the old cursor, and the move after it must not
            // bring a block into the scene.
            Assert.Equal((false, null), (cursor.Exists(), Scene.Find<Block>()));

            field.tool.Init(prop);
            // Puts a plane among the temporary objects too, so that the switch off and on has more
            // than the tool's own cursor to clear.
            ParentManager.SetTempParent(PlaneBlock.GetNewPlane());
            field.Enabled = false;
            field.Enabled = true;
            Assert.Equal(
                (0, "none"),
                (field.level_temp_transform.ChildCount, Assert.IsType<SelectionTool>(field.tool).name)
            );
        });

    [Fact]
    public void A_selected_block_snaps_to_the_nearest_quarter_turn() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            var block = ground.Lay<Block>("EditorIcons/CornerIn");
            var tool = new SelectionTool { _current_selection = block };
            // The angle over 90 is rounded, with halves going to the even turn: 135 is 1.5 and
            // gives 2, 225 is 2.5 and also gives 2, 45 is 0.5 and gives 0.
            foreach (var (angle, turns) in new[] { (100, 1), (135, 2), (225, 2), (45, 0), (280, 3) })
            {
                block.Transform.Angles = new Vector3(0, angle, 0);
                tool.process_rotation();
                Assert.Equal((turns, turns * 90), (block.yRot, MathF.Round(block.Transform.Angles.Y)));
            }
        });

    [Fact]
    public void The_mesh_display_draws_a_normal_for_every_corner_of_every_triangle() =>
        Fresh.Run(() =>
        {
            using var ground = new BlockGround();
            var display = ground.Lay<Block>(Plane).Owner.Add(new MeshDisplay { displayLengthScale = 2 });
            List<Vector3> lines = [];
            display.OnDrawSelected((from, to, _) => lines.Add(to - from));
            // Two triangles make six corners, and corners that share a vertex are drawn again. The
            // length 2 is displayLengthScale.
            Assert.Equal(Enumerable.Repeat(new Vector3(0, 2, 0), 6), lines);

            display.GetComponent<MeshFilter>()!.Mesh = null;
            display.OnDrawSelected((_, _, _) => Assert.Fail());
            Assert.Contains("Cannot find mesh", ground.Game.Messages);
        });
}
