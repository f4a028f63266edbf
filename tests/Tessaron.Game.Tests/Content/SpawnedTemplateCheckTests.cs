/*
 * Runs the visibility and sound checks over a small content set held in memory and compares the
 * faults they report. Three projectile templates and one sound go into a source, a runtime is
 * built on it, and then the checks are made without arguments and asked for their faults. The
 * runtime therefore has to exist before the checks are created.
 */
using Tessaron.Engine;
using Tessaron.Engine.Assets;
using Tessaron.Game;
using Tessaron.Testing;
using Tessaron.Tools.Checks;

namespace Tessaron.Game.Tests.Content;

public sealed class SpawnedTemplateCheckTests
{
    /// <summary>
    /// Has a hitSound and a particle system in its child, so it must give no fault in either check.
    /// </summary>
    private const string Loud = """
        Loud
          + Projectile type=Arrow speed=10 hitSound=Audio/Hit
          Trail
            + ParticleSystem
        """;

    // The abstract base is never spawned, and its copy shows nothing and plays nothing.
    private const string Quiet = """
        Quiet : Templates/Projectiles/Base
        """;

    private const string Base = """
        abstract
        Base
          + Projectile type=Arrow speed=10
        """;

    [Fact]
    public void AShotThatCannotBeSeenOrHeardIsFound() =>
        Fresh.Run(() =>
        {
            var files = new MemorySource()
                .Add("Audio/Hit.sound", "length 0.1\nsine pitch=440 decay=0.1")
                .Add("Templates/Projectiles/Loud.template", Loud)
                .Add("Templates/Projectiles/Quiet.template", Quiet)
                .Add("Templates/Projectiles/Base.template", Base);
            _ = new Runtime(new RuntimeOptions { Content = [files], Assemblies = [typeof(TessaronGame).Assembly] });

            // Quiet is reported once by each check at its first line, while Base stays out because
            // it is abstract. Sound faults that name AudioController are filtered out, as they do
            // not concern these templates.
            Assert.Equal(
                [
                    "Templates/Projectiles/Quiet.template:1: Nothing in this template can be seen.",
                    "Templates/Projectiles/Quiet.template:1: Quiet has no hitSound.",
                ],
                [
                    .. new VisibleCheck().FindFaults().Select(fault => fault.Message),
                    .. new SoundCheck()
                        .FindFaults()
                        .Select(fault => fault.Message)
                        .Where(message => !message.Contains(nameof(Game.Core.AudioController))),
                ]
            );
        });
}
