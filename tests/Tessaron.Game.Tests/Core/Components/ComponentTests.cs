/*
 * Tests the small building blocks that scenes rest on: singletons, the gathering of components,
 * waits, grid offsets and texture scaling. The tests that need a scene run in a game of their own,
 * and the last two call plain code without one. Lighthouse serves as the singleton under test and
 * also as a component to run a routine on.
 */
namespace Tessaron.Game.Tests.Core.Components;

public sealed class ComponentTests
{
    [Fact]
    public void OnlyTheFirstSingletonLivesAndIsSetUp() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start(("Scenes/Two.scene", "First\n  + Lighthouse\nSecond\n  + Lighthouse"));
            // Asking for the instance when there is none gives null and logs a message, but does
            // not throw.
            Assert.Null(Lighthouse.Instance);
            Assert.Contains($"No instance of {typeof(Lighthouse).FullName}", game.Messages);

            game.Launch("Two");
            var survivor = Assert.Single(Scene.FindAll<Lighthouse>());
            // SetUps is static, so the 1 holds only if no count is carried over from another test.
            // It also shows that the second lighthouse was removed without being set up.
            Assert.Equal(("First", 1), (Lighthouse.Instance!.Owner.Name, Lighthouse.SetUps));

            survivor.Owner.DestroyNow();
            Assert.False(Lighthouse.HasInstance);
        });

    [Fact]
    public void GatheringTakesEachObjectsFirstComponentBeforeItsChildrensSwitchedOnOrNot() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            var root = new SceneObject("Root");
            var (first, second) = (Below(root, "First"), Below(root, "Second"));
            var (early, late) = (first.AddComponent<Mark>(), first.AddComponent<Mark>());
            var underFirst = Below(first, "Under first").AddComponent<Mark>();
            var underSecond = Below(second, "Under second").AddComponent<Mark>();
            first.SetActive(false);

            // The walk finishes First and what is below it before it turns to Second. First is
            // switched off and still counts, and its second mark is left out because one component
            // is taken per object.
            Assert.Equal([early, underFirst, underSecond], root.GetAllComponentsInChildren<Mark>());
            Assert.Equal([underSecond], second.Transform.GetAllComponentsInChildren<Mark>());
            Assert.DoesNotContain(late, root.GetAllComponentsInChildren<Mark>());
        });

    [Fact]
    public void TheRealTimeWaitEndsWhileTheGameIsPaused() =>
        Fresh.Run(() =>
        {
            using var game = TestGame.Start();
            GameManager.PauseGame(true);
            var routine = new SceneObject("Host").AddComponent<Lighthouse>().StartRoutine(Utilities.WaitForSeconds(1));

            game.RunUntil(() => routine.IsDone);
            // The pause stops game time, so a wait measured by it would never end. The range
            // leaves room for the frame in which the second runs out.
            Assert.InRange(Time.Real, 0.99f, 1.03f);
            Assert.False(Utilities.WaitForSeconds(0).MoveNext());
        });

    [Fact]
    public void TheLastRowOfAGridIsCentred()
    {
        var grid = new Grid { MaxPerLine = 4, CellWidth = 50 };

        // Six items in rows of four leave two in the last row. Its two empty cells are 2 * 50 =
        // 100 wide, and half of that moves the row by 50.
        Assert.Equal([0, 0, 0, 0, 50, 50], Enumerable.Range(0, 6).Select(index => grid.GetOffset(index, 6)));
    }

    [Fact]
    public void AScaledTextureBlendsItsNeighbours()
    {
        var source = new Texture("Ramp", 2, 1, [0, 0, 0, 255, 200, 0, 0, 255]);

        // Four pixels over two sources sample at 0, 0.5, 1 and 1.5. The second blends 0 and 200 to
        // 100, and the last has no right neighbour and stays at 200. Pixels are four bytes each,
        // of which the first is compared.
        Assert.Equal(
            [0, 100, 200, 200],
            TextureScale.ScaleTexture(source, 4, 1).Pixels.Chunk(4).Select(pixel => (int)pixel[0])
        );
    }

    private static SceneObject Below(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    private sealed class Mark : Component;
}

/// <summary>A singleton that counts its set-ups.</summary>
public sealed class Lighthouse : SceneSingleton<Lighthouse>
{
    public static int SetUps { get; private set; }

    protected override void Init() => SetUps++;
}
