namespace Tessaron.Game.Combat.Markers;

/// <summary>The disc under a skill that is being aimed.</summary>
public sealed class SkillRange : DiscHelper
{
    public override GameHelperTypes Type => GameHelperTypes.SkillRange;
}
