using Tessaron.Engine.Graphics;

namespace Tessaron.Desktop.Rendering.Gpu;

/// <summary>A layout of a mesh's vertex for the graphics card, packed from the engine's vertices.</summary>
public interface IPackedVertex<TSelf>
    where TSelf : unmanaged, IPackedVertex<TSelf>
{
    /// <summary>The attributes of the layout, in order.</summary>
    static abstract VertexAttribute[] Layout { get; }

    /// <summary>Packs vertices into the first of another's places.</summary>
    static abstract void Pack(ReadOnlySpan<Vertex> vertices, Span<TSelf> packed);
}
