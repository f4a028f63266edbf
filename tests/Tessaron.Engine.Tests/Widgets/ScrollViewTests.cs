/*
 * Checks scrolling by wheel, flick and pull in a view that is shorter than its content. The
 * constructor builds ten rows in a table, counts the view's stops and remembers where the content
 * lies after the first frame. The tests send input at the view's middle, let frames run and
 * compare how far the content has moved from there.
 */
using Tessaron.Engine.Input;
using Tessaron.Engine.Widgets;

namespace Tessaron.Engine.Tests.Widgets;

public sealed class ScrollViewTests : IDisposable
{
    // Ten rows of 50 in a view of 200 leave 300 to scroll.
    private const float Range = 300;

    private readonly TestRuntime run = new();
    private readonly ScrollView view;
    private readonly Vector2 middle;
    private readonly float start;
    private int stops;

    public ScrollViewTests()
    {
        // The rows carry their own indentation, which makes them children of Content, because text
        // inserted into a raw string is not re-indented.
        var rows = string.Concat(
            Enumerable.Range(0, 10).Select(row => $"      Row{row}\n        + Widget size=200,50\n")
        );
        var list = run.Make(
            $"""
            List
              + UiRoot
              + Panel
              View
                + Widget size=200,200
                + BoxCollider
                + ScrollView content=@Content
                Content
                  + Table columns=1
            {rows}
            """
        );
        view = list.GetComponentInChildren<ScrollView>()!;
        view.Stopped.Add(() => stops++);
        run.Frames();
        middle = UiStage.PixelOf(view.Owner!);
        // Scrolled subtracts start, which is still 0 here, so this stores the content's plain
        // position; later readings are relative to it.
        start = Scrolled;
    }

    private InputQueue Input => run.Runtime.Input;

    private float Scrolled => view.Content.LocalPosition.Y - start;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheWheelScrollsByNotchesAndStopsAtTheEnd()
    {
        Input.Move(middle);
        Input.Scroll(-1);
        run.Seconds(1);
        Assert.Equal((view.WheelStep, 1), (MathF.Round(Scrolled, 2), stops));

        // Together with the first notch this would go beyond the range, so the content must stop
        // at 300, and that counts as one more stop.
        Input.Scroll(-5);
        run.Seconds(1);
        Assert.Equal((Range, 2), (MathF.Round(Scrolled, 2), stops));

        Input.Scroll(1);
        run.Frames();
        // After a single frame the content has begun to move back but need not have covered the
        // whole notch.
        Assert.InRange(Scrolled, Range - view.WheelStep, Range - 1);
    }

    [Fact]
    public void AFlickGlidesOnAfterTheFingerLiftsAndComesToRest()
    {
        Drag(new Vector2(0, 12), frames: 6);
        // Drag has already run a frame after the release, so the distance measured from here is
        // gliding alone.
        var released = Scrolled;
        run.Frames(5);
        Assert.True(Scrolled > released + 10, $"glided only from {released} to {Scrolled}");
        Assert.Equal(0, stops);

        run.Seconds(3);
        Assert.InRange(Scrolled, released + 10, Range);
        Assert.Equal((Vector2.Zero, 1), (view.Momentum, stops));
    }

    [Fact]
    public void ContentPulledPastAnEndSpringsBackToIt()
    {
        Drag(new Vector2(0, -30), frames: 6);
        // Negative values lie before the start of the content; the pull may go there, but no
        // further than Overshoot.
        Assert.InRange(Scrolled, -view.Overshoot, -1);

        run.Seconds(2);
        Assert.Equal((0, 1), (MathF.Round(Scrolled, 2), stops));
    }

    /// <summary>
    /// A frame runs after each event, so the view sees a steady movement of one step per frame
    /// instead of a single jump. Positive steps in y scroll towards the end, negative ones towards
    /// the start.
    /// </summary>
    private void Drag(Vector2 step, int frames)
    {
        var point = middle;
        Input.Press(point);
        run.Frames();
        for (var frame = 0; frame < frames; frame++)
        {
            Input.Move(point += step);
            run.Frames();
        }
        Input.Release(point);
        run.Frames();
    }
}
