using Tessaron.Desktop.Hosting;
using Tessaron.Desktop.Rendering;
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Templates;
using Tessaron.Engine.Tweens;
using Tessaron.Game;

namespace Tessaron.Desktop.Tests.Hosting;

// A copy of the program made for a test shares the one native library, so these take turns.
[Collection(OffscreenContextTests.TakingTurns)]
public sealed class QuietDrawingTests
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float FrameSeconds = 1 / 60f;

    /// <summary>
    /// The fixture scene with walkers on the move and a panel of buttons and text, run and drawn: once everything has
    /// been shown, a frame in which nothing comes, goes or changes its text makes no garbage. Other tests run beside it, so
    /// only this thread's garbage is weighed.
    /// </summary>
    [Fact]
    public void AFrameOfWalkersAndAPanelIsDrawnWithoutGarbage()
    {
        var garbage = Fresh.Run(() =>
        {
            var runtime = new Runtime(TessaronGame.Options(TestRuntime.Fixtures) with { IsDrawn = true });
            using var context = new OffscreenContext(Width, Height);
            using var renderer = new FrameRenderer(context.Gl);
            runtime.ScreenSize = (Width, Height);
            Scene.Load("Showcase");
            void Frame()
            {
                runtime.Advance(FrameSeconds);
                renderer.Draw(Width, Height, context.Framebuffer);
            }

            for (var i = 0; i < 120; i++)
                Frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
                Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, garbage);
    }

    /// <summary>
    /// A tip that grows in with its caption, as a new mob's does, over a still scene: once the tip has first been
    /// drawn, nothing more is rasterised while it grows and comes to rest, so those frames make no garbage.
    /// </summary>
    [Fact]
    public void ACaptionThatGrowsInIsRasterisedOnlyWhenItComesOn()
    {
        var garbage = Fresh.Run(() =>
        {
            var runtime = new Runtime(TessaronGame.Options(TestRuntime.Fixtures) with { IsDrawn = true });
            using var context = new OffscreenContext(Width, Height);
            using var renderer = new FrameRenderer(context.Gl);
            runtime.ScreenSize = (Width, Height);
            void Frame()
            {
                runtime.Advance(FrameSeconds);
                renderer.Draw(Width, Height, context.Framebuffer);
            }

            var source = new MemorySource().Add(
                "Tip.template",
                """
                Tip
                  + UiRoot
                  + Panel
                  Grows
                    Caption : Templates/UI/Parts/Caption $text="New arrivals" $size=200,24 $fontSize=18 at=0,-35
                """
            );
            var tip = Resources.Load<Template>(new AssetFile(source, "Tip.template")).Instantiate();
            for (var i = 0; i < 10; i++)
                Frame();
            var grows = tip.Transform.Children[0];
            grows.LocalScale = new Vector3(0.3f);
            Tween.ScaleTo(grows, Vector3.One, 0.45f, Ease.OutQuad);
            Frame();

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
                Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, garbage);
    }
}
