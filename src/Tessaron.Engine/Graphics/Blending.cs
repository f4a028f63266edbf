namespace Tessaron.Engine.Graphics;

/// <summary>How a surface joins what is already drawn behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}
