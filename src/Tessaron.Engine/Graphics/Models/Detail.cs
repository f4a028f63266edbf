namespace Tessaron.Engine.Graphics.Models;

/// <summary>How finely a model's text is turned into triangles.</summary>
public enum Detail
{
    Crowd,
    Battle,
    Portrait,

    /// <summary>The shell behind a creature that shows as its outline: as coarse as a crowd's, but with every piece.</summary>
    Outline,
}
