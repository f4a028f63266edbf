/*
 * Keeps a list of possible drops and stores it in XML as flat, numbered attributes, three for each
 * drop. Writing numbers the drops from 0 in list order, and reading counts up from 0 in the same
 * way.
 */
using System.Xml;

namespace Tessaron.Game.Battlefield.Mobs.Abilities;

/// <summary>The mob may drop things to collect when it dies.</summary>
public sealed class SpawnObjectAbility : MobAbility
{
    /// <summary>One possible drop: its chance in percent, its lifetime if above 0, and its template.</summary>
    public readonly record struct SpawnObjectAbilityProp(int spawnChance, int decayTime, string templateName);

    public readonly List<SpawnObjectAbilityProp> AbilityProp = [];

    public override MobAbilityTypes Type => MobAbilityTypes.SpawnObject;

    public void InitAbilityProp(IEnumerable<SpawnObjectAbilityProp> drops)
    {
        // Copied before the clearing, because `drops` may be `AbilityProp` itself or a query over
        // it, which would then be empty.
        SpawnObjectAbilityProp[] copy = [.. drops];
        AbilityProp.Clear();
        AbilityProp.AddRange(copy);
    }

    protected override void ReadAttributes(XmlNode node)
    {
        // Ends at the first index whose chance is absent or not above 0: with `spawnChance_0` and
        // `spawnChance_2` but no `spawnChance_1`, only the first drop is read.
        for (var i = 0; node.GetIntAttributeValue($"spawnChance_{i}", 0) is > 0 and var chance; i++)
        {
            var decayTime = node.GetIntAttributeValue($"decayTime_{i}", -1);
            AbilityProp.Add(new(chance, decayTime, node.GetStringAttributeValue($"templateName_{i}", null) ?? ""));
        }
    }

    protected override void WriteAttributes(XmlNode node)
    {
        Log.Info($"WriteAttributes SpawnObjectAbility {AbilityProp.Count}");
        foreach (var (i, drop) in AbilityProp.Index())
        {
            node.AddAttribute($"spawnChance_{i}", drop.spawnChance);
            node.AddAttribute($"decayTime_{i}", drop.decayTime);
            node.AddAttribute($"templateName_{i}", drop.templateName);
        }
    }
}
