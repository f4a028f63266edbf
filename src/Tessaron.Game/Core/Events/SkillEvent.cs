/*
 * Carries one step in the use of one skill as a GameEvent, matched by step and skill together.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>A skill has been cast, has ended or is ready again.</summary>
[Serializable]
public sealed class SkillEvent : GameEvent
{
    public SkillTypes skillType;
    public ActionTypes actionType;

    public SkillEvent() { }

    /// <summary>
    /// Takes the action first, although the fields are declared the other way round.
    /// </summary>
    public SkillEvent(ActionTypes anActionType, SkillTypes aSkillType)
    {
        actionType = anActionType;
        skillType = aSkillType;
    }

    public enum ActionTypes
    {
        PerformBegin,
        PerformEnd,
        CooldownEnd,
        CooldownReset,
    }

    public override GameEventTypes Type => GameEventTypes.Skill;

    /// <summary>
    /// PerformEnd of one skill equals neither its CooldownEnd nor PerformEnd of another.
    /// </summary>
    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is SkillEvent other && actionType == other.actionType && skillType == other.skillType;

    public override string ToString() => $"{base.ToString()} Action={actionType} Skill={skillType}";
}
