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

    /// <summary>The mesh's buffer, whose attributes are those of <see cref="ShaderLibrary.MeshInputs"/>.</summary>
    public GeometryBuffer<Vertex> this[Mesh mesh]
    {
        get
        {
            if (!copies.TryGetValue(mesh, out var copy))
                copy = Remember(mesh, NewMeshBuffer());
            var buffer = (GeometryBuffer<Vertex>)copy.Resource;
            if (copy.Version != mesh.Version)
            {
                if (mesh.IsReleased)
                    throw new InvalidOperationException(
                        $"The vertices of {mesh.Name} are gone: it was uploaded before."
                    );
                buffer.Upload(mesh.Vertices, mesh.Triangles);
                mesh.ReleaseGeometry();
            }
            copy.Version = mesh.Version;
            return buffer;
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

    /// <summary>Frees the copies of everything that has been collected.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Original.IsAlive)
                continue;
            all[i].Resource.Dispose();
            all.RemoveAt(i);
        }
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
            new GpuTexture(gl, texture.Width, texture.Height, pixels, texture.Repeats, texture.HasMipmaps)
        );
        texture.ReleasePixels();
        return copy;
    }

    private GeometryBuffer<Vertex> NewMeshBuffer() =>
        new(
            gl,
            VertexAttribute.Float3,
            VertexAttribute.Float3,
            VertexAttribute.Float4,
            VertexAttribute.Float4,
            VertexAttribute.Float4
        );

    private Copy Remember(object original, IDisposable resource)
    {
        var copy = new Copy(new WeakReference(original), resource);
        copies.Add(original, copy);
        all.Add(copy);
        return copy;
    }

    private sealed record Copy(WeakReference Original, IDisposable Resource)
    {
        public int Version { get; set; }
    }
}
