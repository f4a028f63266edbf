/*
 * Keeps one record for each wave started, and packs the records with the closing figures into an
 * Outcome. Observe compares the level with what its last call left: the mobs seen, the lives, and
 * the wave that was in front. Conclude only reads, so the last Observe must come before it.
 */
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Tools.Playtest.Players;

namespace Tessaron.Tools.Playtest;

/// <summary>Follows a battle frame by frame, and tells its outcome.</summary>
public sealed class Chronicle(LevelController level, ScriptedPlayer player)
{
    /// <summary>With each such distance from its goal, a mob presses much less.</summary>
    private const float PressureFalloff = 3;
    private const float BossPressure = 10;

    private readonly List<WaveRecord> waves = [];
    private HashSet<Mob> present = [];
    private HashSet<Mob> before = [];
    private WaveRecord? leading;
    private int lives = level.Health;
    private float bossesLeft;

    private int Income => level.gold + player.Estate.Spent;

    public void Observe()
    {
        while (waves.Count < player.Estate.WavesStarted)
            waves.Add(new WaveRecord(level.gameTimer, Income));
        // Charged to the wave that was nearest the goal at the last call, so this must run before
        // the loop picks a new leader.
        leading?.LivesLost += lives - level.Health;
        lives = level.Health;
        // Once the level is finished, bossesLeft keeps its value from the last unfinished frame.
        if (level.isFinished || waves.Count == 0)
            return;

        (before, present, bossesLeft) = (present, before, 0);
        present.Clear();
        var nearest = float.MaxValue;
        foreach (var mob in level.mobList)
        {
            var wave = waves[Math.Clamp(mob.waveIndex, 0, waves.Count - 1)];
            var distance = player.Approaches.DistanceOf(mob);
            present.Add(mob);
            // A mob's life counts only on the frame it appears.
            wave.Life += before.Contains(mob) ? 0 : mob.Attributes.lifePoints;
            wave.Nearest = MathF.Min(wave.Nearest, distance);
            // Adds up frame by frame, so lingering near the goal costs more. At distance 3 a mob
            // adds e^-1, about 0.37 of what it would at 0.
            wave.Pressure +=
                mob.HealthPercentage * MathF.Exp(-distance / PressureFalloff) * (mob.IsBoss ? BossPressure : 1);
            bossesLeft += mob.IsBoss ? mob.HealthPercentage : 0;
            if (distance < nearest)
                (leading, nearest) = (wave, distance);
        }
    }

    public Outcome Conclude(bool isWon) =>
        new()
        {
            Stars = isWon ? level.CountStars() : 0,
            Lives = level.Health,
            Gold = level.gold,
            Income = Income,
            Seconds = level.gameTimer,
            BossesLeft = bossesLeft,
            Waves = waves,
            Bought = player.Bought,
        };
}
