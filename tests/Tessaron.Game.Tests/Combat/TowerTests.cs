/*
 * Checks how the kinds of tower behave over time: the turning artillery, the mage's growing
 * missile, the shadow mage's pulses, and towers slowed by an inhibitor or frozen. Each test builds
 * its towers inside a Fight, advances it by steps of 0.02 s and reads the tower's state and the
 * hits on mobs. Several tests send a tower back to its pool, so they also cover what must be given
 * back or left behind then. Step counts build on those before them within a test, so an added step
 * moves the later expectations.
 */
using Tessaron.Game.Core.Pools;
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Combat;

public sealed class TowerTests
{
    private const TowerTypes Archer = TowerTypes.ArrowTower1;

    // A quarter turn at 0.9 degrees a step ends in step 100; the gun fires in the next, and the shot takes six more.
    [Fact]
    public void ArtilleryTurnsBeforeItFiresAndTurnsBackAfterwards() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.ArtilleryTower1),
                battle =>
                {
                    var gun = (Artillery)battle.Build(TowerTypes.ArtilleryTower1, 3, 0);
                    var mob = battle.Stand(Plain, 5);
                    Assert.Equal([(107, 10)], battle.HitsOn(mob, 110));
                    Assert.Equal(90, gun.carriage.LocalAngles.Y, 0.01f);

                    // It notices the loss when it has recharged, in step 157.
                    mob.ReceiveDamage(1000);
                    // This ends at step 206. The gun has turned back since step 157, 50 steps of
                    // 0.9 degrees, which is half the way.
                    battle.Steps(96);
                    Assert.Equal(45, gun.carriage.LocalAngles.Y, 0.05f);
                    // The way back needs 100 steps in all, and 110 have passed now, so the gun
                    // must have stopped at rest instead of turning on.
                    battle.Steps(60);
                    Assert.True(Rotations.AreEqual(Quaternion.Identity, gun.carriage.LocalRotation));
                }
            )
        );

    [Fact]
    public void AMageChargesItsNextMissileAndGivesItBackWhenSold() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.MageTower1, rate: "0.5"),
                battle =>
                {
                    var tower = battle.Build(TowerTypes.MageTower1, 5, 2);
                    // Looks the missile up anew on each call, because the one held at first flies
                    // off and another takes its place.
                    ParticleSystem Held() => tower.Owner.GetComponentInChildren<ParticleSystem>()!;
                    Assert.Equal(4, Held().StartSize);

                    Assert.Equal([(7, 10)], battle.HitsOn(battle.Stand(Plain, 5), 51));
                    // Fired in step 1, the tower has charged for 50 steps, 1 s of the 2 s that a
                    // rate of 0.5 asks for. Size and opacity both stand at half.
                    Assert.Equal(2, Held().StartSize, 0.001f);
                    Assert.Equal(0.5f, Held().StartColor.A, 0.001f);

                    PoolManager.Despawn(tower);
                    // Two missiles are in the pool: the one that hit and the half-charged one that
                    // the tower still held.
                    Assert.Equal(2, PoolManager.GetPool(ProjectileTypes.MagicMissile)!.Count);
                    Assert.Empty(battle.Level.towerList);
                }
            )
        );

    // At rate of fire 0.5, half the shooting rate gives a recharge of 4 s. The tower was spawned with 2 s charged, so
    // after 100 more steps its missile has reached 4 s x 0.5 = stage 2, twice its start size of 4, and grows no more.
    [Fact]
    public void AMageUnderAnInhibitorChargesItsMissileBeyondItsSize() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.MageTower1, rate: "0.5"),
                battle =>
                {
                    var tower = battle.Build(TowerTypes.MageTower1, 5, 2);
                    // The mob only serves as the source of the buff. It stands 10 units off, so
                    // the tower has nothing to fire at and keeps its missile.
                    new RateOfFireTowerBuff(0.5f, 20, battle.Stand(Plain, 15)).Attach(tower);
                    ParticleSystem Held() => tower.Owner.GetComponentInChildren<ParticleSystem>()!;
                    battle.Steps(50);
                    Assert.Equal(0.5f, tower.ShootingRate);
                    // The 2 s charged at the start and 1 s more make 3 s x 0.5 = stage 1.5, and 4
                    // x 1.5 = 6.
                    Assert.Equal(6, Held().StartSize, 0.01f);
                    battle.Steps(60);
                    Assert.Equal(8, Held().StartSize);
                }
            )
        );

    // A pulse comes in the step after its interval has been passed: 26 steps for 0.51 s, 56 for the recharge time.
    [Theory]
    [InlineData("false", 27, 6, 2)]
    [InlineData("true", 57, 10, 3)]
    public void AShadowMageHurtsAllAroundItByPulsesAlone(string usesTower, int period, float damage, float radius) =>
        Fresh.Run(() =>
            Fight(
                Tower(
                    TowerTypes.ShadowMageTower1,
                    Ability(
                        "DamagePulse",
                        $"damageValue='6' radiusOfPulse='2' intervalOfPulse='0.51' damageType='Pierce' useTowerAttributes='{usesTower}'"
                    )
                ),
                battle =>
                {
                    battle.Build(TowerTypes.ShadowMageTower1, 5, 0);
                    // The first mob stands exactly on the radius and is hurt, the second is 0.1
                    // beyond it. The flier and the spirit are spared though they stand at the
                    // tower's own x.
                    Mob[] others =
                    [
                        battle.Stand(Plain, 5 - radius),
                        battle.Stand(Plain, 5.1f + radius),
                        battle.Stand(Flier, 5),
                        battle.Stand(Spirit, 5),
                    ];
                    // With useTowerAttributes the damage, radius and interval come from the tower,
                    // 10 and 3 in place of the pulse's 6 and 2. A projectile would show up here as
                    // an extra hit.
                    Assert.Equal(
                        [(period, damage), (2 * period, damage)],
                        battle.HitsOn(battle.Stand(Plain, 6), 2 * period)
                    );
                    Assert.Equal([2 * damage, 0, 0, 0], Wounds(others));
                    Assert.Equal(2 * radius, Showing(EffectTypes.DamagePulse)[0].StartSize);
                }
            )
        );

    [Theory]
    [InlineData("leaves")]
    [InlineData("dies")]
    [InlineData("is removed")]
    public void AnInhibitorGivesBackExactlyWhatItTookWhenIt(string goes) =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer),
                battle =>
                {
                    var tower = battle.Build(Archer, 5, 1);
                    var inhibitor = battle.Stand(Battle.Inhibitor, 5);
                    // Ten steps let any shot fired before the inhibitor took hold land first, as a
                    // flight of 1 unit ends in step 5. The count below then starts clean.
                    battle.Steps(10);
                    Assert.Equal(0, tower.ShootingRate);
                    Assert.Empty(battle.HitsOn(inhibitor, 200));

                    if (goes == "leaves")
                        inhibitor.Transform.Position = new Vector3(7, 0, 0);
                    else if (goes == "dies")
                        inhibitor.ReceiveDamage(1000);
                    else
                        inhibitor.RemoveFromScene();
                    // One step has to be enough in all three cases, and the rate must return to
                    // exactly 1 with the buff gone.
                    battle.Steps(1);
                    Assert.Equal((1, false), (tower.ShootingRate, tower.HasBuff(TowerBuffTypes.RateOfFire)));
                }
            )
        );

    // Ice that dies away over a freed tower stays behind when the tower goes back to its pool, and does not come
    // along when the pool gives the tower out again, elsewhere.
    [Fact]
    public void TheIceOfAFreedTowerStaysBehindWhenTheTowerGoes() =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer),
                battle =>
                {
                    var tower = battle.Build(Archer, 5, 2);
                    // A tower cannot be frozen right after it is built, so the test waits for more
                    // than a second.
                    battle.Steps(51);
                    tower.Freeze(EffectTypes.IceBlock);
                    var place = tower.Transform.Position;
                    tower.OnPress(isDown: true);
                    battle.Steps(1);
                    var ice = Assert.Single(Showing(EffectTypes.IceBlock));

                    PoolManager.Despawn(tower);
                    // The new place is far from the old one, so ice that still hung on the tower
                    // would be seen to move with it.
                    var again = battle.Build(Archer, 12, -3);
                    Assert.Same(tower, again);
                    battle.Steps(1);
                    // The position below proves something only while the ice is still there, hence
                    // this check first.
                    Assert.True(ice.Owner.IsActive, "the ice had died away before the tower went");
                    Assert.Equal(place, ice.Transform.Position);
                }
            )
        );

    [Fact]
    public void AFrozenTowerHoldsItsFireUntilPressedAndIsThenProtected() =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer),
                battle =>
                {
                    var tower = battle.Build(Archer, 5, 2);
                    battle.Steps(49);
                    tower.Freeze(EffectTypes.IceBlock);
                    // After 49 steps, just under a second, the freeze is refused. Two steps later
                    // it takes hold.
                    Assert.False(tower.IsFrozen);
                    battle.Steps(2);
                    tower.Freeze(EffectTypes.IceBlock);

                    var mob = battle.Stand(Plain, 5);
                    // A release does not free the tower, only a press does. Nor does the ice melt
                    // by itself within the 200 steps.
                    tower.OnPress(isDown: false);
                    Assert.Empty(battle.HitsOn(mob, 200));
                    Assert.Equal(
                        tower.Transform.Position,
                        Assert.Single(Showing(EffectTypes.IceBlock)).Transform.Position
                    );

                    // The ice dies away over the tower. Raised by 0.5, the tower fires in the step after the press,
                    // and the shot needs 2.06 / 21 s: five more steps to fly, and it lands in the sixth.
                    tower.OnPress(isDown: true);
                    tower.Transform.Position += new Vector3(0, 0.5f, 0);
                    battle.Steps(1);
                    Assert.Equal(
                        tower.Transform.Position,
                        Assert.Single(Showing(EffectTypes.IceBlock)).Transform.Position
                    );
                    // This freeze comes one step after the tower was freed and has no effect, or
                    // the hit below would be missing.
                    tower.Freeze(EffectTypes.IceBlock);
                    Assert.Equal([(6, 10)], battle.HitsOn(mob, 50));
                    Assert.Empty(Showing(EffectTypes.IceBlock));
                }
            )
        );

    [Fact]
    public void AnUpgradeOfAFrozenTowerStaysUnderItsIce() =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer),
                battle =>
                {
                    var old = battle.Build(Archer, 5, 2);
                    battle.Steps(60);
                    old.Freeze(EffectTypes.RootFreeze);
                    // The new tower takes over the effect of the old one, so it has to be spawned
                    // before the old one is despawned and loses its ice. Exactly one effect
                    // remains, and it is the same object.
                    var upgraded = PoolManager.Spawn(TowerTypes.ArrowTower2, old.FrozenEffect)!;
                    PoolManager.Despawn(old);
                    battle.Steps(200);
                    Assert.Equal((false, true), (old.IsFrozen, upgraded.IsFrozen));
                    Assert.Same(upgraded.FrozenEffect, Assert.Single(Showing(EffectTypes.RootFreeze)));

                    upgraded.OnPress(isDown: true);
                    battle.Steps(50);
                    Assert.Empty(Showing(EffectTypes.RootFreeze));
                }
            )
        );
}
