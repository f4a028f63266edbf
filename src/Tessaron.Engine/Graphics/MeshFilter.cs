using Tessaron.Engine.Scenes;

namespace Tessaron.Engine.Graphics;

/// <summary>Holds the mesh that the mesh renderer on the same object shows.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
