/*
 * Reads the chosen balance, passes it through Calculate and writes the result back. Gems belong to
 * no level and can change at any time, while gold and lives need a current level and are left
 * alone without one.
 */
namespace Tessaron.Game.Core.Actions;

/// <summary>Grants, takes or sets gems, gold or lives.</summary>
[Serializable]
public sealed class AccrualAction : GameAction
{
    public AttributeType attributeType;
    public ActionType actionType;
    public int value;

    public enum AttributeType
    {
        Gems,
        Gold,
        Life,
    }

    public enum ActionType
    {
        Increase,
        Set,
        Reduce,
    }

    public override GameActionTypes Type => GameActionTypes.Accrual;

    public override void Action()
    {
        var level = GlobalManager.currentLevelController;
        switch (attributeType)
        {
            case AttributeType.Gems:
                Monetization.Gems = Calculate(Monetization.Gems);
                break;
            case AttributeType.Gold when level.Exists():
                level.gold = Calculate(level.gold);
                break;
            case AttributeType.Life when level.Exists():
                level.Health = Calculate(level.Health);
                break;
        }
    }

    /// <summary>
    /// With a value of 30, a balance of 100 becomes 130 by Increase, 30 by Set and 70 by Reduce. An
    /// undefined action type returns the balance unchanged.
    /// </summary>
    public int Calculate(int anAttributeValue) =>
        actionType switch
        {
            ActionType.Increase => anAttributeValue + value,
            ActionType.Set => value,
            ActionType.Reduce => anAttributeValue - value,
            _ => anAttributeValue,
        };
}
