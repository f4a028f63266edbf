using System.Runtime.InteropServices;

namespace Tessaron.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector3 Color;

    /// <summary>How much of the sky reaches the vertex: 1 in the open, towards 0 in a crease.</summary>
    public float Occlusion;

    /// <summary>How much of the sun reaches the vertex: baked shadows lower it.</summary>
    public float Sun;

    /// <summary>How far the vertex ignores the light and shows its own colour.</summary>
    public float Glow;

    /// <summary>The strength of the sun's highlight.</summary>
    public float Shine;

    /// <summary>How much of the scene's warm light (lava, lamps) falls on the vertex.</summary>
    public float Warm;

    public Vector2 Uv;

    /// <summary>The index of the model part that carries the vertex.</summary>
    public float Bone;

    public float Alpha;

    public Vertex(Vector3 position, Vector3 normal, Vector3 color)
    {
        Position = position;
        Normal = normal;
        Color = color;
        Occlusion = 1;
        Sun = 1;
        Alpha = 1;
    }
}
