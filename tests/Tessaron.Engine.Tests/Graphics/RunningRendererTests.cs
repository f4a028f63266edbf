/*
 * Switches 700 renderers on and off at random and compares the engine's running list with a plain
 * list kept alongside. The seed is fixed, so each run makes the same switches.
 */
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Tests.Graphics;

public sealed class RunningRendererTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    // Renderers leave the list by their places and come back at its end, in bursts large enough to close it up.
    [Fact]
    public void TheListHoldsTheRunningRenderersInTheOrderTheyWereSwitchedOn()
    {
        var dice = new Random(3);
        var renderers = Enumerable
            .Range(0, 700)
            .Select(_ => new SceneObject("R").AddComponent<MeshRenderer>())
            .ToList();
        List<MeshRenderer> expected = [.. renderers];
        for (var round = 0; round < 6; round++)
        {
            foreach (var renderer in renderers)
            {
                if (dice.Next(3) != 0)
                    continue;
                var isOn = !renderer.Enabled;
                renderer.Enabled = isOn;
                // A renderer switched back on goes to the end and does not regain its old place.
                expected.Remove(renderer);
                if (isOn)
                    expected.Add(renderer);
            }
            // The list is read after every second round only, so two rounds of changes pile up
            // between reads.
            if (round % 2 == 1)
                Assert.Equal(expected, RunningRenderers.All.ToArray());
        }
        run.Frames(1);
        Assert.Equal(expected, RunningRenderers.All.ToArray());
    }
}
