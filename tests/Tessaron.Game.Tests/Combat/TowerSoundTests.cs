/*
 * Runs TowerSoundCheck over a small made-up set of sounds, projectiles and towers, and compares
 * the problems it reports. Shot and Tower write the template texts, which go into a MemorySource
 * and from there into a Runtime.
 */
using Tessaron.Tools.Checks;

namespace Tessaron.Game.Tests.Combat;

public sealed class TowerSoundTests
{
    [Fact]
    public void TheCheckWantsEveryLineOfTowersToSoundItsOwn() =>
        Fresh.Run(() =>
        {
            var files = new MemorySource()
                .Add("Audio/Twang.sound", "length 0.1")
                .Add("Audio/Boom.sound", "length 0.1")
                .Add("Audio/Thud.sound", "length 0.1")
                .Add("Audio/Tick.sound", "length 0.1")
                .Add("Templates/Projectiles/Arrow.template", Shot("Arrow", "Tick"))
                .Add("Templates/Projectiles/CannonBall.template", Shot("CannonBall", "Thud"))
                .Add("Templates/Projectiles/MagicMissile.template", Shot("MagicMissile", "Thud"))
                // Levels of a line share their sounds, and a line that fires another's arrows hits as they do.
                .Add("Templates/Towers/ArrowTower1.template", Tower("ArrowTower1", "Arrow", "Twang"))
                .Add("Templates/Towers/ArrowTower2.template", Tower("ArrowTower2", "Arrow", "Twang"))
                .Add("Templates/Towers/CannonTower1.template", Tower("CannonTower1", "CannonBall", "Boom"))
                .Add("Templates/Towers/MultishotTower1.template", Tower("MultishotTower1", "Arrow", "Twang"))
                .Add("Templates/Towers/MageTower1.template", Tower("MageTower1", "MagicMissile", null));
            // The check is handed neither the files nor the runtime, so the runtime has to exist
            // before it is asked.
            _ = new Runtime(new RuntimeOptions { Content = [files], Assemblies = [typeof(TessaronGame).Assembly] });

            // Sorting frees the test from the order in which faults are found. The multishot tower
            // is blamed for its Twang but not for the arrows it shares, and ArrowTower2 is not
            // blamed, being of the same line as ArrowTower1.
            Assert.Equal(
                [
                    "MageTower1 fires in silence.",
                    "MagicMissile hits like CannonBall.",
                    "MultishotTower1 sounds like the ArrowTower line when it fires.",
                ],
                new TowerSoundCheck().FindFaults().Select(fault => fault.Problem).Order()
            );
        });

    private static string Shot(string type, string hit) => $"{type}\n  + Projectile type={type} hitSound=Audio/{hit}";

    /// <summary>
    /// Without a sound the attribute is left out altogether, which is how the mage tower becomes
    /// silent.
    /// </summary>
    private static string Tower(string type, string shot, string? sound) =>
        $"{type}\n  + BaseTower towerType={type} projectileType={shot}"
        + (sound is null ? "" : $" attackSound=Audio/{sound}");
}
