namespace Tessaron.Game.Combat.Effects;

/// <summary>An explosion of which only some layers grow with its size.</summary>
public sealed class FlameSplashParticleEffect : ParticleEffect
{
    public ParticleSystem[] sizeableParticleSystemArray = [];

    public override float StartSize
    {
        set
        {
            foreach (var system in sizeableParticleSystemArray)
                system.SetDiameter(value);
        }
    }
}
