using Tessaron.Engine.Graphics;

namespace Tessaron.Tools.Benchmarks;

public sealed partial class BattleBenchmark
{
    /// <summary>The frames that are measured. Each gives its milliseconds; topping the crowd up is not timed.</summary>
    private sealed class Sides(DrawnGame game, FloorFrame floor, Skirmish skirmish)
    {
        private readonly Vector3 cameraHome = Camera.Main!.Transform.Position;
        private int swayFrame;

        public long MostQuietGarbage { get; private set; }

        public int QuietFrames { get; private set; }

        public double Floor() =>
            Time(() =>
            {
                floor.Draw();
                game.Present();
            });

        /// <summary>A frame with the usual crowd, which also weighs its garbage if nothing in it came, went, was hit or changed a label.</summary>
        public double Rest()
        {
            var changed = skirmish.Keep(UsualCrowd);
            var (mobs, health, gold, lives) = Look();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var time = Time(() => game.Frame());
            var garbage = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (!changed && Look() == (mobs, health, gold, lives))
            {
                QuietFrames++;
                MostQuietGarbage = Math.Max(MostQuietGarbage, garbage);
            }
            return time;
        }

        public double Crowd()
        {
            skirmish.Keep(BigCrowd);
            return Time(() => game.Frame());
        }

        public double Move()
        {
            skirmish.Keep(UsualCrowd);
            var camera = Camera.Main!.Transform;
            camera.Position = cameraHome + new Vector3(MathF.Sin(swayFrame++ * SwayPerFrame) * SwayWidth, 0, 0);
            var time = Time(() => game.Frame());
            camera.Position = cameraHome;
            return time;
        }

        private (int, float, int, int) Look() =>
            (skirmish.Level.mobList.Count, skirmish.CrowdHealth(), skirmish.Level.gold, skirmish.Level.Health);
    }
}
