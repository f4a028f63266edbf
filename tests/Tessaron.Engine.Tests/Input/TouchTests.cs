/*
 * Feeds presses, moves and releases into the input queue and checks the touches that the following
 * frames report. Input waits in the queue until a frame runs, so tests queue first and then call
 * Deal, which gathers the touches of several frames.
 */
using Tessaron.Engine.Input;

namespace Tessaron.Engine.Tests.Input;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Spot = new(100, 200);
    private readonly TestRuntime run = new();

    private InputQueue Input => run.Runtime.Input;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TwoClicksInsideOneFrameAreDealtOverFour()
    {
        for (var click = 0; click < 2; click++)
        {
            Input.Press(Spot);
            Input.Release(Spot);
        }

        // Each press and each release takes a frame of its own. The two spare frames show that
        // nothing follows.
        Assert.Equal(
            [(TouchPhase.Began, 1), (TouchPhase.Ended, 1), (TouchPhase.Began, 2), (TouchPhase.Ended, 2)],
            Deal(frames: 6).Select(touch => (touch.Phase, touch.TapCount))
        );
    }

    [Fact]
    public void ADragAddsUpItsMovesAndIsCancelledInTheBackground()
    {
        Input.Press(Spot);
        run.Frames();
        Input.Move(Spot + new Vector2(5, 0));
        Input.Move(Spot + new Vector2(9, 3));
        var moved = Assert.Single(Deal(frames: 1));
        // Positions are absolute, so the frame's delta is the last place less the first, (9, 3),
        // and not the sum of both offsets.
        Assert.Equal((TouchPhase.Moved, new Vector2(9, 3)), (moved.Phase, moved.Delta));

        run.Runtime.SetInBackground(true);
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Deal(frames: 3)).Phase);
    }

    private List<Touch> Deal(int frames)
    {
        List<Touch> seen = [];
        for (var frame = 0; frame < frames; frame++)
        {
            run.Frames();
            seen.AddRange(Touches.All);
        }
        return seen;
    }
}
