/*
 * Builds the level's points and legs from road, causeway, water and air lines. ReadWay reads a
 * chain of stops, ReadStop finds or creates each point, and Join finds or creates the leg between
 * neighbours. Points and legs are numbered by their position on being added, and later lines reach
 * points by name through ReadPoint.
 */
using Tessaron.Game.Battlefield.Paths;

namespace Tessaron.Tools.Levels.Source;

// Points, and the ways between them.
public sealed partial class LevelReader
{
    private void ReadWay(Words words, WayKind kind)
    {
        var from = ReadStop(words);
        do
        {
            var to = ReadStop(words);
            var leg = Join(from, to, kind, words);
            // The first way written from a point stays its default; later ones are reached only
            // through rules.
            from.Onward ??= leg;
            // Chains the stops: "road a b c" joins a to b, then b to c.
            from = to;
        } while (!words.AtEnd);
    }

    private Leg Join(LevelPoint from, LevelPoint to, WayKind kind, Words words)
    {
        // Repeating a stretch of the same kind reuses its leg, so ways may overlap without storing
        // it twice.
        if (level.LegBetween(from, to) is { } known)
            return known.Kind == kind
                ? known
                : throw words.Fault($"{from} and {to} are already joined by {known.Kind}");

        // Each lane stops half a width short of both ends; on a shorter leg it would run backwards.
        if (Vector2.Distance(from.Place, to.Place) < Track.TRACK_WIDTH)
            throw words.Fault($"{from} and {to} are less than a road's width apart");

        // Codes go up in twos, 0, 2, 4, which leaves the odd number beside each for Leg.Back: code
        // 4 reversed is 4 ^ 1 = 5.
        var leg = new Leg(from, to, kind, (short)(level.Legs.Count * 2), words.Line);
        level.Legs.Add(leg);
        return leg;
    }

    /// <summary>A place, a name given to a place (gate=18,7), or a name given earlier.</summary>
    private LevelPoint ReadStop(Words words)
    {
        var word = words.Word("a point");
        var parts = word.Split('=', 2);
        // The last part is the place in both "gate=18,7" and "18,7". If it is no place, the whole
        // word is looked up as a name.
        if (!Words.TryPlace(parts[^1], out var place))
            return FindPoint(word, words);

        var point = level.Points.Find(known => known.Place == place);
        // The index is the count before adding, and so equals the point's position in Points.
        if (point is null)
            level.Points.Add(point = new LevelPoint(level.Points.Count, place, words.Line));
        if (parts is [var name, _])
        {
            // This refuses the same pair written twice as well: give the name once, then use it
            // alone.
            if (level.Points.Exists(known => known.Name == name))
                throw words.Fault($"there is already a point called '{name}'");
            if (point.Name is not null)
                throw words.Fault($"the point at {parts[1]} is already called '{point.Name}'");
            point.Name = name;
        }
        return point;
    }

    private LevelPoint ReadPoint(Words words) => FindPoint(words.Word("a point's name"), words);

    private LevelPoint FindPoint(string name, Words words) =>
        level.Points.Find(point => point.Name == name) ?? throw words.Fault($"there is no point called '{name}'");
}
