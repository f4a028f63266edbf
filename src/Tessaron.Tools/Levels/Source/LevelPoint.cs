using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Paths;
using Tessaron.Game.Battlefield.WaypointScripts;
using Tessaron.Game.Battlefield.WaypointScripts.Events;

namespace Tessaron.Tools.Levels.Source;

/// <summary>A waypoint as a level file describes it.</summary>
public sealed class LevelPoint(int index, Vector2 place, SourceLine line)
{
    public int Index { get; } = index;
    public Vector2 Place { get; } = place;

    /// <summary>The line that first mentions it.</summary>
    public SourceLine Line { get; } = line;
    public string? Name { get; set; }

    /// <summary>The first way written from here, which mobs take unless a rule says otherwise.</summary>
    public Leg? Onward { get; set; }
    public List<TrackSelector> Choices { get; } = [];
    public List<EventSelector> Script { get; } = [];

    /// <summary>Whether nothing leads on from here, so that mobs vanish on arrival.</summary>
    public bool IsEnd =>
        Onward is null && Choices.Count == 0 && !Script.Exists(rule => rule.tdEvent is TeleportMobTDEvent);

    public override string ToString() => Name ?? Words.Write(Place);
}
