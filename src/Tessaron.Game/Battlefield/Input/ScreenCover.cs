namespace Tessaron.Game.Battlefield.Input;

/// <summary>A part of the screen that the battle's bars and buttons cover, held to one of its corners or edges.</summary>
/// <param name="Anchor">Where it is held, in shares of the screen: (1, 1) is the top right corner, (0.5, 0) the bottom's middle.</param>
/// <param name="Size">Its size, in shares of the screen's height, as the bars grow with the screen's height.</param>
/// <param name="PerSkill">For the skill bar, how much narrower it is for each skill that the player lacks; with none, it is not shown.</param>
public readonly record struct ScreenCover(Vector2 Anchor, Vector2 Size, float PerSkill = 0)
{
    /// <summary>The cover as the bar stands for a player with some of the skills, or none when no bar is shown.</summary>
    public ScreenCover? WithSkills(int owned, int all) =>
        PerSkill <= 0 ? this
        : owned <= 0 ? null
        : this with { Size = Size - new Vector2(PerSkill * (all - owned), 0) };

    /// <summary>How far a point stands outside the cover, in shares of the screen's height; negative inside it.</summary>
    /// <param name="point">The point, with x in shares of the screen's height as well.</param>
    public float Clearance(Vector2 point, float aspect)
    {
        var min = Anchor * new Vector2(aspect, 1) - Size * Anchor;
        var max = min + Size;

        // It reaches on past the edges that it is held to, or a point on such an edge would count as just clear of it.
        min -= new Vector2(Anchor.X == 0 ? 1 : 0, Anchor.Y == 0 ? 1 : 0);
        max += new Vector2(Anchor.X == 1 ? 1 : 0, Anchor.Y == 1 ? 1 : 0);
        return Math.Max(Math.Max(min.X - point.X, point.X - max.X), Math.Max(min.Y - point.Y, point.Y - max.Y));
    }
}
