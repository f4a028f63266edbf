/*
 * Checks what a tower's shot does from firing to landing: its flight time, damage, splash, slow
 * and burn. The tests share one shape, in which Fresh.Run wraps a Fight that takes the tower's
 * definition as text and a body that builds towers, stands mobs and advances the battle by counted
 * steps. A step is 0.02 s, so the expected numbers follow from distance, speed and duration, and a
 * changed distance or step count shifts them. Outcomes are read back through HitsOn, Wounds,
 * Showing and the buffs on the mobs.
 */
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Combat;

public sealed class ShotTests
{
    private const TowerTypes Archer = TowerTypes.ArrowTower1;
    private const TowerTypes Second = TowerTypes.ArrowTower2;

    // Fired in step 1, the shot needs 2 / 21 s, which it has flown after five steps; it lands in the one after those.
    [Theory]
    [InlineData(DamageTypes.Pierce, Plain, 10)]
    [InlineData(DamageTypes.Pierce, Plated, 3)]
    [InlineData(DamageTypes.Magic, Plated, 13)]
    [InlineData(DamageTypes.Stub, Plated, 0)]
    public void ShotsLandOnTimeAndAreWeighedByTableAndArmour(DamageTypes damageType, MobTypes type, float damage) =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer, damageType: damageType),
                battle =>
                {
                    battle.Build(Archer, 5, 2);
                    // HitsOn lists pairs of step and damage, counted from its own call. Pierce on
                    // plate gives 10 x 0.5 - 2 = 3, while the 13 for magic fits 10 x 1.5 - 2. A
                    // shot weighed down to 0 leaves no entry at all, hence the empty list. The
                    // gaps of 56 steps are the recharge.
                    Assert.Equal(
                        damage == 0 ? [] : [(7, damage), (63, damage), (119, damage)],
                        battle.HitsOn(battle.Stand(type, 5), 120)
                    );
                }
            )
        );

    // The mob at 5 is nearest the goal of those the tower can hurt. Around it, 8 reaches the mob at 4, and plate makes
    // 8 x 0.5 - 2 of it; 3.9 and the one 0.8 up at 4.2 stand 1.1 and 1.13 away. The spirit is immune but still slowed.
    [Fact]
    public void SplashIsAShareWithinASphereAndSparesFliers() =>
        Fresh.Run(() =>
            Fight(
                Tower(
                    Archer,
                    Ability("AreaDamage", "valueOfDamage='0.8' radiusArea='1'")
                        + Ability("Slow", "slowValue='0.5' slowDuration='9'")
                ),
                battle =>
                {
                    battle.Build(Archer, 5, 2);
                    Mob[] mobs =
                    [
                        battle.Stand(Plain, 5),
                        battle.Stand(Plain, 4),
                        battle.Stand(Plated, 4.5f),
                        battle.Stand(Plain, 3.9f),
                        battle.Stand(Plain, 4.2f, y: 0.8f),
                        battle.Stand(Flier, 4.5f),
                        battle.Stand(Spirit, 4.5f),
                    ];
                    // Seven steps are just enough for the first shot to land, and the second is
                    // not due before step 63, so the wounds below come from a single burst.
                    battle.Steps(7);
                    Assert.Equal([10, 8, 2, 0, 0, 0, 0], Wounds(mobs));
                    // The slow reaches the mobs that the burst reaches, not just the target. The
                    // flier at 4.5 is passed over for the slow as well as for the damage.
                    Assert.Equal(
                        [true, true, true, false, false, false, true],
                        mobs.Select(mob => mob.HasBuff(BuffTypes.Slow))
                    );
                }
            )
        );

    [Fact]
    public void AShotWhoseTargetHasDiedBurstsHarmlesslyEvenIfTheMobIsBornAgain() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.CannonTower1, Ability("AreaDamage", "valueOfDamage='1' radiusArea='1'")),
                battle =>
                {
                    battle.Build(TowerTypes.CannonTower1, 5, 2);
                    // The neighbour stands 0.5 away, inside the radius of 1, and the share of 1
                    // would give it full damage, so its zero wounds below prove that the burst did
                    // nothing.
                    var (target, neighbour) = (battle.Stand(Plain, 5), battle.Stand(Plain, 4.5f));
                    battle.Steps(2);
                    // The mob has to die while the shot is in the air, so the kill comes after two
                    // steps, and the shot is given five more to arrive.
                    target.ReceiveDamage(1000);
                    battle.Steps(2);
                    // The pool hands out the very object the shot was aimed at, now alive at x =
                    // 15. A shot that only checked whether its target lives would follow it there
                    // and hurt it.
                    Assert.Same(target, battle.Stand(Plain, 15));

                    battle.Steps(3);
                    Assert.Equal([0, 0], Wounds(target, neighbour));
                    // The explosion shows where the target last stood, at x = 5, and not at the
                    // place of its second life.
                    Assert.Equal(
                        new Vector3(5, 0, 0),
                        Assert.Single(Showing(EffectTypes.CannonExplosion)).Transform.Position
                    );
                }
            )
        );

    // The burn's clock starts in step 8. It ticks whenever 25 steps have added up to 0.49 s, until 1.1 s are over.
    // The flames ride on the mob's body while it burns, and go with the burn.
    [Fact]
    public void BurningTicksPastArmourAndShowsWhileItLasts() =>
        Fresh.Run(() =>
            Fight(
                Tower(
                    Archer,
                    Ability("DamageOverTime", "burnDamageValue='4' burnInterval='0.49' burnDuration='1'"),
                    rate: "0.1"
                ),
                battle =>
                {
                    battle.Build(Archer, 5, 2);
                    var mob = battle.Stand(Plated, 5);
                    // The arrow itself is weighed against plate, 10 x 0.5 - 2 = 3, but the burn
                    // takes its full 4. The low rate of fire keeps a second arrow from landing and
                    // lighting the mob anew within the 200 steps watched.
                    Assert.Equal([(7, 3), (33, 4)], battle.HitsOn(mob, 40));
                    Assert.Equal(mob.Body.Position, Assert.Single(Showing(EffectTypes.Burning)).Transform.Position);
                    // Steps are counted afresh here, so 18 is step 58 of the fight, 25 after the
                    // tick in step 33. A third tick would fall in step 83, when the burn is long
                    // over.
                    Assert.Equal([(18, 4)], battle.HitsOn(mob, 160));
                    Assert.Empty(Showing(EffectTypes.Burning));
                }
            )
        );

    /// <summary>
    /// The mob already carries a slow of 0.25 with 4 s left when the shot lands. A stronger one
    /// replaces it even if shorter, an equal one counts only if it lasts longer, and a weaker one
    /// is ignored however long it is.
    /// </summary>
    [Theory]
    [InlineData("0.5", "1", 0.5f, 1)]
    [InlineData("0.25", "9", 0.25f, 9)]
    [InlineData("0.25", "1", 0.25f, 4)]
    [InlineData("0.125", "9", 0.25f, 4)]
    public void TheStrongerSlowWinsAndAnEqualOneExtends(string value, string duration, float slow, float left) =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer, Ability("Slow", $"slowValue='{value}' slowDuration='{duration}'"), rate: "0.01"),
                battle =>
                {
                    var mob = battle.Send(Plain);
                    // The 4.14 s lose 7 x 0.02 = 0.14 s before the check, which leaves the 4 s of
                    // the last two rows. A slow brought by the shot in step 7 has lost nothing
                    // yet.
                    new SlowBuff(0.25f, 4.14f).Attach(mob);
                    battle.Build(Archer, mob.Transform.Position.X, mob.Transform.Position.Z + 2);
                    battle.Steps(7);
                    Assert.Equal(left, Assert.IsType<SlowBuff>(mob.GetBuff(BuffTypes.Slow)).slowDuration, 0.001f);

                    var x = mob.Transform.Position.X;
                    battle.Steps(25);
                    // At speed 1 the mob covers 0.5 in 25 steps, so a slow of 0.25 leaves it
                    // 0.375.
                    Assert.Equal(0.5f * (1 - slow), mob.Transform.Position.X - x, 0.001f);
                    battle.Game.Seconds(left);
                    Assert.Equal(1, mob.Speed);
                }
            )
        );

    [Fact]
    public void AHotterFireReplacesAWeakerOneButNotTheOtherWayRound() =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer, Ability("DamageOverTime", "burnDamageValue='2' burnInterval='5' burnDuration='30'"))
                    + Tower(Second, Ability("DamageOverTime", "burnDamageValue='7' burnInterval='3' burnDuration='9'")),
                battle =>
                {
                    var mob = battle.Stand(Plain, 5);
                    // Distances of 1, 2 and 3 make the shots land in steps 5, 7 and 10: weak fire,
                    // hot fire, then weak fire again. Moving a tower would change this order, on
                    // which the test rests.
                    battle.Build(Archer, 5, 1);
                    battle.Build(Second, 5, 2);
                    battle.Build(Archer, 5, 3);
                    battle.Steps(10);
                    var burn = Assert.IsType<BurningBuff>(mob.GetBuff(BuffTypes.Burning));
                    Assert.Equal((7, 3), (burn.damageValue, burn.interval));
                    // Lit in step 7, the hot fire has burnt for three steps by step 10: 9 - 3 x
                    // 0.02 = 8.94. The last arrow has therefore neither replaced nor renewed it.
                    Assert.Equal(8.94f, burn.duration, 0.001f);
                }
            )
        );
}
