using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Tessaron.Engine.Graphics.Models.Shapes;

namespace Tessaron.Engine.Graphics.Models;

public sealed partial class Model
{
    // Keyed weakly by region, so that a region's meshes go when its palette does.
    private readonly ConditionalWeakTable<Palette, ConcurrentDictionary<MeshKey, Lazy<Mesh>>> meshes = [];

    /// <summary>The model's mesh, built on first use and shared: do not change it. Any thread may ask.</summary>
    /// <param name="detail">How many triangles to spend.</param>
    /// <param name="region">Colours for the names that the model does not define itself.</param>
    /// <param name="seed">Picks one of the variants of its rough shapes.</param>
    /// <param name="repaint">Colours that replace even the model's own.</param>
    public Mesh GetMesh(Detail detail = Detail.Battle, Palette? region = null, int seed = 0, Palette? repaint = null)
    {
        var known = meshes.GetOrCreateValue(region ?? defaults);
        var key = new MeshKey(detail, seed, repaint);
        return (known.TryGetValue(key, out var mesh) ? mesh : known.GetOrAdd(key, Plan(key, region))).Value;
    }

    /// <summary>Builds the meshes of a battle on another thread, so that the first one drawn costs no time.</summary>
    public Task Prepare(Palette? region, Palette? repaint = null) =>
        Task.Run(() =>
        {
            GetMesh(Detail.Battle, region, repaint: repaint);
            GetMesh(Detail.Crowd, region, repaint: repaint);
        });

    private Lazy<Mesh> Plan(MeshKey key, Palette? region) =>
        new(() =>
            ModelMesher.Build(
                Name,
                Blueprint,
                key.Detail,
                new Paints(Blueprint.Colors, defaults, region, key.Repaint),
                key.Seed
            )
        );

    private readonly record struct MeshKey(Detail Detail, int Seed, Palette? Repaint);
}
