using Tessaron.Engine.Scenes;
using Tessaron.Engine.Tweens;
using Tessaron.Engine.Widgets;

namespace Tessaron.Engine.Tests.Widgets;

public sealed class RestingScaleTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A tip that comes on growing holds a smaller icon: the icon is to be rasterised once, for the size it grows to,
    /// and not again a few frames after the growth, when nothing else changes. A throbbing one never rests, and keeps
    /// what it was given at first.
    /// </summary>
    [Theory]
    [InlineData(TweenLoop.Once, true)]
    [InlineData(TweenLoop.Yoyo, false)]
    public void AWidgetThatComesOnGrowingRestsFromTheStartAtTheScaleItGrowsTo(TweenLoop loop, bool restsAtTheEnd)
    {
        var panel = run.Make(
            """
            Panel
              + UiRoot
              + Panel
              Tip
                Icon scale=0.76
                  + Label text=Goblin
            """
        );
        var label = panel.GetComponentInChildren<Label>()!;
        var tip = label.Transform.Parent!.Parent!;
        tip.LocalScale = new Vector3(0.3f);
        Tween.ScaleTo(tip, Vector3.One, 0.45f).Looping(loop);

        HashSet<float> restingScales = [];
        for (var frame = 0; frame < 60; frame++)
        {
            run.Frames();
            restingScales.Add(label.RestingScale);
        }

        var grown = MathF.Sqrt(MathF.Abs(label.Matrix.GetDeterminant()));
        Assert.Single(restingScales);
        Assert.Equal(restsAtTheEnd ? grown : 1, restingScales.Single(), 0.001f);
    }
}
