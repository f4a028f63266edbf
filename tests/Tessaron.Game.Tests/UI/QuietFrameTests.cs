namespace Tessaron.Game.Tests.UI;

public sealed class QuietFrameTests
{
    private const int Frames = 40;
    private const float FrameSeconds = 1 / 60f;

    [Fact]
    public void AFrameInWhichNothingComesGoesIsHitOrRelabelledMakesNoGarbage() =>
        Fresh.Run(() =>
            Skirmish.Run(
                "win waves\nwave\nfrom in 6 Goblin 2 Bat every 0.3\nwave after 60\nfrom in 1 Goblin\n",
                game =>
                {
                    game.CallWave();
                    game.RunUntil(() => game.Level.mobList.Count == 8);

                    // A wounded mob shows its bar, which follows it in every frame.
                    game.Level.mobList.First!.Value.ReceiveDamage(10);
                    game.Seconds(1);
                    var before = Look(game);
                    var allocated = GC.GetAllocatedBytesForCurrentThread();
                    for (var i = 0; i < Frames; i++)
                        game.Runtime.Advance(FrameSeconds);
                    var garbage = GC.GetAllocatedBytesForCurrentThread() - allocated;

                    Assert.Equal(before, Look(game));
                    Assert.Equal(0, garbage);
                }
            )
        );

    // What would make a frame other than quiet: a mob that comes, goes or is hurt, or a counter of the HUD that changes.
    private static string Look(HeadlessGame game)
    {
        var health = 0f;
        foreach (var mob in game.Level.mobList)
            health += mob.Health;
        var hud = game.Hud;
        return string.Join(
            " ",
            game.Level.mobList.Count,
            health,
            hud.labelGold.Text,
            hud.labelHealth.Text,
            hud.labelWaves.Text,
            hud.labelTimer.Text
        );
    }
}
