/*
 * Checks the life of pooled effects and markers: when they return to their pool, how they are
 * sized and thrown, and what they forget on return. Each test runs through Battle.Fight with bare
 * templates whose durations are known, and asserts on both sides of the step where a change is
 * due. A step is a fiftieth of a second, so counts of steps can be checked against the durations.
 * Effects come from PoolManager, and an inactive owner or a repeated instance shows that one went
 * back.
 */
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Combat;

public sealed class EffectTests
{
    /// <summary>
    /// The two differ in looping: Burning runs until it is stopped, MineSmoke ends by itself. The
    /// duration of 0.51 lies between two steps, so rounding cannot move the end to a neighbouring
    /// step.
    /// </summary>
    private static readonly (string, string)[] Effects =
    [
        (
            "Templates/Effects/Burning.template",
            "Burning\n  + ParticleEffect type=Burning\n  + ParticleSystem loop=true duration=0.51 sprite=Particles/Puff rate=1 life=9\n"
        ),
        (
            "Templates/Effects/MineSmoke.template",
            "MineSmoke\n  + ParticleEffect type=MineSmoke\n  + ParticleSystem duration=0.51 sprite=Particles/Puff rate=1 life=9\n"
        ),
    ];

    [Fact]
    public void AnEffectReturnsSoonAfterItsTimeAndForgetsWhomItFollowed() =>
        Fresh.Run(() =>
            Fight(
                "",
                battle =>
                {
                    var mob = battle.Send(Plain);
                    var (once, looping) = (
                        PoolManager.Spawn(EffectTypes.MineSmoke)!,
                        PoolManager.Spawn(EffectTypes.Burning)!
                    );
                    looping.Attach(mob.Transform);
                    // Thirty steps are 0.6 seconds and 31 are 0.62. The effect goes back about 0.1
                    // seconds after its 0.51 have passed, which falls between the two.
                    battle.Steps(30);
                    Assert.True(once.Owner.IsActive);
                    battle.Steps(1);
                    Assert.False(once.Owner.IsActive);

                    battle.Steps(100);
                    looping.Stop();
                    battle.Steps(30);
                    // A stopped effect keeps following its mob until it goes back to the pool.
                    Assert.Equal(mob.Transform.Position, looping.Transform.Position);
                    battle.Steps(1);
                    // Getting the same instance proves that it had returned.
                    Assert.Same(looping, PoolManager.SpawnAt(Vector3.One, EffectTypes.Burning));
                    // The mob walks on during these steps, so an attachment that outlived the
                    // return would pull the effect away from its new place.
                    battle.Steps(5);
                    Assert.Equal(Vector3.One, looping.Transform.Position);
                },
                Effects
            )
        );

    // A size is a diameter on the ground, and a disc that lies flat is drawn 1.4 times as large to show it.
    [Fact]
    public void AStartSizeIsWidenedOnlyForSystemsThatLieFlat() =>
        Fresh.Run(() =>
            Fight(
                "",
                _ =>
                {
                    var pulse = PoolManager.Spawn(EffectTypes.DamagePulse)!;
                    pulse.StartSize = 2;
                    // The order is root, Ring, Sparks. The first two lie flat and get 2 * 1.4 =
                    // 2.8, while Sparks keeps the plain 2.
                    Assert.Equal(
                        [2.8f, 2.8f, 2],
                        pulse.Owner.GetComponentsInChildren<ParticleSystem>().Select(system => system.StartSize)
                    );

                    var splash = PoolManager.Spawn(EffectTypes.FlameSplash)!;
                    splash.StartSize = 5;
                    // This kind of effect keeps the size of its template, whatever is assigned.
                    Assert.Equal(3, splash.StartSize);
                },
                (
                    "Templates/Effects/DamagePulse.template",
                    "DamagePulse\n  + ParticleEffect type=DamagePulse\n  + ParticleSystem facing=Horizontal duration=1\n"
                        + "  Ring\n    + ParticleSystem facing=Horizontal\n  Sparks\n    + ParticleSystem\n"
                ),
                (
                    "Templates/Effects/FlameSplash.template",
                    "FlameSplash\n  + FlameSplashParticleEffect type=FlameSplash\n  + ParticleSystem duration=1 startSize=3\n"
                )
            )
        );

    [Fact]
    public void AnEffectGoesBackToItsPoolOnceItsSystemsEndHoweverTheyWereEnded() =>
        Fresh.Run(() =>
            Fight(
                "",
                battle =>
                {
                    var (stopped, unlooped) = (
                        PoolManager.Spawn(EffectTypes.Regeneration)!,
                        PoolManager.Spawn(EffectTypes.Regeneration)!
                    );
                    battle.Steps(10);
                    Assert.True(stopped.IsAlive && unlooped.IsAlive);

                    // Straight to the systems, past the effect, which would also time its own return.
                    stopped.particleSystem!.Stop();
                    unlooped.particleSystem!.Loop = false;
                    battle.Steps(1);
                    // Stopping ends a system at once, but clearing its loop lets the current cycle
                    // run out: 11 steps are 0.22 of its 0.5 seconds. The 30 steps that follow
                    // carry it well past the end.
                    Assert.Equal((false, true), (stopped.Owner.IsActive, unlooped.Owner.IsActive));
                    battle.Steps(30);
                    Assert.False(unlooped.Owner.IsActive);
                },
                [
                    .. Effects,
                    (
                        "Templates/Effects/Regeneration.template",
                        "Regeneration\n  + ParticleEffect type=Regeneration\n  + ParticleSystem loop=true duration=0.5\n"
                    ),
                ]
            )
        );

    /// <summary>
    /// The heights are those halfway along a path 2 units long. The arc is a quarter circle, which
    /// rises by the root of 2 less 1, or 0.4142. The curve takes half the height of its control
    /// point, 3, which is 1.5.
    /// </summary>
    [Theory]
    [InlineData(Effect.TrajectoryTypes.Linear, 0)]
    [InlineData(Effect.TrajectoryTypes.Arc, 0.4142f)]
    [InlineData(Effect.TrajectoryTypes.Bezier, 1.5f)]
    public void AThrownEffectFliesItsPathAndEndsWhereItWasAimed(Effect.TrajectoryTypes path, float height) =>
        Fresh.Run(() =>
            Fight(
                "",
                battle =>
                {
                    var (from, to, arrivals) = (-Vector3.UnitX, Vector3.UnitX, 0);
                    var effect = PoolManager.Spawn(EffectTypes.Burning)!;
                    if (path == Effect.TrajectoryTypes.Linear)
                        effect.Throw(from, to, 1, 0.3f, EffectTypes.MineSmoke, () => arrivals++);
                    else if (path == Effect.TrajectoryTypes.Arc)
                        effect.ArcThrow(from, to, 1, Vector3.UnitY, 0.3f, EffectTypes.MineSmoke, () => arrivals++);
                    else
                        effect.BezierThrow(
                            from,
                            3 * Vector3.UnitY,
                            to,
                            1,
                            0.3f,
                            EffectTypes.MineSmoke,
                            () => arrivals++
                        );

                    // The flight takes 1 second, or 50 steps, and its middle is reached at step 26
                    // rather than 25, one step after the throw.
                    battle.Steps(26);
                    Assert.Equal(0, Vector3.Distance(new Vector3(0, height, 0), effect.Transform.Position), 0.001f);
                    battle.Steps(24);
                    Assert.Equal(0, arrivals);
                    // This is step 64. The effect has landed just after step 50 and stays for the
                    // 0.3 seconds it was given, 15 steps, so it is still active here and gone by
                    // step 69.
                    battle.Steps(14);
                    Assert.Equal((1, true), (arrivals, effect.Owner.IsActive));
                    // The effect shown on arrival appears at the target, and only once.
                    Assert.Equal(to, Assert.Single(Showing(EffectTypes.MineSmoke)).Transform.Position);
                    battle.Steps(5);
                    Assert.Equal((1, false), (arrivals, effect.Owner.IsActive));
                },
                Effects
            )
        );

    [Fact]
    public void APointerFindsItsSiteAndGoesBackToItsPoolOnce() =>
        Fresh.Run(() =>
            Fight(
                "",
                battle =>
                {
                    // Three sites stand at x = 0, 1 and 2, and the first is inactive, so a
                    // marker's x tells which site it chose.
                    for (var x = 0; x < 3; x++)
                        battle.Location.AddConstructionSite(new Vector3(x, 0, 2))!.Owner.SetActive(x > 0);
                    var closing = new TowerEvent(TowerEvent.ActionTypes.Build, TowerTypes.ArrowTower1);
                    // Takes a marker from the pool and points it at a site. All markers share one
                    // closing event, so a single notification reaches every one that is out.
                    GameHelper Point(bool overFirstAvailable, int index)
                    {
                        var marker = PoolManager.Spawn(GameHelperTypes.TowerPointer)!;
                        marker.Init(
                            new ShowGameHelperAction
                            {
                                overFirstAvailable = overFirstAvailable,
                                constructionIndex = index,
                                closeEvent = closing,
                            }
                        );
                        return marker;
                    }

                    // A marker for an inactive site goes back to the pool at once, and the next
                    // call takes it out again.
                    Assert.False(Point(overFirstAvailable: false, index: 0).Owner.IsActive);
                    // When the first available site is asked for, the index of 2 is ignored and
                    // the inactive site is skipped.
                    Assert.Equal(1, Point(overFirstAvailable: true, index: 2).Transform.Position.X);
                    Assert.Equal(2, Point(overFirstAvailable: false, index: 2).Transform.Position.X);

                    GameEventManager.Enable(true);
                    GameEventManager.Notify(new TowerEvent(TowerEvent.ActionTypes.Sell, TowerTypes.ArrowTower1));
                    // Selling is not the closing action, although the tower is the same, so both
                    // markers stay out and the pool is empty.
                    Assert.Empty(PoolManager.GetPool(GameHelperTypes.TowerPointer)!);
                    GameEventManager.Notify(closing);
                    GameEventManager.Notify(closing);
                    // Two markers were out, and the event came twice. A count of 2 shows that the
                    // second notification did not put them back again.
                    Assert.Equal(2, PoolManager.GetPool(GameHelperTypes.TowerPointer)!.Count);
                }
            )
        );
}
