using Tessaron.Tools.Playtest.Planning;

namespace Tessaron.Tools.Playtest.Players;

/// <summary>How a scripted player goes about a level.</summary>
public sealed record Style
{
    /// <summary>Does nothing but start the battle.</summary>
    public static Style Idle { get; } = new() { UsesSkills = false };

    public BattlePlan Plan { get; init; } = BattlePlan.Empty;

    /// <summary>What chooses the purchases once the plan has run out; with none, the gold is kept.</summary>
    public Advisor? Advisor { get; init; }

    public bool UsesSkills { get; init; } = true;

    /// <summary>The least time from one action to the next.</summary>
    public float Pause { get; init; } = 1;
}
