/*
 * Carries the kind of a purchase as a GameEvent. It does not say which skill or tower was
 * upgraded, so two purchases of the same kind are equal under EqualsTo.
 */
namespace Tessaron.Game.Core.Events;

/// <summary>An upgrade has been bought.</summary>
[Serializable]
public sealed class UpgradeEvent : GameEvent
{
    public ActionTypes actionType;

    public UpgradeEvent() { }

    public UpgradeEvent(ActionTypes anActionType) => actionType = anActionType;

    public enum ActionTypes
    {
        SkillUpgrade,
        TowerUpgrade,
    }

    public override GameEventTypes Type => GameEventTypes.Upgrade;

    public override bool EqualsTo(GameEvent? aGameEvent) =>
        aGameEvent is UpgradeEvent other && actionType == other.actionType;

    public override string ToString() => $"{base.ToString()} Action={actionType}";
}
