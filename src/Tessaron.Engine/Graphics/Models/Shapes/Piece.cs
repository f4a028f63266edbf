namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>One placed copy of a form, on the part that carries it.</summary>
internal sealed record Piece(Form Form, Matrix4x4 Placement, int Part, int Seed)
{
    /// <summary>Whether it is left out at crowd detail.</summary>
    public bool IsFine { get; init; }

    /// <summary>The name under which a model that extends this one can drop it.</summary>
    public string? Tag { get; init; }
}
