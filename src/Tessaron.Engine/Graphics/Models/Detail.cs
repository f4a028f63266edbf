namespace Tessaron.Engine.Graphics.Models;

/// <summary>How finely a model's text is turned into triangles.</summary>
public enum Detail
{
    Crowd,
    Battle,
    Portrait,
}
