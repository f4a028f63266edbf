/*
 * Plays levels with a resource field beside the road and checks its payments and its wear. Each
 * test writes a level as text from Lane, a field line and Waves, begins it in a Battle, and
 * switches the field's State by hand instead of buying it. Time then passes in seconds, and the
 * expected results depend on the sum of those waits.
 */
using Tessaron.Game.Battlefield.Mobs.Catalogue;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class SiteTests
{
    private const string Lane = FixtureLevel.Lane + "win waves\ngold 0\n";

    /// <summary>Two goblins, then a lich that waits for a call, so that the level does not end on its own.</summary>
    private const string Waves = "wave\nfrom in 2 Goblin every 1\nwave after 99\nfrom in 1 Lich\n";

    [Fact]
    public void A_field_pays_while_occupied_and_takes_up_its_payment_where_it_left_off() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Begin(Lane + "field mine 8,9 cost 1 pays 5 every 2\n" + Waves);
            var field = battle.Field.resourceFieldList[0];
            field.State = true;
            battle.Seconds(1.5f);
            field.State = false;
            battle.Seconds(5);
            Assert.Equal(0, battle.Level.gold);

            // The 1.5 seconds before the break still count and the 5 seconds of it do not, so 0.5
            // of the 2 seconds remain: nothing at 0.4, and 5 gold at 0.6.
            field.State = true;
            battle.Seconds(0.4f);
            Assert.Equal(0, battle.Level.gold);
            battle.Seconds(0.2f);
            Assert.Equal(5, battle.Level.gold);
            battle.Seconds(2);
            Assert.Equal(10, battle.Level.gold);
        });

    [Fact]
    public void Raiders_wear_a_field_out_and_a_boss_wrecks_it_and_walks_on() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Begin(
                Lane
                    + "field mine 8,9 cost 1 pays 0 every 9 lives 2 occupied\nat mid raid mine\nat mid remove if not boss\n"
                    + Waves
            );
            var field = battle.Field.resourceFieldList[0];
            // Taken before the goblin goes, as it could not be looked up among the mobs
            // afterwards.
            var goblins = battle.Mobs;
            battle.Seconds(4.7f);
            Assert.Equal((true, 0.5f), (field.State, field.HealthPercentage));
            Assert.False(goblins[0].Owner.IsActive);

            // The goblins come 1 second apart and each takes one of the two lives, so the second
            // empties the field.
            battle.Seconds(1);
            Assert.Equal((false, 0f), (field.State, field.HealthPercentage));

            // Occupied anew, with every life back; the boss takes them all at once, and is not let through.
            field.State = true;
            Assert.Equal(1, field.HealthPercentage);
            battle.Waves.SummonNextWave();
            battle.Seconds(4.7f);
            var lich = Assert.Single(battle.Mobs);
            Assert.Equal((MobTypes.Lich, false, 0f), (lich.type, field.State, field.HealthPercentage));
            Assert.Equal(20, battle.Level.Health);
        });
}
