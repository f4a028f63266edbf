using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Game.Tests.Content;

/// <summary>
/// The crowd's coarse bodies and the shells cut to a size on screen: fewer sides where the picture does not need them,
/// yet the same figures.
/// </summary>
public sealed class CrowdDetailTests
{
    // About a pixel and a half at the battle camera: a crowd body may fall this far inside its true shape.
    private const float MostShrink = 0.02f;

    // How far a shell cut to a size may fall inside its true shape: a side's middle a pixel, a face's a little more.
    private const float MostShrinkPixels = 2.5f;

    // The pixels that a game unit spans at the usual battle camera, which a crowd is cut for.
    private const float UsualPixelsPerUnit = 75;

    [Fact]
    public void ACrowdCutsRoundPiecesToTheirSizeOnScreenAndKeepsTheirReach()
    {
        var meshes = Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Models/Test/Head.model", "ball ff0000 .3,.25,.3 n 12\nlimb ff0000 0,0,0,.06 .4,0,0,.05 n 8"),
                (
                    "Models/Test/Square.model",
                    "lathe ff0000 .3,0 .3,.2 .2,.4 n 5\nlathe ff0000 .4,0 .3,.2 n 4 at 0,.4,0"
                ),
                ("Models/Test/Arm.model", "limb ff0000 0,0,0,.06 .2,.1,0,.05 .4,0,0,.05 n 8"),
                ("Models/Test/Ball.model", "ball ff0000 .3,.25,.3 n 12"),
                ("Models/Test/Speck.model", "ball ff0000 .3,.25,.3 n 12\nball ff0000 .01,.01,.01 at .5,.5,.5")
            );
            var found =
                new Dictionary<
                    string,
                    (int Crowd, int Outline, int Battle, float Shrink, float Reach, bool IsClosed)
                >();
            foreach (var name in (string[])["Head", "Square", "Arm", "Ball", "Speck"])
            {
                var model = TestModel(name);
                var (crowd, outline, battle) = (
                    model.GetMesh(Detail.Crowd),
                    model.GetMesh(Detail.Outline),
                    model.GetMesh(Detail.Battle)
                );
                found[name] = (
                    crowd.TriangleCount,
                    outline.TriangleCount,
                    battle.TriangleCount,
                    Shrink(crowd, battle),
                    outline.Max.X,
                    IsClosed(crowd.Skin)
                );
            }
            return found;
        });

        // A big ball and a limb lose sides, but their outline stays within a pixel or two.
        var head = meshes["Head"];
        Assert.InRange(head.Crowd, 1, head.Battle / 2);
        Assert.InRange(head.Shrink, -1e-4f, MostShrink);

        // A limb ends in flat caps that close it and face out: each edge is met once each way.
        var arm = meshes["Arm"];
        Assert.True(arm.IsClosed);
        Assert.InRange(arm.Crowd, 1, arm.Battle / 2);
        Assert.InRange(arm.Shrink, -1e-4f, MostShrink);

        // Shapes whose lines fix a few sides are polygons on purpose: a crowd keeps them square.
        var square = meshes["Square"];
        Assert.Equal(square.Battle, square.Crowd);

        // A speck too small to see is left to the outline's shell.
        var (ball, speck) = (meshes["Ball"], meshes["Speck"]);
        Assert.Equal(ball.Crowd, speck.Crowd);
        Assert.True(speck.Outline > ball.Outline);
        Assert.True(speck.Reach > 0.2f, $"the shell reaches {speck.Reach}");
    }

    [Fact]
    public void AShellCutToItsSizeOnScreenIsCoarserTheSmallerItShowsAndKeepsItsFinePieces()
    {
        float[] sizes = [53, 75, 106];
        var found = Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                (
                    "Models/Test/Hat.model",
                    "ball ff0000 .3,.25,.3 n 12\nlimb ff0000 0,0,0,.06 .4,0,0,.05 n 8\n"
                        + "ball 00ff00 .05,.05,.05 at 0,.3,0 fine"
                )
            );
            var model = TestModel("Hat");
            var battle = model.GetMesh(Detail.Battle);
            var cuts = Array.ConvertAll(sizes, size => model.GetMesh(Detail.Outline, pixelsPerUnit: size));
            var shell = model.GetMesh(Detail.Outline);
            return (
                Shell: shell.TriangleCount,
                Overreach: Array.ConvertAll(cuts, cut => MathF.Abs(cut.Max.X - shell.Max.X)),
                Crowd: model.GetMesh(Detail.Crowd).TriangleCount,
                IsCrowdShared: ReferenceEquals(
                    model.GetMesh(Detail.Crowd),
                    model.GetMesh(Detail.Crowd, pixelsPerUnit: sizes[1])
                ),
                Cuts: Array.ConvertAll(cuts, cut => cut.TriangleCount),
                Shrinks: Array.ConvertAll(cuts, cut => Shrink(cut, battle)),
                AreClosed: Array.TrueForAll(cuts, cut => IsClosed(cut.Skin))
            );
        });

        // Each finer size costs more, up to the whole shell; the crowd, cut for the usual size, has no fine pieces.
        Assert.True(found.Cuts[0] <= found.Cuts[1] && found.Cuts[1] < found.Cuts[2], string.Join(" ", found.Cuts));
        Assert.InRange(found.Cuts[2], 1, found.Shell - 1);
        Assert.True(found.Cuts[1] > found.Crowd, $"{found.Cuts[1]} against a crowd's {found.Crowd}");

        // A crowd asked for at no size is the one cut for the usual camera, built and kept once.
        Assert.True(found.IsCrowdShared);

        // Each falls inside the true shape by no more than two pixels or so at its own size, and its skin, which the
        // outline is drawn from, closes.
        for (var i = 0; i < sizes.Length; i++)
            Assert.InRange(found.Shrinks[i] * sizes[i], -1e-2f, MostShrinkPixels);
        Assert.True(found.AreClosed);

        // Unlike a crowd's, its limb keeps its rounded end once it is a few pixels thick: the end's point reaches as
        // far as the whole shell's. Thinner, it ends flat, which falls short by a quarter of its radius.
        Assert.InRange(found.Overreach[2], 0, 1e-3f);
        Assert.InRange(found.Overreach[0], 0.005f, 0.007f);
    }

    [Fact]
    public void ABodyCutToItsSizeKeepsItsThinLimbsRound()
    {
        var found = Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Models/Test/Rod.model", "limb ff0000 0,0,0,.1 .6,0,0,.1"));
            var model = TestModel("Rod");
            var (shell, cut, body) = (
                model.GetMesh(Detail.Outline, pixelsPerUnit: 53),
                model.GetMesh(Detail.Battle, pixelsPerUnit: 53),
                model.GetMesh(Detail.Battle)
            );

            // How alike each corner of the cut body faces the corner of the whole body at its place that it is most
            // like, or -1 with none there.
            var facing = Array.ConvertAll(
                cut.Vertices,
                vertex =>
                    body.Vertices.Where(other => Vector3.DistanceSquared(other.Position, vertex.Position) < 1e-8f)
                        .Select(other => Vector3.Dot(other.Normal, vertex.Normal))
                        .DefaultIfEmpty(-1)
                        .Max()
            );
            return (Shell: shell.TriangleCount, Cut: cut.TriangleCount, Facing: facing);
        });

        // The shell may be three-sided, as it smooths over such folds; the body shows a fold as an edge, so its thin
        // limb keeps enough sides to be shaded as the whole body is, as one round surface.
        Assert.InRange(found.Shell, 1, found.Cut - 1);
        Assert.All(found.Facing, facing => Assert.InRange(facing, 0.99f, 1.001f));
    }

    [Fact]
    public void ACrowdLightsItsSmallRoundPiecesSmoothAndKeepsTheFacetsOfBigAndFlatOnes()
    {
        var found = Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Models/Test/Pebble.model", "ball ff0000 .2,.2,.2 n 12 flat .5"),
                ("Models/Test/SmoothPebble.model", "ball ff0000 .2,.2,.2 n 12"),
                ("Models/Test/Gem.model", "ball ff0000 .2,.2,.2 n 12 flat 1"),
                ("Models/Test/Boulder.model", "ball ff0000 1.5,1.5,1.5 n 12 flat .5"),
                ("Models/Test/SmoothBoulder.model", "ball ff0000 1.5,1.5,1.5 n 12")
            );
            return Array.ConvertAll(
                (string[])["Pebble", "SmoothPebble", "Gem", "Boulder", "SmoothBoulder"],
                name =>
                {
                    var model = TestModel(name);
                    var (crowd, battle) = (model.GetMesh(Detail.Crowd), model.GetMesh(Detail.Battle));
                    return (
                        Crowd: crowd.Vertices.Length,
                        Triangles: crowd.TriangleCount,
                        Battle: battle.Vertices.Length
                    );
                }
            );
        });
        var (pebble, smoothPebble, gem, boulder, smoothBoulder) = (found[0], found[1], found[2], found[3], found[4]);

        // A few pixels across, a faceted piece of a crowd is the smooth one, corner for corner; closer up it is not.
        Assert.Equal(smoothPebble, pebble with { Battle = smoothPebble.Battle });
        Assert.True(pebble.Battle > smoothPebble.Battle, $"{pebble.Battle} corners against {smoothPebble.Battle}");

        // A flat piece stays flat, and one big enough on screen keeps its facets.
        Assert.True(gem.Crowd > smoothPebble.Crowd, $"{gem.Crowd} corners against {smoothPebble.Crowd}");
        Assert.True(boulder.Crowd > smoothBoulder.Crowd, $"{boulder.Crowd} corners against {smoothBoulder.Crowd}");
    }

    // A crowd's bodies and the shell that a small creature moves on and is outlined from are cut alike for a few dozen
    // pixels a creature; a body cut to the same size, a small tower's stonework, is not.
    [Theory]
    [InlineData(Detail.Crowd, true)]
    [InlineData(Detail.Outline, true)]
    [InlineData(Detail.Battle, false)]
    public void ACoarseBodyCutsItsLimbsAndLongBodiesCoarserThanItsFacesAndHatsAndClosesTheirEndsCheaply(
        Detail detail,
        bool isCoarse
    )
    {
        // The same limb and the same disc on an arm and on a head; a lathe sawn off flat beside one that comes to a
        // point; a horn that tapers to nothing beside a rod.
        const string Limb = "limb ff0000 0,0,0,.1 .3,.2,0,.09 .6,0,0,.1";
        const string Disc = "lathe ff0000 .4,0 0,.05";
        var found = Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Models/Test/Limbs.model", $"part arm root 0,0,0\n{Limb}\npart head root 0,0,0\n{Limb}"),
                ("Models/Test/Discs.model", $"part arm root 0,0,0\n{Disc}\npart head root 0,0,0\n{Disc}"),
                ("Models/Test/Sawn.model", "lathe ff0000 0,-.8 .13,-.79 .13,.8 0,.81 n 5"),
                ("Models/Test/Pointed.model", "lathe ff0000 0,-1 .13,-.8 .13,.8 0,1 n 5"),
                ("Models/Test/Horn.model", "limb ff0000 0,0,0,.06 .2,.2,0,.04 .3,.4,0,.004 n 5"),
                ("Models/Test/Rod.model", "limb ff0000 0,0,0,.06 .2,.2,0,.04 .3,.4,0,.04 n 5")
            );
            return ((string[])["Limbs", "Discs", "Sawn", "Pointed", "Horn", "Rod"]).ToDictionary(
                name => name,
                name =>
                {
                    var model = TestModel(name);
                    var (cut, battle) = (
                        model.GetMesh(detail, pixelsPerUnit: UsualPixelsPerUnit),
                        model.GetMesh(Detail.Battle)
                    );
                    return (
                        Cut: cut.TriangleCount,
                        OnBones: TrianglesOnBones(cut),
                        Shrink: Shrink(cut, battle),
                        IsClosed: IsClosed(cut.Skin)
                    );
                }
            );
        });

        // Off the face, a limb may fall a little further inside its curve; a disc, whose sides make its outline, not.
        var (limbs, discs) = (found["Limbs"].OnBones, found["Discs"].OnBones);
        Assert.Equal(discs[^1], discs[^2]);
        if (!isCoarse)
        {
            // Nothing is taken from a body's limbs, ends and tips.
            Assert.Equal(limbs[^1], limbs[^2]);
            Assert.Equal(found["Pointed"].Cut, found["Sawn"].Cut);
            Assert.Equal(found["Rod"].Cut, found["Horn"].Cut);
            return;
        }
        Assert.InRange(limbs[^2], 1, limbs[^1] - 1);

        // An end that stands less than a pixel out of its ring is sawn off flat with fewer faces, and a horn's tip is
        // a point; each still closes and keeps its reach within a pixel.
        var (sawn, pointed, horn, rod) = (found["Sawn"], found["Pointed"], found["Horn"], found["Rod"]);
        Assert.InRange(sawn.Cut, 1, pointed.Cut - 1);
        Assert.InRange(horn.Cut, 1, rod.Cut - 1);
        foreach (var shape in (IEnumerable<(int Cut, int[] OnBones, float Shrink, bool IsClosed)>)[sawn, horn])
        {
            Assert.True(shape.IsClosed);
            Assert.InRange(shape.Shrink, -1e-4f, MostShrink);
        }
    }

    [Fact]
    public void ACrowdLightsItsThinLogsAndSmallSlabsSmoothButNotItsBroadOnes()
    {
        var found = Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Models/Test/Log.model", "lathe ff0000 .1,-.8 .1,.8 n 8 flat .7"),
                ("Models/Test/Drum.model", "lathe ff0000 .4,-.4 .4,.4 n 8 flat .7"),
                ("Models/Test/Eye.model", "slab ff0000 .04 -.1,0 0,-.06 .1,0 0,.06"),
                ("Models/Test/Sail.model", "slab ff0000 .2 -.6,0 0,-.5 .6,0 0,.5")
            );
            return ((string[])["Log", "Drum", "Eye", "Sail"]).ToDictionary(
                name => name,
                name =>
                {
                    var crowd = TestModel(name).GetMesh(Detail.Crowd);
                    return crowd.Vertices.Length / (float)crowd.TriangleCount;
                }
            );
        });

        // Lit smooth, faces share their corners: well under one corner a face. A faceted piece has two or three.
        Assert.InRange(found["Log"], 0, 1);
        Assert.InRange(found["Eye"], 0, 1.5f);
        Assert.InRange(found["Drum"], 2, 3);
        Assert.Equal(3, found["Sail"]);
    }

    [Fact]
    public void AShellCutsAFewSidedDotAsARoundButKeepsABiggerPolygonsSides()
    {
        var found = Fresh.Run(() =>
        {
            using var game = TestGame.Start(
                ("Models/Test/Face.model", "ball ff0000 .3,.25,.3 n 12"),
                ("Models/Test/Eyed.model", "ball ff0000 .3,.25,.3 n 12\nball 000000 .026,.036,.02 at .07,.05,.29 n 5"),
                ("Models/Test/Block.model", "lathe ff0000 .2,0 .2,.3 n 5")
            );
            var (face, eyed, block) = (TestModel("Face"), TestModel("Eyed"), TestModel("Block"));
            return (
                Uncut: eyed.GetMesh(Detail.Outline).TriangleCount - face.GetMesh(Detail.Outline).TriangleCount,
                Cut: eyed.GetMesh(Detail.Outline, pixelsPerUnit: UsualPixelsPerUnit).TriangleCount
                    - face.GetMesh(Detail.Outline, pixelsPerUnit: UsualPixelsPerUnit).TriangleCount,
                BattleCut: eyed.GetMesh(Detail.Battle, pixelsPerUnit: UsualPixelsPerUnit).TriangleCount
                    - face.GetMesh(Detail.Battle, pixelsPerUnit: UsualPixelsPerUnit).TriangleCount,
                Reach: eyed.GetMesh(Detail.Outline, pixelsPerUnit: UsualPixelsPerUnit).Max.Z,
                FullReach: eyed.GetMesh(Detail.Outline).Max.Z,
                Block: block.GetMesh(Detail.Outline).TriangleCount,
                BlockCut: block.GetMesh(Detail.Outline, pixelsPerUnit: UsualPixelsPerUnit).TriangleCount
            );
        });

        // An eye two pixels wide shows no pentagon: the shell gives it the four sides of a small round, yet it stands
        // out of the face as far as it did, within a pixel. A body keeps the six sides that it needs.
        Assert.InRange(found.Cut, 1, found.Uncut / 2);
        Assert.Equal(found.Uncut, found.BattleCut);
        Assert.InRange(MathF.Abs(found.FullReach - found.Reach) * UsualPixelsPerUnit, 0, 1);

        // A five-sided block, whose sides are several pixels long, stays a pentagon.
        Assert.Equal(found.Block, found.BlockCut);
    }

    private static Model TestModel(string name) =>
        Resources.Load<Model>(Resources.Locate<Model>($"Models/Test/{name}")!);

    private static int[] TrianglesOnBones(Mesh mesh)
    {
        var counts = new int[(int)mesh.Vertices.Max(vertex => vertex.Bone) + 1];
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            counts[(int)mesh.Vertices[mesh.Triangles[i]].Bone]++;
        return counts;
    }

    private static float Shrink(Mesh crowd, Mesh body)
    {
        var shrink = Vector3.Max(crowd.Min - body.Min, body.Max - crowd.Max);
        return MathF.Max(shrink.X, MathF.Max(shrink.Y, shrink.Z));
    }

    private static bool IsClosed(Mesh mesh)
    {
        var edges = new HashSet<(Vector3, Vector3)>();
        var t = mesh.Triangles;
        for (var i = 0; i < t.Length; i++)
        {
            var next = i % 3 == 2 ? i - 2 : i + 1;
            if (!edges.Add((mesh.Vertices[t[i]].Position, mesh.Vertices[t[next]].Position)))
                return false;
        }
        foreach (var (from, to) in edges)
        {
            if (!edges.Contains((to, from)))
                return false;
        }
        return true;
    }
}
