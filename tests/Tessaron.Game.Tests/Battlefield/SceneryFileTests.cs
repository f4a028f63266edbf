/*
 * Checks that scenery baked to a file can stand in for scenery built from its ground plan, and
 * that a bake which no longer fits is refused. Open sets up a runtime over an in-memory source
 * holding one small plan. The tests sculpt that plan, write the result beside it together with a
 * stamp of its sources, and read it back either directly or through a Landscape. AssertSame then
 * compares meshes within the rounding of the file format. One test changes a source or damages the
 * bake first and expects no scenery at all.
 */
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes;
using Tessaron.Engine.Landscapes.Baking;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class SceneryFileTests
{
    /// <summary>
    /// Small enough to sculpt quickly, yet with a road and two props, one of them turned, so that
    /// the placements have something to compare.
    /// </summary>
    private const string Plan = """
        region Forest
        row AAAAAA
        row TT~..T
        row T.~.:.
        row T.~~.T
        road 0,2 5,2
        prop LampPost 3.6,1.2
        prop Fence 4.2,3.1 turn 30
        """;

    [Fact]
    public void ABakedSceneryReadsBackAsTheOneThatWouldBeBuilt() =>
        Fresh.Run(() =>
        {
            var (files, plan, region) = Open();
            var built = Landscape.Sculpt(plan, region);
            // The bake must lie under the plan's own name with the scenery extension, for that is
            // where Read looks. The stamp ties it to the plan's present sources.
            files.Add("Test/Field" + SceneryFile.Extension, SceneryFile.Write(built, SceneryStamp.Of(plan.File!)));

            // Read answers null when it finds no usable bake, and that would fail the comparisons
            // that follow.
            var read = SceneryFile.Read(plan, region)!;
            AssertSame(built.Ground, read.Ground);
            AssertSame(built.Liquid, read.Liquid);
            AssertSame(built.Falls, read.Falls);
            AssertSame(built.Halos, read.Halos);
            Assert.Equal(built.Props.Length, read.Props.Length);
            for (var i = 0; i < built.Props.Length; i++)
                AssertSame(built.Props[i], read.Props[i]);
            Assert.Equal(
                (built.Paint.Width, built.Paint.Height, built.Paint.Repeats, built.Paint.HasMipmaps),
                (read.Paint.Width, read.Paint.Height, read.Paint.Repeats, read.Paint.HasMipmaps)
            );
            // Pixels must return exactly, with none of the tolerance that the vertices are given.
            Assert.True(built.Paint.Pixels.AsSpan().SequenceEqual(read.Paint.Pixels));
            Assert.Equal(built.Placements, read.Placements);
            // Two empty lists would be equal as well, so this makes sure that the comparison above
            // had something to compare.
            Assert.NotEmpty(read.Placements);

            // Only the graphics card reads a shown scenery again, so its copies in memory go once they are there.
            Assert.All(
                [read.Ground, read.Liquid, read.Falls, read.Halos, .. read.Props],
                mesh => Assert.True(mesh.IsUploadedOnly)
            );
            Assert.True(read.Paint.IsUploadedOnly);
        });

    [Fact]
    public void ALandscapeShowsTheSceneryReadAheadForItsPlan() =>
        Fresh.Run(() =>
        {
            var (files, plan, region) = Open();
            var built = Landscape.Sculpt(plan, region);
            files.Add("Test/Field" + SceneryFile.Extension, SceneryFile.Write(built, SceneryStamp.Of(plan.File!)));

            // Reading ahead goes by name, before any Landscape exists, and the one created next
            // has to pick up the result for the same plan.
            Landscape.ReadAhead("Test/Field");
            var land = new SceneObject("Land").Add(new Landscape { Plan = plan });
            // A single step is all that the new Landscape gets before its scenery must be there.
            Runtime.Current.Advance(0.02f);

            var shown = land.Scenery!;
            Assert.Same(region, shown.Region);
            AssertSame(built.Ground, shown.Ground);
            Assert.Equal(built.Placements, shown.Placements);
        });

    /// <summary>A baked file that no longer matches its sources, or cannot be read, is passed over for a new build.</summary>
    [Theory]
    [InlineData("plan")]
    [InlineData("model")]
    [InlineData("cut short")]
    [InlineData("garbled")]
    [InlineData("name's length")]
    public void AStaleOrDamagedBakeIsNotRead(string change) =>
        Fresh.Run(() =>
        {
            var (files, plan, region) = Open();
            var bytes = SceneryFile.Write(Landscape.Sculpt(plan, region), SceneryStamp.Of(plan.File!));
            var baked = "Test/Field" + SceneryFile.Extension;
            files.Add(baked, bytes);
            // Shows that the bake is good before it is touched, so that the null further down can
            // only come from the change.
            Assert.NotNull(SceneryFile.Read(plan, region));
            Assert.True(SceneryFile.IsBakedFor(plan.File!));

            switch (change)
            {
                case "plan":
                    // The changed plan replaces the old one under the same name, and the bake's
                    // stamp no longer agrees with it.
                    files.Add("Test/Field.ground", Plan + "\nprop LampPost 1.2,1.2\n");
                    break;
                case "model":
                    var lamp = Resources.Locate<Engine.Graphics.Models.Model>("Models/Props/Things/LampPost")!;
                    // The added line alters the bytes of the file but not the lamp's shape, and
                    // even that must make the bake stale. The in-memory source stands first in the
                    // runtime's content, so this copy is found in place of the supplied model.
                    files.Add(lamp.FileName, [.. lamp.ReadBytes(), .. "\n# A lamp of another kind.\n"u8]);
                    break;
                case "cut short":
                    // The front half, with the format and the stamp, survives. That is why
                    // IsBakedFor still accepts this file although Read does not.
                    files.Add(baked, bytes[..(bytes.Length / 2)]);
                    break;
                case "name's length":
                    var badLength = bytes.ToArray();
                    // A string's length is stored seven bits to a byte, the top bit meaning that
                    // more follows, in five bytes at most. Five bytes of 0xff therefore never end
                    // the number, and the reader has to survive the failure.
                    badLength.AsSpan(NameOffset(bytes), 5).Fill(0xff);
                    files.Add(baked, badLength);
                    break;
                default:
                    var garbled = bytes.ToArray();
                    // The file keeps its length and its header; only 64 bytes in the middle are
                    // wrong, so neither the size nor the stamp gives the damage away.
                    garbled.AsSpan(garbled.Length / 2, 64).Fill(0x5a);
                    files.Add(baked, garbled);
                    break;
            }
            Assert.Null(SceneryFile.Read(plan, region));

            // The check names a stale bake; a damaged one it leaves to the game, which builds the scenery again.
            Assert.Equal(change is not ("plan" or "model"), SceneryFile.IsBakedFor(plan.File!));
        });

    // Where the header's picture name lies, just after the format and the stamp.
    private static int NameOffset(byte[] bytes)
    {
        // Reading the leading fields as they were written gives the offset without a fixed number.
        // A stamp of 40 plain characters, for example, would put the name at 4 + 1 + 40 = 45. If
        // the header gains a field before the name, it must be read here too.
        using var header = new BinaryReader(new MemoryStream(bytes));
        (_, _) = (header.ReadInt32(), header.ReadString());
        return (int)header.BaseStream.Position;
    }

    private static (MemorySource Files, GroundPlan Plan, Region Region) Open()
    {
        var files = new MemorySource().Add("Test/Field.ground", Plan);
        // The new runtime is not kept in a variable because it becomes the current one, which the
        // resource lookup below and the tests themselves rely on. This line must therefore come
        // before any lookup.
        _ = new Runtime(TessaronGame.Options() with { Content = [files, .. ContentFolders.Open([])], IsDrawn = true });
        var plan = Resources.Find<GroundPlan>("Test/Field")!;
        return (files, plan, Region.Require(plan.Region, new("Test/Field.ground", 1)));
    }

    /// <summary>The same mesh, but for what the file rounds away, far below what a pixel shows.</summary>
    private static void AssertSame(Mesh expected, Mesh actual)
    {
        Assert.Equal(expected.Name, actual.Name);
        // Checked first, so that the loop can index both arrays alike.
        Assert.Equal(expected.Vertices.Length, actual.Vertices.Length);
        for (var i = 0; i < expected.Vertices.Length; i++)
        {
            var (was, read) = (expected.Vertices[i], actual.Vertices[i]);
            Assert.True(Vector3.Distance(was.Position, read.Position) < 1e-3f, $"Vertex {i} moved to {read.Position}.");
            Assert.True(Vector3.Distance(was.Normal, read.Normal) < 1e-4f, $"Vertex {i} turned to {read.Normal}.");
            // The allowance grows with the brightness, as rounding does: a colour of length 4 may
            // be off by 2e-3 * 5 = 0.01.
            Assert.True(Vector3.Distance(was.Color, read.Color) < 2e-3f * (1 + was.Color.Length()), $"Vertex {i}.");
            float[] light = [was.Occlusion, was.Sun, was.Glow, was.Shine, was.Warm, was.Bone, was.Alpha];
            float[] back = [read.Occlusion, read.Sun, read.Glow, read.Shine, read.Warm, read.Bone, read.Alpha];
            // These values share one relative limit: near 0 they may differ by 0.001, and at 9 by
            // 0.01.
            for (var field = 0; field < light.Length; field++)
                Assert.True(
                    Math.Abs(light[field] - back[field]) <= 1e-3f * (1 + Math.Abs(light[field])),
                    $"Vertex {i}."
                );
            // Texture coordinates, triangles and tangents have no allowance and must match
            // exactly.
            Assert.Equal(was.Uv, read.Uv);
        }
        Assert.True(expected.Triangles.AsSpan().SequenceEqual(actual.Triangles));
        Assert.True(expected.Tangents.AsSpan().SequenceEqual(actual.Tangents));
    }
}
