using System.Runtime.InteropServices;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Particles;

/// <summary>Moves the particles of a drawn run last in each frame, when every system has been placed and sized.</summary>
internal sealed class ParticleSimulation : RuntimeService
{
    private readonly List<ParticleSystem> systems = [];

    public ReadOnlySpan<ParticleSystem> Systems => CollectionsMarshal.AsSpan(systems);

    public void Add(ParticleSystem system) => systems.Add(system);

    public void Remove(ParticleSystem system) => systems.Remove(system);

    protected internal override void OnFrameEnd()
    {
        foreach (var system in Systems)
            system.Simulate(Time.Now, Time.Delta);
    }
}
