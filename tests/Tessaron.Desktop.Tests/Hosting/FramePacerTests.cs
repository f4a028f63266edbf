using Tessaron.Desktop.Hosting;
using static SDL.SDL3;

namespace Tessaron.Desktop.Tests.Hosting;

public sealed class FramePacerTests
{
    [Fact]
    public void FramesThatCostNothingAreHeldToTheDisplaysRate()
    {
        const float Rate = 100;
        var pacer = new FramePacer();
        pacer.WaitForFrame(Rate);
        var start = SDL_GetTicksNS();
        List<float> frames = [];
        for (var frame = 0; frame < 30; frame++)
            frames.Add(pacer.WaitForFrame(Rate));

        var seconds = (SDL_GetTicksNS() - start) / 1e9;
        Assert.InRange(seconds, 0.29, 1.5);

        // A frame may come a little early when the one before it came late, but they add up to the time that went by.
        Assert.InRange(frames.Sum(), seconds - 0.02, seconds + 0.001);
    }
}
