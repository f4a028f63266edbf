namespace Tessaron.Game.Battlefield.WaypointScripts.Conditions;

/// <summary>Holds by chance, drawn anew at every test.</summary>
[Serializable]
public sealed class RandomCondition() : Condition(ConditionType.RandomCondition)
{
    public float probability;

    public override bool CheckCondition(Mob mob) => Dice.Rules.Range(0f, 1f) <= probability;
}
