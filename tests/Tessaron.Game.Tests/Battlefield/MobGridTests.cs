using Tessaron.Game.Tests.Combat;
using static Tessaron.Game.Tests.Combat.Battle;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class MobGridTests
{
    // Every way a mob can come to stand elsewhere: walking, being put somewhere, carried by a parent that moves, and
    // leaving the battle and coming back. After each round, searches around many points must find exactly the mobs
    // that a walk of the live list finds, in its order.
    [Fact]
    public void ASearchFindsWhatAWalkOfTheLiveListFinds() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.ArrowTower1),
                battle =>
                {
                    var dice = new Random(7);
                    var carrier = new SceneObject("Carrier").Transform;
                    var mobs = Enumerable.Range(0, 60).Select(i => battle.Send(i % 2 == 0 ? Plain : Flier)).ToList();
                    for (var round = 0; round < 12; round++)
                    {
                        foreach (var mob in mobs)
                        {
                            switch (dice.Next(6))
                            {
                                case 0:
                                    mob.Transform.Position = new(dice.NextSingle() * 20, 0, dice.NextSingle() * 8 - 4);
                                    break;
                                case 1 when mob.Transform.Parent != carrier:
                                    mob.Transform.SetParent(carrier);
                                    break;
                                case 2 when mob.IsInBattle:
                                    mob.RemoveFromScene();
                                    break;
                            }
                        }
                        carrier.Position += new Vector3(dice.NextSingle() * 4 - 2, 0, dice.NextSingle() * 2 - 1);
                        carrier.Angles += new Vector3(0, dice.NextSingle() * 90, 0);
                        for (var i = 0; i < mobs.Count; i++)
                        {
                            if (!mobs[i].IsInBattle)
                                mobs[i] = battle.Send(mobs[i].type, track: 0);
                        }
                        battle.Steps(dice.Next(3));

                        for (var search = 0; search < 20; search++)
                        {
                            var centre = new Vector3(dice.NextSingle() * 24 - 2, 0, dice.NextSingle() * 10 - 5);
                            var sqrRadius = MathF.Pow(dice.NextSingle() * 6, 2);
                            List<Mob> found = [];
                            battle.Level.mobGrid.FindWithin(centre, sqrRadius, found);
                            var walked = battle
                                .Level.mobList.Where(mob => mob.GetSqrPlaneDistanceTo(centre) <= sqrRadius)
                                .ToList();
                            Assert.Equal(walked, found);
                        }
                    }
                }
            )
        );

    // A circle too wide for the grid to help is searched along the live list, with the same measure and order.
    [Theory]
    [InlineData(float.PositiveInfinity, 3)]
    [InlineData(float.NaN, 0)]
    [InlineData(1e6f, 3)]
    [InlineData(40 * 40, 2)]
    public void ASearchTooWideForTheGridWalksTheLiveList(float sqrRadius, int expected) =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.ArrowTower1),
                battle =>
                {
                    var mobs = new[] { battle.Send(Plain), battle.Send(Plain), battle.Send(Plain) };
                    (mobs[0].Transform.Position, mobs[1].Transform.Position) = (new(30, 5, 0), new(-30, 0, 20));
                    mobs[2].Transform.Position = new(60, 0, 0);
                    List<Mob> found = [mobs[2], mobs[2]];
                    battle.Level.mobGrid.FindWithin(Vector3.Zero, sqrRadius, found);
                    Assert.Equal(mobs[..expected], found);
                }
            )
        );

    // Mobs come into squares of the ground where none stood before, as a crowd spreads over the field: searching
    // around them makes no garbage, since a search happens in frames where nothing else may.
    [Fact]
    public void MobsThatComeIntoNewSquaresAreFiledWithoutGarbage() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.ArrowTower1),
                battle =>
                {
                    var mobs = Enumerable.Range(0, 30).Select(_ => battle.Send(Plain)).ToList();
                    List<Mob> found = new(mobs.Count);
                    var garbage = 0L;
                    for (var round = 0; round < 10; round++)
                    {
                        for (var i = 0; i < mobs.Count; i++)
                            mobs[i].Transform.Position = new(i * 3 - 45, 0, round * 3 - 15);
                        var before = GC.GetAllocatedBytesForCurrentThread();
                        // The first search finds many, so that the lists of what is found have grown already.
                        battle.Level.mobGrid.FindWithin(Vector3.Zero, round == 0 ? 900 : 4, found);
                        if (round > 0)
                            garbage += GC.GetAllocatedBytesForCurrentThread() - before;
                    }
                    Assert.Equal(0, garbage);
                }
            )
        );

    // A crowd packed into one square walks on square by square: once the first squares' lists have grown to hold it,
    // the squares it enters next take over the lists of those it left, and filing it makes no garbage.
    [Fact]
    public void APackedCrowdWalkingOnIsFiledWithoutGarbage() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.ArrowTower1),
                battle =>
                {
                    var mobs = Enumerable.Range(0, 40).Select(_ => battle.Send(Plain)).ToList();
                    List<Mob> found = new(mobs.Count);
                    var garbage = 0L;
                    for (var round = 0; round < 12; round++)
                    {
                        for (var i = 0; i < mobs.Count; i++)
                            mobs[i].Transform.Position = new(round * 2 - 11 + i * 0.01f, 0, 0.5f + i * 0.01f);
                        var before = GC.GetAllocatedBytesForCurrentThread();
                        battle.Level.mobGrid.FindWithin(Vector3.Zero, 900, found);
                        if (round > 1)
                            garbage += GC.GetAllocatedBytesForCurrentThread() - before;
                        Assert.Equal(mobs.Count, found.Count);
                    }
                    Assert.Equal(0, garbage);
                }
            )
        );

    // Refiling trusts the slot that a mob held in its square when its move was noted. Here that slot passes to another
    // mob before the mob's turn comes: the first to be refiled leaves the square, which moves the mob into its slot,
    // and the next one takes the slot that the mob was noted in.
    [Fact]
    public void AMobWhoseSlotPassedToAnotherIsStillFoundWhereItStands() =>
        Fresh.Run(() =>
            Fight(
                Tower(TowerTypes.ArrowTower1),
                battle =>
                {
                    var (leaver, stayer, comer) = (battle.Send(Plain), battle.Send(Plain), battle.Send(Plain));
                    leaver.Transform.Position = new(0.5f, 0, 0.5f);
                    stayer.Transform.Position = new(1, 0, 1);
                    comer.Transform.Position = new(10, 0, 10);
                    List<Mob> found = [];
                    battle.Level.mobGrid.FindWithin(Vector3.Zero, 1, found);

                    leaver.Transform.Position = new(10.5f, 0, 5.5f);
                    comer.Transform.Position = new(0.7f, 0, 0.3f);
                    stayer.Transform.Position = new(1.2f, 0, 1.1f);
                    battle.Level.mobGrid.FindWithin(new(1.2f, 0, 1.1f), 0.1f, found);
                    Assert.Equal([stayer], found);
                    battle.Level.mobGrid.FindWithin(new(0.7f, 0, 0.3f), 0.1f, found);
                    Assert.Equal([comer], found);
                }
            )
        );
}
