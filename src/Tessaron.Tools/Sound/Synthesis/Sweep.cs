namespace Tessaron.Tools.Sound.Synthesis;

/// <summary>
/// A frequency that glides evenly in pitch through its points: in hertz, or in multiples of the note being played.
/// </summary>
public sealed record Sweep(float[] Points, bool FollowsNote)
{
    public static readonly Sweep Note = new([1], FollowsNote: true);

    public float At(float progress, float note)
    {
        var place = Math.Clamp(progress, 0, 1) * (Points.Length - 1);
        var from = Points[(int)place];
        var to = Points[Math.Min((int)place + 1, Points.Length - 1)];
        return from * MathF.Pow(to / from, place % 1) * (FollowsNote ? note : 1);
    }
}
