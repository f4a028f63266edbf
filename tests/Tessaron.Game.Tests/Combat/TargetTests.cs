/*
 * Checks which mobs a tower aims at and when it changes its mind. The first test places mobs from
 * a short text and compares the tower's targets after one step, then lets the shots land to see
 * that just those mobs were hurt. The second follows a single tower step by step while mobs come,
 * leave and become invulnerable. Both need the tower at x = 5 with a reach of 3.
 */
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Combat;

public sealed class TargetTests
{
    private const TowerTypes Archer = TowerTypes.ArrowTower1;

    // Each mob is a letter for its kind and its x; the tower stands at x = 5 and reaches 3 units.
    [Theory]
    [InlineData(1, false, "p4 p7 p6 p9", "1")]
    [InlineData(1, false, "p6 p6", "0")]
    [InlineData(1, false, "l7 p3 l8", "1")]
    [InlineData(1, false, "l4 l7 l6", "1")]
    [InlineData(1, false, "f7 s6 p3", "2")]
    [InlineData(1, true, "f7 s8 p3", "0")]
    [InlineData(3, false, "p4 p7", "0 1")]
    [InlineData(3, false, "p3 p5 p4 p7 p2 p6", "3 5 1")]
    [InlineData(2, false, "l8 p4 l7 p3", "1 3")]
    [InlineData(2, false, "p6 p4 p6", "0 2")]
    public void ATowerPicksTheMobsNearestToTheGoal(int places, bool hasAntiAir, string mobs, string picked) =>
        Fresh.Run(() =>
            Fight(
                Tower(
                    Archer,
                    Ability("Multishot", $"numberOfTargets='{places}'") + (hasAntiAir ? Ability("AntiAir") : "")
                ),
                battle =>
                {
                    var tower = battle.Build(Archer, 5, 0);
                    var standing = mobs.Split(' ')
                        .Select(mob =>
                            battle.Stand(
                                mob[0] switch
                                {
                                    'l' => LowPriority,
                                    'f' => Flier,
                                    's' => Spirit,
                                    _ => Plain,
                                },
                                mob[1] - '0'
                            )
                        )
                        .ToList();
                    // The indices keep the tower's own order. With more mobs than places they come
                    // nearest to the goal first, as in "3 5 1", but "p4 p7" with three places
                    // stays "0 1", because there is nothing to choose. Equals go to the one placed
                    // first.
                    battle.Steps(1);
                    Assert.Equal(picked, string.Join(' ', tower.Targets.Select(target => standing.IndexOf(target))));

                    // The farthest target, 3 units off, is hit in step 10, and the second volley
                    // is not due before step 57, so 13 steps give each target exactly one hit.
                    battle.Steps(12);
                    Assert.Equal(standing.Select(mob => tower.Targets.Contains(mob) ? 10f : 0), Wounds([.. standing]));
                }
            )
        );

    [Fact]
    public void ATargetIsKeptUntilItLeavesAndALowPriorityOneOnlyUntilABetterComes() =>
        Fresh.Run(() =>
            Fight(
                Tower(Archer, rate: "100"),
                battle =>
                {
                    // At this rate the recharge is shorter than a step, so the tower thinks its
                    // target over in every step.
                    var tower = battle.Build(Archer, 5, 0);
                    Mob NextTarget()
                    {
                        battle.Steps(1);
                        return Assert.Single(tower.Targets);
                    }

                    var low = battle.Stand(LowPriority, 8);
                    Assert.Same(low, NextTarget());
                    // The height of 50 does not count towards the reach.
                    var first = battle.Stand(Plain, 3, y: 50);
                    Assert.Same(first, NextTarget());
                    var ahead = battle.Stand(Plain, 7);
                    Assert.Same(first, NextTarget());
                    // At 1.9 the mob is 3.1 away, just out of reach.
                    first.Transform.Position = new Vector3(1.9f, 0, 0);
                    Assert.Same(ahead, NextTarget());
                    ahead.isInvulnerable = true;
                    Assert.Same(low, NextTarget());
                }
            )
        );
}
