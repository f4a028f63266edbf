using Tessaron.Engine.Assets;

namespace Tessaron.Tools.Levels.Source;

/// <summary>A straight stretch between two points, in one direction; <paramref name="Code"/> is its track code.</summary>
public sealed record Leg(LevelPoint From, LevelPoint To, WayKind Kind, short Code, SourceLine Line)
{
    public Leg Back => this with { From = To, To = From, Code = (short)(Code ^ 1) };

    public float DistanceTo(Vector2 place)
    {
        var along = To.Place - From.Place;
        var share = Math.Clamp(Vector2.Dot(place - From.Place, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(place, From.Place + along * share);
    }
}
