/*
 * Each frame waits for the current burst to finish, then runs the pause down, and only then picks
 * and plays the next burst. The pause is thus measured from the end of one burst to the start of
 * the next.
 */
namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>Plays one of several bursts after each pause of random length.</summary>
public sealed class Geyser : CachedComponent
{
    public ParticleSystem[] effects = [];

    /// <summary>The shortest and the longest pause, in seconds.</summary>
    public Vector2 spawnInterval = new(2, 5);
    public Vector2 minSpawnIntervalRndRange = new(2, 4);
    public Vector2 maxSpawnIntervalRndRange = new(7, 10);

    private ParticleSystem? currentEffect;
    private float timeLeftToSpawn;

    public void RandomizeValues() =>
        spawnInterval = new Vector2(
            Dice.Cosmetics.Within(minSpawnIntervalRndRange),
            Dice.Cosmetics.Within(maxSpawnIntervalRndRange)
        );

    protected override void OnStart()
    {
        if (effects.Length > 0)
            currentEffect = Dice.Cosmetics.Pick(effects);
    }

    protected override void OnFrame()
    {
        // The effect picked at the start is not played there; it lets this check pass, so the
        // first burst comes without a pause.
        if (currentEffect is not { IsPlaying: false } || effects.Length == 0)
            return;

        if (timeLeftToSpawn > 0)
        {
            timeLeftToSpawn -= Time.Delta;
            return;
        }

        currentEffect = Dice.Cosmetics.Pick(effects);
        currentEffect.Play();
        timeLeftToSpawn = Dice.Cosmetics.Within(spawnInterval);
    }
}
