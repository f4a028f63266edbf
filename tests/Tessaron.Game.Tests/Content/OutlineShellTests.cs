using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Game.Tests.Content;

/// <summary>The shell that a creature's outline is drawn from: coarse enough to be cheap, yet round every piece.</summary>
public sealed class OutlineShellTests
{
    [Fact]
    public void TheShellsCostLessThanTheBodiesAndKeepThePiecesThatACrowdDrops()
    {
        var counts = Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var found = new List<(string Name, int Crowd, int Shell, int Body)>();
            foreach (var file in Resources.List<Model>())
            {
                if (Resources.Find<Model>(file.Path) is { HasShapes: true, Stance.HasOutline: true } model)
                    found.Add(
                        (
                            model.Name,
                            model.GetMesh(Detail.Crowd).TriangleCount,
                            model.GetMesh(Detail.Outline).TriangleCount,
                            model.GetMesh(Detail.Battle).TriangleCount
                        )
                    );
            }
            return found;
        });

        Assert.NotEmpty(counts);
        foreach (var (name, crowd, shell, body) in counts)
            Assert.True(crowd <= shell && shell <= body, $"{name}: {crowd} / {shell} / {body}");
        Assert.InRange(counts.Sum(model => model.Shell) / (double)counts.Sum(model => model.Body), 0.5, 0.9);

        // The goblin's hat ends in a bobble that only the crowd goes without.
        var goblin = counts.Single(model => model.Name == "Goblin");
        Assert.True(goblin.Shell > goblin.Crowd);
    }
}
