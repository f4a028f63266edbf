namespace Tessaron.Game.Tests.Core.Components;

public sealed class ComponentTests
{
    [Fact]
    public void OnlyTheFirstSingletonLivesAndIsSetUp() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Scenes/Two.scene", "First\n  + Lighthouse\nSecond\n  + Lighthouse"));
            Assert.Null(Lighthouse.Instance);
            Assert.Contains($"No instance of {typeof(Lighthouse).FullName}", game.Messages);

            game.Launch("Two");
            var survivor = Assert.Single(Scene.FindAll<Lighthouse>());
            Assert.Equal(("First", 1), (Lighthouse.Instance!.Owner.Name, Lighthouse.SetUps));

            survivor.Owner.DestroyNow();
            Assert.False(Lighthouse.HasInstance);
        });

    [Fact]
    public void TheRealTimeWaitEndsWhileTheGameIsPaused() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            GameManager.PauseGame(true);
            var routine = new SceneObject("Host").AddComponent<Lighthouse>().StartRoutine(Utilities.WaitForSeconds(1));

            game.RunUntil(() => routine.IsDone);
            Assert.InRange(Time.Real, 0.99f, 1.03f);
            Assert.False(Utilities.WaitForSeconds(0).MoveNext());
        });

    [Fact]
    public void TheLastRowOfAGridIsCentred()
    {
        var grid = new Grid { MaxPerLine = 4, CellWidth = 50 };

        Assert.Equal([0, 0, 0, 0, 50, 50], Enumerable.Range(0, 6).Select(index => grid.GetOffset(index, 6)));
    }

    [Fact]
    public void AScaledTextureBlendsItsNeighbours()
    {
        var source = new Texture("Ramp", 2, 1, [0, 0, 0, 255, 200, 0, 0, 255]);

        Assert.Equal(
            [0, 100, 200, 200],
            TextureScale.ScaleTexture(source, 4, 1).Pixels.Chunk(4).Select(pixel => (int)pixel[0])
        );
    }
}

/// <summary>A singleton that counts its set-ups.</summary>
public sealed class Lighthouse : SceneSingleton<Lighthouse>
{
    public static int SetUps { get; private set; }

    protected override void Init() => SetUps++;
}
