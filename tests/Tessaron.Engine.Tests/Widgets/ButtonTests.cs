/*
 * Checks a button's sprites and clicks by sending pointer input through the runtime's queue. The
 * constructor builds a panel with one button, counts its clicks and finds the pixel at its middle,
 * which the tests use as the pointer's place. Input is queued first and the effects are looked at
 * only after a frame has run.
 */
using Tessaron.Engine.Input;
using Tessaron.Engine.Widgets;

namespace Tessaron.Engine.Tests.Widgets;

public sealed class ButtonTests : IDisposable
{
    private readonly TestRuntime run = new();
    private readonly Button button;
    private readonly Sprite face;
    private readonly Vector2 middle;
    private int clicks;

    public ButtonTests()
    {
        var panel = run.Make(
            """
            Panel
              + UiRoot
              + Panel
              Go
                + Sprite spriteName=Plain size=100,40
                + BoxCollider
                + Button hoverSprite=Lit pressedSprite=Down disabledSprite=Dim
            """
        );
        button = panel.GetComponentInChildren<Button>()!;
        face = button.Owner!.GetComponent<Sprite>()!;
        button.Clicked.Add(() => clicks++);
        run.Frames();
        middle = UiStage.PixelOf(button.Owner!);
    }

    private InputQueue Input => run.Runtime.Input;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFaceFollowsThePointerThroughHoverPressAndRelease()
    {
        List<string?> faces = [];
        // Notes the face once per action, after one frame, so the list below matches the actions
        // one to one.
        void Then(Action act)
        {
            act();
            run.Frames();
            faces.Add(face.SpriteName);
        }

        Then(() => Input.Move(middle));
        Then(() => Input.Press(middle));
        Then(() => Input.Release(middle));
        Then(() => Input.Move(middle + new Vector2(0, 200)));
        // The pointer is away when the button is disabled and comes back while it is still
        // disabled, which must not light it. Enabling it then shows the hover sprite at once,
        // without another move.
        Then(() => button.IsEnabled = false);
        Then(() => Input.Move(middle));
        Then(() => button.IsEnabled = true);

        Assert.Equal(["Lit", "Down", "Lit", "Plain", "Dim", "Dim", "Lit"], faces);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressThatLeavesTheButtonIsNoClick()
    {
        Input.Press(middle);
        run.Frames();
        Input.Move(middle + new Vector2(0, 200));
        run.Frames();
        Assert.Equal("Plain", face.SpriteName);
        // The press began on the button but ends 200 pixels off, so the release must not count.
        Input.Release(middle + new Vector2(0, 200));
        run.Frames();

        button.IsEnabled = false;
        // Press and release reach the queue before a single frame runs, and the disabled button
        // must ignore both.
        Input.Press(middle);
        Input.Release(middle);
        run.Frames(3);
        Assert.Equal(0, clicks);
    }
}
