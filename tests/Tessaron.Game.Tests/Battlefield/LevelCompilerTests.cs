/*
 * Holds the level compiler to its promises about faulty scripts and about the camera. One test
 * appends bad lines to a short playable script and expects a single fault, at the right line and
 * with the right problem. The other loads the same script into a battle and compares StartView,
 * worked out from the field's size, with what the running camera sees.
 */
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Tools.Levels;

namespace Tessaron.Game.Tests.Battlefield;

public sealed class LevelCompilerTests
{
    private const string Playable = FixtureLevel.Lane + "win waves\nwave\nfrom in 1 Goblin\n";

    [Fact]
    public void What_cannot_be_played_is_rejected_at_its_line() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle(
                FixtureLevel.Kind(MobTypes.Vampire, "SpawnAttacker mobType='Bat' numberOfSpawn='1'")
            );

            // The playable level takes five lines, so the first added one is line 6.
            (string Lines, int Line, string Problem)[] cases =
            [
                ("towers 3", 6, "cannot begin with 'towers'"),
                ("lives many", 6, "expected the lives, not 'many'"),
                ("from in 2 Gremlin", 6, "'Gremlin' is not a kind of mob"),
                ("from nowhere 1 Goblin", 6, "no point called 'nowhere'"),
                ("at mid raid mine", 6, "no field called 'mine'"),
                ("at in go gate", 6, "no way leads straight from in to gate"),
                ("road gate=1,1 5,1", 6, "already a point called 'gate'"),
                ("road mid 8,6.5", 6, "less than a road's width apart"),
                ("prop Spaceship 4,4", 6, "no model 'Spaceship'"),
                ("site 5,6.9", 6, "is on the way from in to mid"),
                ("site 5,8\nsite 5.5,8", 7, "overlaps the site at 5,8"),
                ("site 1,1", 6, "outside the view"),
                ("from out 1 Goblin", 6, "Goblin has no way on from out"),
                ("road mid lost=8,9\nat mid go lost if chance 0.1", 5, "vanishes at lost"),
                ("water mid ford=10,9 gate\nat mid go ford if visit 2", 5, "Goblin cannot swim"),
                ("road mid back=5,9 in\nat mid go back", 5, "walks in circles"),
                ("at mid escape", 5, "would still cost a life"),
                ("road mid lost=8,9\nat mid go lost if is Bat\nfrom in 1 Vampire", 8, "Bat vanishes at lost"),
                ("extra spare\nfrom in 1 Bat", 6, "no rule summons or calls"),
                ("win boss", 3, "needs a boss"),
                ("wave endless\nfrom in 1 Bat", 6, "can never be met"),
            ];
            foreach (var (lines, line, problem) in cases)
            {
                List<ContentException> faults = [];
                Assert.Empty(FixtureLevel.Compile("Bad", Playable + lines, faults));
                // Exactly one fault is allowed, so a mistake must not set off further complaints
                // about its consequences.
                var fault = Assert.Single(faults);
                Assert.StartsWith($"Levels/Bad.level:{line}: ", fault.Message);
                Assert.Contains(problem, fault.Problem);
            }
        });

    [Fact]
    public void The_view_that_the_check_assumes_is_the_cameras() =>
        Fresh.Run(() =>
        {
            using var battle = new Battle().Load(Playable);
            var view = new StartView(battle.Field.width, battle.Field.height);
            // Samples start outside the field, at -1.03, -0.53, -0.03 and so on, which keeps them
            // off whole and half coordinates.
            for (var x = -1.03f; x < 21; x += 0.5f)
            {
                for (var z = -1.03f; z < 14; z += 0.5f)
                {
                    var seen = Camera.Main!.WorldToViewportPoint(new Vector3(x, 0, z));
                    // Viewport coordinates run from 0 to 1 across the picture, so a point counts
                    // as seen when both lie in that range, ends included.
                    Assert.Equal(seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, view.Shows(new Vector2(x, z), 0));
                }
            }
        });
}
