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
    /// <param name="pixelsPerUnit">
    /// The pixels that a game unit spans in the picture that its shapes are cut for, or 0 for as fine as the detail
    /// makes them (a crowd's are cut for the usual battle camera). Ask for few different sizes: each is a mesh.
    /// </param>
    public Mesh GetMesh(
        Detail detail = Detail.Battle,
        Palette? region = null,
        int seed = 0,
        Palette? repaint = null,
        float pixelsPerUnit = 0
    )
    {
        var known = meshes.GetOrCreateValue(region ?? defaults);
        var key = MeshKey.Of(detail, seed, repaint, pixelsPerUnit);
        return (known.TryGetValue(key, out var mesh) ? mesh : known.GetOrAdd(key, Plan(key, region))).Value;
    }

    /// <summary>The mesh if it is built; otherwise none, and it is being built on another thread.</summary>
    public Mesh? RequestMesh(Detail detail, Palette? region, Palette? repaint, float pixelsPerUnit = 0)
    {
        var known = meshes.GetOrCreateValue(region ?? defaults);
        var key = MeshKey.Of(detail, 0, repaint, pixelsPerUnit);
        if (known.TryGetValue(key, out var mesh))
            return mesh.IsValueCreated ? mesh.Value : null;

        Task.Factory.StartNew(static plan => ((Lazy<Mesh>)plan!).Value, known.GetOrAdd(key, Plan(key, region)));
        return null;
    }

    private Lazy<Mesh> Plan(MeshKey key, Palette? region) =>
        new(() =>
            ModelMesher.Build(
                Name,
                Blueprint,
                key.Detail,
                new Paints(Blueprint.Colors, defaults, region, key.Repaint),
                key.Seed,
                key.PixelsPerUnit
            )
        );

    private readonly record struct MeshKey(Detail Detail, int Seed, Palette? Repaint, float PixelsPerUnit)
    {
        // A crowd asked for at no size is cut for the usual camera, which is also one of the sizes asked for: one key
        // for both, so that the same mesh is not built and kept twice.
        public static MeshKey Of(Detail detail, int seed, Palette? repaint, float pixelsPerUnit) =>
            new(
                detail,
                seed,
                repaint,
                detail == Detail.Crowd && pixelsPerUnit <= 0 ? SizeCut.CrowdPixelsPerUnit : pixelsPerUnit
            );
    }
}
