/*
 * Counts down a random pause, plays the effect and draws the next pause at once. The countdown
 * stands still while the effect plays, so a pause runs from the end of one play to the start of
 * the next. RandomizeValues changes only the bounds, and a pause already drawn keeps its length.
 */
namespace Tessaron.Game.Combat.Effects;

/// <summary>Plays a particle system of the scenery again and again, after pauses of random length.</summary>
public sealed class EffectSpawner : CachedComponent
{
    public required ParticleSystem effect;
    public float minSpawnInterval = 1;
    public float maxSpawnInterval = 5;
    public Vector2 minSpawnIntervalRndRange = new(0.5f, 1);
    public Vector2 maxSpawnIntervalRndRange = new(2.5f, 5);

    private float timeLeftToSpawn;

    public void RandomizeValues()
    {
        minSpawnInterval = Dice.Cosmetics.Within(minSpawnIntervalRndRange);
        maxSpawnInterval = Dice.Cosmetics.Within(maxSpawnIntervalRndRange);
    }

    protected override void OnStart() => DrawPause();

    protected override void OnFrame()
    {
        if (effect.IsPlaying)
            return;

        if (timeLeftToSpawn > 0)
        {
            timeLeftToSpawn -= Time.Delta;
            return;
        }

        effect.Play();
        DrawPause();
    }

    private void DrawPause() => timeLeftToSpawn = Dice.Cosmetics.Range(minSpawnInterval, maxSpawnInterval);
}
