/*
 * Checks how transforms carry parents, children and poses, using small trees that the test runtime
 * builds from text. Each test has its own runtime, held in a field and disposed afterwards. World
 * positions are compared within a thousandth, because they come out of matrix arithmetic.
 */
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Tests.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AChildFollowsItsParentInALeftHandedWorld()
    {
        // The quarter turn points the parent's forward along +X, so the child's local (0,0,1),
        // doubled by the scale, lands two units along X, at 12.
        var parent = run.Make("Parent at=10,0,0 rot=0,90,0 scale=2\n  Child at=0,0,1").Transform;
        var child = parent.Find("Child")!;
        AssertNear(Vector3.UnitX, parent.Forward);
        AssertNear(new(12, 0, 0), child.Position);

        parent.LookAt(new(10, 0, -5));
        AssertNear(new(10, 0, -2), child.Position);

        // Detaching keeps the pose in the world, so the local position now equals the world one.
        child.SetParent(null);
        AssertNear(new(10, 0, -2), child.LocalPosition);
        AssertNear(-Vector3.UnitZ, child.Forward);
    }

    // Placing a child in the world inverts its parent's matrix, which is kept until the parent or one above it moves.
    [Fact]
    public void AChildPutInTheWorldLandsThereHoweverItsAncestorsMoved()
    {
        var top = run.Make("Top at=1,0,0\n  Parent at=0,0,2 rot=0,90,0 scale=2\n    Child").Transform;
        var parent = top.Find("Parent")!;
        var child = parent.Find("Child")!;
        var target = new Vector3(3, 1, -4);
        // The moves add up, and each changes the parent or its ancestor after the child was last
        // placed, so an inverse kept too long would miss the target.
        foreach (
            var move in new Action[]
            {
                () => { },
                () => parent.Position += Vector3.UnitX,
                () => top.Angles = new(0, 45, 0),
                () => parent.LocalScale = new(0.5f),
                () => top.Position = new(-7, 2, 0),
            }
        )
        {
            move();
            child.Position = target;
            AssertNear(target, child.Position);
        }

        // A zero scale has no inverse; the child's local position is then expected to be zero.
        parent.LocalScale = Vector3.Zero;
        child.Position = target;
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void WhatMovesInAStepIsDrawnBetweenItsPoses()
    {
        var walker = run.Make("Walker\n  + Pacer").Transform;
        run.Frames(3);

        // A quarter of a step runs no further step, so drawing lies a quarter of the way from x=2
        // to x=3.
        run.Runtime.Advance(Time.StepLength / 4);

        AssertNear(new(3, 0, 0), walker.Position);
        AssertNear(new(2.25f, 0, 0), walker.DrawPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");

    public sealed class Pacer : Component
    {
        protected override void OnStep() => Transform.Position += Vector3.UnitX;
    }
}
