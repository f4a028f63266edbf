/*
 * Checks that PartBoxes bounds a mesh's vertices part by part, taking the part from Vertex.Bone,
 * and hands back the same array when asked again.
 */
using System.Numerics;
using Tessaron.Desktop.Rendering.World;
using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Tests.Rendering;

public sealed class PartBoxesTests
{
    [Fact]
    public void BoxesEachPartsOwnVerticesAndLeavesAPartWithoutAnyEmpty()
    {
        // Parts 0 and 2 have vertices and part 1 has none, yet it keeps its place, so the result
        // has three boxes.
        var mesh = new Mesh(
            "Parts",
            [At(new(0, 0, 0), 0), At(new(1, 2, 3), 0), At(new(-4, 5, 6), 2), At(new(-3, 7, 6), 2), At(new(9, 9, 9), 2)],
            [0, 1, 2, 2, 3, 4]
        );
        var boxes = new PartBoxes();

        var found = boxes.Of(mesh);

        Assert.Equal(3, found.Length);
        Assert.Equal((new Vector3(0, 0, 0), new Vector3(1, 2, 3)), (found[0].Min, found[0].Max));
        // An empty box is told by its minimum lying beyond its maximum.
        Assert.True(found[1].Min.X > found[1].Max.X);
        Assert.Equal((new Vector3(-4, 5, 6), new Vector3(9, 9, 9)), (found[2].Min, found[2].Max));
        Assert.Same(found, boxes.Of(mesh));
    }

    private static Vertex At(Vector3 position, int part) => new(position, Vector3.UnitY, Vector3.One) { Bone = part };
}
