using Tessaron.Desktop.Rendering.World;

namespace Tessaron.Desktop.Tests.Rendering;

/// <summary>What a model is cut for as its size on screen changes.</summary>
public sealed class CutSizeTests
{
    [Fact]
    public void ACrowdFollowsItsSizeCloserThanABodyAndBothHoldAtTheirLimits()
    {
        // A model that walks from far off to close by and back, in pixels to a game unit, with what its body and its
        // body in a crowd are cut for at each step. A body keeps to every other size, and turns at the same limits
        // as ever; too big for any, it is whole, while a crowd, which is always cut, keeps the finest.
        (float Pixels, float Body, float Crowd)[] walk =
        [
            (40, 53, 53),
            (55, 53, 53),
            (58, 75, 63),
            (70, 75, 75),
            (78, 75, 75),
            (85, 106, 89),
            (100, 106, 106),
            (120, 0, 106),
            (104, 0, 106),
            (95, 106, 106),
            (80, 106, 89),
            (72, 106, 89),
            (70, 75, 75),
            (60, 75, 75),
            (58, 75, 63),
            (52, 75, 63),
            (45, 53, 53),
        ];

        var cut = CutSize.Whole;
        foreach (var (pixels, body, crowd) in walk)
        {
            cut = cut.Follow(pixels);
            Assert.Equal((pixels, body, crowd), (pixels, cut.Body, cut.Crowd));
        }
    }
}
