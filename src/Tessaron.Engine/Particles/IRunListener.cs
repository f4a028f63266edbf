namespace Tessaron.Engine.Particles;

/// <summary>Hears that a particle system's emission began, ended or changed its end, so that whoever asks need not.</summary>
public interface IRunListener
{
    void OnRunChanged(ParticleSystem system);
}
