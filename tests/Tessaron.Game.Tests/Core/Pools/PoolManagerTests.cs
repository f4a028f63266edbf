/*
 * Checks how PoolManager hands out, takes back and reuses objects. Start launches a game with
 * three small templates and adds a PoolManager to the scene, which the static Spawn and Despawn
 * calls then work through. TracedMarker writes down the callbacks it gets, so a test can read from
 * its History what the pool did and in which order.
 */
namespace Tessaron.Game.Tests.Core.Pools;

public sealed class PoolManagerTests
{
    [Fact]
    public void TheLastReturnedComesFirstAndASecondReturnDoesNothing() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var (first, second) = (SpawnMarker(), SpawnMarker());
            // Spawning alone makes no pool for a type, even with two markers out.
            Assert.False(PoolManager.HasPool(GameHelperTypes.TowerMarker));

            PoolManager.Despawn(first);
            PoolManager.Despawn(second);
            PoolManager.Despawn(first);

            // Returned objects come back last in, first out: second was returned after first. The
            // repeated return of first neither moves it to the top nor stores it twice, so the
            // third spawn below has to be a new marker.
            Assert.Equal([second, first], [SpawnMarker(), SpawnMarker()]);
            Assert.DoesNotContain(SpawnMarker(), new[] { first, second });
            // First is switched on when made, switched off and then reset on its return, and
            // switched on again when reused. A second "off reset" would mean that the repeated
            // return had counted.
            Assert.Equal("on off reset on ", first.History);
        });

    [Fact]
    public void AnEffectRunsWhereItIsSpawned() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var place = new Vector3(1, 2, 3);

            var effect = PoolManager.SpawnAt(place, EffectTypes.Fireball)!;

            Assert.Equal(
                (place, true, PoolManager.Instance!.Transform),
                (effect.Transform.Position, effect.IsRunning, effect.Transform.Parent)
            );
        });

    [Fact]
    public void WithoutAManagerOrAComponentNothingIsSpawnedOrReturned() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var marker = SpawnMarker();
            // Spawned objects hang under the manager, as the effect above does, so the marker is
            // taken out to outlive the manager's destruction.
            marker.Transform.SetParent(null);
            // The SwapTarget template has no component for the pool to return, so Spawn gives
            // null.
            Assert.Null(PoolManager.Spawn(GameHelperTypes.SwapTarget));

            PoolManager.Instance!.Owner.DestroyNow();
            PoolManager.Despawn(marker);

            // With no manager left, Despawn leaves the marker running.
            Assert.True(marker.IsRunning);
            Assert.Null(PoolManager.Spawn(GameHelperTypes.TowerMarker));
            Assert.Contains(PoolManager.NO_POOL_MANAGER_MSG, game.Messages);
        });

    [Fact]
    public void ANewTowerKeepsItsTemplatesStateAndAReturnedOneIsSwitchedOnBothTakingTheirIce() =>
        Fresh.Run(() =>
        {
            using var game = Start();
            var ice = PoolManager.Spawn(EffectTypes.Fireball)!;

            var tower = PoolManager.Spawn(TowerTypes.ArrowTower1, ice)!;
            // The template says active=false, and a newly made tower stays that way. A reused one
            // is switched on by the pool, as the second spawn shows.
            Assert.Equal((false, ice), (tower.Owner.IsActive, tower.FrozenEffect));

            PoolManager.Despawn(tower);
            var again = PoolManager.Spawn(TowerTypes.ArrowTower1, ice)!;
            Assert.Equal((tower, true, ice), (again, again.Owner.IsActive, again.FrozenEffect));
        });

    private static TracedMarker SpawnMarker() => (TracedMarker)PoolManager.Spawn(GameHelperTypes.TowerMarker)!;

    private static HeadlessGame Start()
    {
        var game = TestGame.Start(
            ("Templates/GameHelper/TowerMarker.template", "Marker\n  + TracedMarker geometry=@."),
            ("Templates/GameHelper/SwapTarget.template", "Bare"),
            ("Templates/Towers/ArrowTower1.template", "Tower active=false\n  + BaseTower towerType=ArrowTower1")
        );
        new SceneObject("Pools").AddComponent<PoolManager>();
        return game;
    }
}

/// <summary>A marker that remembers what the pool did to it.</summary>
public sealed class TracedMarker : GameHelper
{
    public string History { get; private set; } = "";

    public override GameHelperTypes Type => GameHelperTypes.TowerMarker;

    public override void Reset() => History += "reset ";

    protected override void OnWake() { }

    protected override void OnEnable() => History += "on ";

    protected override void OnDisable() => History += "off ";
}
