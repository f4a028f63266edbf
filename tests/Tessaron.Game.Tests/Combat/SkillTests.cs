/*
 * Checks the player's skills: flame strike, frost nova, mine and the swap of two towers. The first
 * three are driven directly on a Fight without towers, where Cast and ScreenPointOf imitate a drag
 * over the ground and Listen records the events raised. The swap tests run a whole Skirmish
 * instead and go through the skill bar, clicks and raw input. Times are counted in steps of 0.02
 * s, and mobs are placed just inside and just outside a radius to pin it down.
 */
using Tessaron.Game.Tests.UI;
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Combat;

public sealed class SkillTests
{
    // The fuse of 0.99 s has burnt after 50 steps. Each burn tick needs another 51, as 50 steps add up to just under 1 s.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlameStrikeHitsAfterItsFuseAndBurnsOnceUpgraded(bool isUpgraded) =>
        Fresh.Run(() =>
            Fight(
                "",
                battle =>
                {
                    if (isUpgraded)
                        ProfileManager.CurrentProfile!.UnlockSkillUpgrade(SkillTypes.FlameStrike, 1, 1);
                    // Listening starts before the cast, since events raised earlier would not be
                    // in the list.
                    var events = Listen();
                    // With the strike at x = 5, the flier is 1.9 away and the last mob 2.1, which
                    // brackets the radius of 2. The flier's height of 9 does not save it, so only
                    // the distance along the ground counts.
                    Mob[] others = [battle.Stand(Frail, 5), battle.Stand(Flier, 6.9f, y: 9), battle.Stand(Plain, 7.1f)];
                    var mob = battle.Stand(Plated, 4);

                    Assert.True(Cast(new FlameStrikeSkill(), 5, 0));
                    // Plate takes nothing off the strike or the burn. The 400 steps leave room for
                    // a fourth tick near step 255, so the list also shows that the burn stops
                    // after three.
                    Assert.Equal(
                        isUpgraded ? [(51, 100), (102, 5), (153, 5), (204, 5)] : [(51, 100)],
                        battle.HitsOn(mob, 400)
                    );
                    Assert.True(others[0].IsDead);
                    // The flier's 115 is the strike's 100 and three ticks of 5. The frail mob is
                    // left out because it died of the strike.
                    Assert.Equal([isUpgraded ? 115 : 100, 0], Wounds(others[1..]));
                    Assert.Equal([SkillEvent.ActionTypes.PerformBegin, SkillEvent.ActionTypes.PerformEnd], events);
                    Assert.DoesNotContain(Scene.FindAll<Effect>(), effect => effect.Owner.IsActive);
                }
            )
        );

    // Frost clings to each frozen mob, a new one for a freeze made longer, for as long as the freeze lasts.
    [Fact]
    public void AFrostNovaFreezesOnArrivalAndKeepsTheLongerFreeze() =>
        Fresh.Run(() =>
            Fight(
                "",
                battle =>
                {
                    var events = Listen();
                    // The walker is still moving when the nova lands, so it can show that a mob is
                    // held in place. The others stand still and can show only the state of their
                    // freeze.
                    var walker = battle.Send(Plain);
                    Mob[] mobs =
                    [
                        walker,
                        battle.Stand(Plain, 2),
                        battle.Stand(Spirit, 2),
                        battle.Stand(Plain, 4.1f),
                        battle.Stand(Plain, 1),
                    ];
                    // Six seconds outlast the nova's three, so this freeze has to survive the nova
                    // unchanged.
                    new FreezingBuff(6).Attach(mobs[1]);

                    // Frozen for 1.5 s, the last mob has about 0.5 s left when the nova comes, which gives it 3 s anew.
                    new FreezingBuff(1.5f).Attach(mobs[4]);

                    Assert.True(Cast(new FrostNovaSkill(), 2, 0));
                    // These 50 steps and the one below bracket the arrival: nothing is frozen by
                    // the cast itself, only in step 51.
                    battle.Steps(50);
                    Assert.False(walker.IsFrozen);
                    battle.Steps(1);
                    // The spirit at the very centre is immune to the freeze, and the mob at 4.1 is
                    // 2.1 away, just out of reach.
                    Assert.Equal([true, true, false, false, true], mobs.Select(mob => mob.IsFrozen));
                    // Only playing effects are counted, because the frost of the replaced freeze
                    // on the last mob may still be dying away beside its new one.
                    Assert.Equal(3, Showing(EffectTypes.Freezing).Count(frost => frost.IsPlaying));
                    Assert.Equal([SkillEvent.ActionTypes.PerformBegin, SkillEvent.ActionTypes.PerformEnd], events);

                    var place = walker.Transform.Position;
                    battle.Steps(149);
                    // It is now 149 steps after the nova, just short of its 3 s. The last mob's
                    // own freeze of 1.5 s would have ended after 75 steps of the fight, so it is
                    // the nova's that holds it.
                    Assert.Equal((place, true), (walker.Transform.Position, mobs[4].IsFrozen));
                    battle.Steps(4);
                    // Four steps later the nova's freezes are over, while the second mob has used
                    // about 4.1 s of its 6.
                    Assert.Equal([false, true, false, false, false], mobs.Select(mob => mob.IsFrozen));
                    Assert.Single(Showing(EffectTypes.Freezing), frost => frost.IsPlaying);
                    Assert.Equal([0, 0, 0, 0, 0], Wounds(mobs));
                }
            )
        );

    // The walker starts at x = 0.5 in a lane 0.3 off the mine, so it is within 1 of it from x = 4.046, after 178 steps.
    [Fact]
    public void AMineLiesOnlyOnARoadAndGoesOffOnce() =>
        Fresh.Run(() =>
            Fight(
                "",
                battle =>
                {
                    var events = Listen();
                    // The point at z = 3 is off the road: the cast is refused and raises no event,
                    // so the events checked at the end belong to the second cast alone.
                    Assert.False(Cast(new MineSkill(), 5, 3));
                    Assert.Empty(events);
                    Assert.True(Cast(new MineSkill(), 5, 0));
                    battle.Steps(100);

                    // The mob at 6.9 is 1.9 from the mine, too far to set it off but within the
                    // blast, while the one at 7.1 is spared. The trigger distance of 1 is thus
                    // smaller than the blast radius of 2.
                    Mob[] others = [battle.Stand(Plated, 6.9f), battle.Stand(Plain, 7.1f)];
                    // The walker goes on through the spot for the rest of the 300 steps, so a mine
                    // that went off twice would show a second hit. Plate does not lessen the 40
                    // either, as the wounds below tell.
                    var hit = Assert.Single(battle.HitsOn(battle.Send(Plain), 300));
                    Assert.Equal((179, 40), hit);
                    Assert.Equal([40, 0], Wounds(others));
                    Assert.Equal([SkillEvent.ActionTypes.PerformBegin, SkillEvent.ActionTypes.PerformEnd], events);
                    // The spent mine is back in its pool.
                    Assert.Single(PoolManager.GetPool(SkillTypes.Mine)!);
                }
            )
        );

    [Fact]
    public void TheDiscShowsWhereASkillMayLandAndAMissKeepsTheLastPoint() =>
        Fresh.Run(() =>
            Fight(
                "",
                _ =>
                {
                    var skill = new MineSkill();
                    skill.OnActive(true);
                    var disc = Scene.Find<SkillRange>()!;
                    // The scale is a diameter, so a mine's radius of 2 gives 4.
                    Assert.Equal(new Vector3(4, 0, 4), disc.geometry.LocalScale);

                    skill.OnMove(ScreenPointOf(5, 3));
                    Assert.Equal(new Color(1, 0, 0), disc.MarkerColor);
                    skill.OnMove(ScreenPointOf(5, 0));
                    // This move changes nothing: the disc stays green at z = 0, the last point
                    // found, and the skill can still be cast there.
                    skill.OnMove(ScreenPointOf(5, -4));
                    Assert.Equal((new Color(0, 1, 0), true), (disc.MarkerColor, skill.IsAvailable));
                    Assert.Equal(0, Vector3.Distance(new Vector3(5, 0.02f, 0), disc.Transform.Position), 0.001f);

                    skill.OnActive(false);
                    Assert.False(disc.Owner.IsActive);
                    Assert.Single(PoolManager.GetPool(SkillTypes.Mine)!);
                }
            )
        );

    // Taps through the skill bar on a level's lane with three sites, the way a player swaps.
    [Fact]
    public void ASwapTradesTheSitesOfTwoTowersOfDifferentKindsOnly() =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var sites = game.Sites;
                var first = game.Build(sites[0], TowerTypes.ArrowTower1);
                var cannon = game.Build(sites[1], TowerTypes.CannonTower1);
                var twin = game.Build(sites[2], TowerTypes.ArrowTower1);
                game.CallWave();
                // Both places are noted before the swap, as the towers' own positions change with
                // it.
                var (here, there) = (first.Transform.Position, cannon.Transform.Position);

                // Two towers of the same kind are tapped. Nothing moves and the button does not
                // start to recover, so the refused pair costs the player nothing.
                game.Cast(SkillTypes.SwapPosition, here, twin.Transform.Position);
                var button = game.Panel<UISkillsPanel>().GetSkillButton(SkillTypes.SwapPosition)!;
                Assert.Equal((here, false), (first.Transform.Position, button.IsRecovering));

                // One more tap is enough, because the first tower is still picked after the twin
                // was refused.
                game.Click(there);
                Assert.Equal((there, here), (first.Transform.Position, cannon.Transform.Position));
                Assert.Equal((sites[1], sites[0]), (first.ConstructionSite, cannon.ConstructionSite));
                // The sites stay hidden, since each still has a tower on it after the trade.
                Assert.Equal(
                    (true, false, false),
                    (button.IsRecovering, sites[0].Owner.IsActive, sites[1].Owner.IsActive)
                );
            })
        );

    // A release under 10 pixels from its press is a tap, which picks the tower; a longer drag only pans.
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void ASwapPicksByTapsAndADragPicksNothing(float drag, int markers) =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var tower = game.Build(game.Sites[0], TowerTypes.ArrowTower1);
                game.CallWave();
                game.Click(game.Panel<UISkillsPanel>().GetSkillButton(SkillTypes.SwapPosition)!);

                var (input, pixel) = (game.Runtime.Input, HeadlessGame.PixelOf(tower.Transform.Position));
                input.Press(pixel);
                // Press, move and release each get frames of their own, so that the game meets
                // them one after another, as with a real pointer.
                game.Frames(1);
                input.Move(pixel + new Vector2(drag, 0));
                game.Frames(1);
                input.Release(pixel + new Vector2(drag, 0));
                game.Frames(3);
                Assert.Equal(markers, Skirmish.Count<TowerMarker>());
            })
        );

    // A swap may pick neither a frozen tower nor one deeper in the tower tree than the skill reaches.
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 0)]
    public void ASwapPicksNoFrozenTowerNorOneBeyondItsReach(bool isFrozen, int deepestLevel, int markers) =>
        Fresh.Run(() =>
            Skirmish.Run(game =>
            {
                var tower = game.Build(game.Sites[0], TowerTypes.ArrowTower1);
                game.CallWave();
                // The limit is changed in the very object that the manager hands out, which is how
                // it reaches the skill. The frozen flag is set directly, so no ice effect plays a
                // part.
                var attributes = (SwapPositionAttributes)SkillManager.GetSkillAttributes(SkillTypes.SwapPosition)!;
                (attributes.towerLevel, tower.isFrozen) = (deepestLevel, isFrozen);

                game.Cast(SkillTypes.SwapPosition, tower.Transform.Position);
                Assert.Equal(markers, Skirmish.Count<TowerMarker>());
            })
        );

    /// <summary>Drags a skill to a point of the ground and lets go; tells whether that cast it.</summary>
    private static bool Cast(Skill skill, float x, float z)
    {
        // The flag is set from within OnPress, so no step has to run before the result is known. A
        // refused cast leaves it false.
        var wasCast = false;
        skill.onPerform += () => wasCast = true;
        skill.OnActive(true);
        skill.OnMove(ScreenPointOf(x, z));
        skill.OnPress(isDown: false);
        return wasCast;
    }

    /// <summary>
    /// Puts the camera 30 above the point, looking straight down, so that the middle of the screen
    /// shows it. The result is the same pixel for any point and means something only until the next
    /// call moves the camera, so use it at once.
    /// </summary>
    private static Vector2 ScreenPointOf(float x, float z)
    {
        var camera = Camera.Main ?? new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(x, 30, z);
        camera.Transform.Angles = new Vector3(90, 0, 0);
        return Screen.Size / 2;
    }

    /// <summary>
    /// Returns a live list that goes on filling as events arrive. An event of another type than
    /// SkillEvent fails the test from within the handler.
    /// </summary>
    private static List<SkillEvent.ActionTypes> Listen()
    {
        List<SkillEvent.ActionTypes> heard = [];
        GameEventManager.Enable(true);
        GameEventManager.onNotify += gameEvent => heard.Add(Assert.IsType<SkillEvent>(gameEvent).actionType);
        return heard;
    }
}
