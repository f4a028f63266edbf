using Tessaron.Engine.Graphics;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Combat.Effects;
using Tessaron.Game.Combat.Projectiles;

namespace Tessaron.Tools.Benchmarks;

public sealed partial class BattleBenchmark
{
    /// <summary>The frames that are measured. Each gives its milliseconds; topping the crowd up is not timed.</summary>
    private sealed class Sides(DrawnGame game, FloorFrame floor, Skirmish skirmish)
    {
        private readonly Vector3 cameraHome = Camera.Main!.Transform.Position;

        // Made once, so that the frame's own garbage is not the benchmark's.
        private readonly Action frame = () => game.Frame();
        private int swayFrame;

        public long MostQuietGarbage { get; private set; }

        public int QuietFrames { get; private set; }

        public double Floor() =>
            Time(() =>
            {
                floor.Draw();
                game.Present();
            });

        /// <summary>
        /// A frame with the usual crowd, which also weighs its garbage if nothing in it came, went, was hit, was fired
        /// or changed a label, and nothing new came on screen. The garbage of every thread counts.
        /// </summary>
        public double Rest()
        {
            var changed = skirmish.Keep(UsualCrowd);
            var before = Look();
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            var time = Time(frame);
            var garbage = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            if (!changed && Look() == before)
            {
                QuietFrames++;
                MostQuietGarbage = Math.Max(MostQuietGarbage, garbage);
            }
            return time;
        }

        public double Crowd()
        {
            skirmish.Keep(BigCrowd);
            return Time(frame);
        }

        public double Move()
        {
            skirmish.Keep(UsualCrowd);
            var camera = Camera.Main!.Transform;
            camera.Position = cameraHome + new Vector3(MathF.Sin(swayFrame++ * SwayPerFrame) * SwayWidth, 0, 0);
            var time = Time(frame);
            camera.Position = cameraHome;
            return time;
        }

        private (int, float, int, int, int, int, int) Look() =>
            (
                skirmish.Level.mobList.Count,
                skirmish.CrowdHealth(),
                skirmish.Level.gold,
                skirmish.Level.Health,
                Live<Projectile>(),
                Live<Effect>(),
                UiStage.Visible.Length
            );

        private static int Live<T>()
            where T : Component
        {
            var count = 0;
            foreach (var found in Scene.FindAll<T>())
            {
                if (found.Owner.IsActiveInScene)
                    count++;
            }
            return count;
        }
    }
}
