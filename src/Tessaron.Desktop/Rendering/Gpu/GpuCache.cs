using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Tessaron.Engine.Graphics;
using Texture = Tessaron.Engine.Graphics.Texture;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>The graphics card's copies of meshes and textures, made on first use and freed when the originals are.</summary>
public sealed class GpuCache(GL gl) : IDisposable
{
    private readonly ConditionalWeakTable<object, Copy> copies = [];
    private readonly List<Copy> all = [];
    private readonly bool canCompress = GpuTexture.CanCompress(gl);

    // Vertices are packed for the card a part at a time, so that a big mesh needs no copy of its own.
    private readonly CardVertex[] packed = new CardVertex[1024];
    private readonly PlainVertex[] packedPlain = new PlainVertex[1024];

    /// <summary>The mesh's buffer, whose attributes are those of <see cref="ShaderLibrary.MeshInputs"/>.</summary>
    public IGeometry this[Mesh mesh]
    {
        get
        {
            if (!copies.TryGetValue(mesh, out var copy))
                copy = Remember(mesh, NoGeometry.Instance);
            if (copy.Version != mesh.Version)
            {
                if (mesh.IsReleased)
                    throw new InvalidOperationException(
                        $"The vertices of {mesh.Name} are gone: it was uploaded before."
                    );
                Upload(copy, mesh);
                mesh.ReleaseGeometry();
            }
            copy.Version = mesh.Version;
            return (IGeometry)copy.Resource;
        }
    }

    public GpuTexture this[Texture texture]
    {
        get
        {
            if (!copies.TryGetValue(texture, out var copy))
                copy = Upload(texture, texture.Svg is null ? texture.Pixels : SvgTexture.Rasterise(texture));
            return (GpuTexture)copy.Resource;
        }
    }

    /// <summary>Whether a texture already has its copy.</summary>
    public bool Has(Texture texture) => copies.TryGetValue(texture, out _);

    /// <summary>Makes the copies of textures that have none, rasterising their drawings at once on all cores.</summary>
    public void Prepare(List<Texture> textures)
    {
        var pixels = new byte[textures.Count][];
        Parallel.For(
            0,
            textures.Count,
            i => pixels[i] = textures[i].Svg is null ? textures[i].Pixels : SvgTexture.Rasterise(textures[i])
        );
        for (var i = 0; i < textures.Count; i++)
        {
            if (!Has(textures[i]))
                Upload(textures[i], pixels[i]);
        }
    }

    /// <summary>Frees the copies of everything that has been collected, and tells how many there were.</summary>
    public int Sweep()
    {
        var count = all.Count;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Original.IsAlive)
                continue;
            all[i].Resource.Dispose();
            all.RemoveAt(i);
        }
        return count - all.Count;
    }

    public void Dispose()
    {
        foreach (var copy in all)
            copy.Resource.Dispose();
        all.Clear();
        copies.Clear();
    }

    private Copy Upload(Texture texture, byte[] pixels)
    {
        if (texture.IsUploadedOnly && pixels.Length == 0)
            throw new InvalidOperationException($"The pixels of {texture.Name} are gone: it was uploaded before.");
        var copy = Remember(
            texture,
            texture.IsCompressible && canCompress && !texture.HasMipmaps
                ? GpuTexture.Compressed(
                    gl,
                    texture.Width,
                    texture.Height,
                    BlockCompression.Compress(pixels, texture.Width, texture.Height),
                    texture.Repeats
                )
                : new GpuTexture(gl, texture.Width, texture.Height, pixels, texture.Repeats, texture.HasMipmaps)
        );
        texture.ReleasePixels();
        return copy;
    }

    // A mesh that changes may come to need the other layout, and then gets a buffer of that one.
    private void Upload(Copy copy, Mesh mesh)
    {
        if (PlainVertex.AreAll(mesh.Vertices))
            Upload(copy, mesh, packedPlain);
        else
            Upload(copy, mesh, packed);
    }

    private void Upload<TVertex>(Copy copy, Mesh mesh, TVertex[] scratch)
        where TVertex : unmanaged, IPackedVertex<TVertex>
    {
        var vertices = mesh.Vertices.AsSpan();
        if (copy.Resource is not GeometryBuffer<TVertex> buffer)
            copy.Resource = buffer = Replace(copy, new GeometryBuffer<TVertex>(gl, TVertex.Layout));
        buffer.Allocate(vertices.Length);
        for (var first = 0; first < vertices.Length; first += scratch.Length)
        {
            var part = vertices.Slice(first, Math.Min(scratch.Length, vertices.Length - first));
            TVertex.Pack(part, scratch);
            buffer.Write(first, scratch.AsSpan(0, part.Length));
        }
        buffer.UploadTriangles(mesh.Triangles, vertices.Length);
    }

    private static T Replace<T>(Copy copy, T buffer)
        where T : IDisposable
    {
        copy.Resource.Dispose();
        return buffer;
    }

    private Copy Remember(object original, IDisposable resource)
    {
        var copy = new Copy(new WeakReference(original), resource);
        copies.Add(original, copy);
        all.Add(copy);
        return copy;
    }

    private sealed class Copy(WeakReference original, IDisposable resource)
    {
        public WeakReference Original { get; } = original;
        public IDisposable Resource { get; set; } = resource;
        public int Version { get; set; }
    }

    /// <summary>What a mesh has on the card before its first upload.</summary>
    private sealed class NoGeometry : IGeometry
    {
        public static readonly NoGeometry Instance = new();

        public void Draw() { }

        public void Draw(int firstIndex, int count) { }

        public void Dispose() { }
    }
}
