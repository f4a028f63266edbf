using Tessaron.Engine.Animation;
using Tessaron.Engine.Graphics.Models.Shapes;

namespace Tessaron.Engine.Graphics.Models.Text;

/// <summary>Everything that a model's text says, in the text's own units, with what it extends and uses folded in.</summary>
internal sealed class Blueprint
{
    public List<Part> Parts { get; init; } = [new Part("root", -1, Vector3.Zero)];
    public List<Piece> Pieces { get; init; } = [];
    public Dictionary<string, string> Colors { get; init; } = [];
    public Dictionary<string, AnimationClip> Clips { get; init; } = [];
    public Stance Stance { get; set; } = new();
    public float Size { get; set; } = 1;

    public Blueprint Copy() =>
        new()
        {
            Parts = [.. Parts],
            Pieces = [.. Pieces],
            Colors = new(Colors),
            Clips = new(Clips),
            Stance = Stance,
            Size = Size,
        };

    /// <summary>Whether a part is the given one or hangs from it.</summary>
    public bool IsWithin(int part, int ancestor) =>
        part == ancestor || (part > ancestor && IsWithin(Parts[part].Parent, ancestor));
}
