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
                buffer.Upload(mesh.Vertices, mesh.Triangles);
            copy.Version = mesh.Version;
            return buffer;
        }
    }

    public GpuTexture this[Texture texture]
    {
        get
        {
            if (!copies.TryGetValue(texture, out var copy))
            {
                var pixels = texture.Svg is null ? texture.Pixels : SvgTexture.Rasterise(texture);
                if (texture.IsUploadedOnly && pixels.Length == 0)
                    throw new InvalidOperationException(
                        $"The pixels of {texture.Name} are gone: it was uploaded before."
                    );
                copy = Remember(
                    texture,
                    new GpuTexture(gl, texture.Width, texture.Height, pixels, texture.Repeats, texture.HasMipmaps)
                );
                texture.ReleasePixels();
            }
            return (GpuTexture)copy.Resource;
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
