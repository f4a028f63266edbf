namespace Tessaron.Game.Combat.Effects;

/// <summary>The flame strike's falling rock, which starts from the top each time it is shown.</summary>
public sealed class FireballParticleEffect : ParticleEffect
{
    public ParticleSystem? Rock;

    protected override void OnEnable()
    {
        Rock?.Stop();
        Rock?.Play();
    }
}
