using Tessaron.Engine.Assets;
using Tessaron.Game.Battlefield.Mobs.Catalogue;
using Tessaron.Game.Combat;
using Tessaron.Game.Combat.Skills.Catalogue;
using Tessaron.Game.Combat.Towers.Catalogue;
using Tessaron.Game.Combat.Upgrades;
using Tessaron.Game.Core.Configuration;
using Tessaron.Game.Core.Debugging;
using Tessaron.Game.Core.Events;
using Tessaron.Game.Player.Gems;
using Tessaron.Game.Player.Levels;

namespace Tessaron.Tools.Checks;

/// <summary>Has the game read each of its property files, and reports what it would only have logged.</summary>
public sealed class PropertyCheck : IContentCheck
{
    private static readonly (string Name, Action Load)[] Readers =
    [
        ("constants", ConstantManager.Load),
        ("levels", RegionManager.Load),
        ("monetization", Monetization.LoadProperties),
        ("actions", GameEventManager.LoadActions),
        ("mobs", MobManager.Load),
        ("damage", DamageManager.Load),
        ("skills", SkillManager.Load),
        ("towers", TowerManager.Load),
        ("tree", TowerTree.Load),
        ("upgrades", UpgradeManager.Load),
    ];

    public IEnumerable<ContentException> FindFaults() =>
        Readers.SelectMany(reader => FaultsOf(reader.Name, reader.Load));

    private static List<ContentException> FaultsOf(string name, Action load)
    {
        List<ContentException> faults = [];
        ZRKDebug.Reported += Record;
        load();
        ZRKDebug.Reported -= Record;
        return faults;

        void Record(ZRKDebug.ZRKLogType type, string text)
        {
            if (type >= ZRKDebug.ZRKLogType.Assert)
                faults.Add(new ContentException($"Properties/{name}.xml", 1, text.Split('\n')[0]));
        }
    }
}
