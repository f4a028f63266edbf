/*
 * Joins two shelves, one for tower lines and one for skills, behind matching sets of methods. Each
 * call goes to the shelf of its kind, which finds the line and then the pack by its level. The
 * shelves share nothing but the XML root, under which each has its own section. A new container
 * has no lines until it is read or a pack is added.
 */
using System.Xml;

namespace Tessaron.Game.Combat.Upgrades;

/// <summary>Everything that stars and gems can buy: numbered packs for each tower line and each skill.</summary>
public sealed class UpgradesContainer : IXmlSerializable
{
    private readonly PackShelf<TowerUpgradeTypes, TowerUpgradesPack> towerUpgradesPacksDictionary = new(
        "towers",
        "tower"
    );
    private readonly PackShelf<SkillTypes, SkillUpgradesPack> skillUpgradesPacksDictionary = new("skills", "skill");

    public TowerUpgradeTypes[] GetTowerUpgradeTypes() => towerUpgradesPacksDictionary.Lines;

    /// <summary>
    /// Null if either the line or the level is missing.
    /// </summary>
    public TowerUpgradesPack? GetTowerUpgradesPack(TowerUpgradeTypes aTowerUpgradeType, int aPackLevel) =>
        towerUpgradesPacksDictionary[aTowerUpgradeType]?.Find(aPackLevel);

    public int[] GetTowerUpgradePackLevels(TowerUpgradeTypes aTowerUpgradeType) =>
        towerUpgradesPacksDictionary.LevelsOf(aTowerUpgradeType);

    public int GetTowerUpgradesPacksCount(TowerUpgradeTypes aTowerUpgradeType) =>
        towerUpgradesPacksDictionary[aTowerUpgradeType]?.Count ?? 0;

    /// <summary>
    /// The pack is filed under the level it already carries, not appended, so set its level before
    /// this call.
    /// </summary>
    public void AddTowerUpgradesPack(TowerUpgradeTypes aTowerUpgradeType, TowerUpgradesPack? aTowerUpgradesPack) =>
        towerUpgradesPacksDictionary.Add(aTowerUpgradeType, aTowerUpgradesPack);

    /// <summary>
    /// Renumbers the packs left in the line, so levels obtained before a successful removal may now
    /// name other packs.
    /// </summary>
    public bool RemoveTowerUpgradesPack(TowerUpgradeTypes aTowerUpgradeType, int aPackLevel) =>
        towerUpgradesPacksDictionary.Remove(aTowerUpgradeType, aPackLevel);

    /// <summary>
    /// Both packs take each other's level and place; if either is missing, neither changes.
    /// </summary>
    public void SwapTowerUpgradesPacks(
        TowerUpgradeTypes aTowerUpgradeType,
        int aFirstPackLevel,
        int aSecondPackLevel
    ) => towerUpgradesPacksDictionary[aTowerUpgradeType]?.Swap(aFirstPackLevel, aSecondPackLevel);

    public SkillTypes[] GetSkillUpgradeTypes() => skillUpgradesPacksDictionary.Lines;

    public SkillUpgradesPack? GetSkillUpgradesPack(SkillTypes aSkillType, int aPackLevel) =>
        skillUpgradesPacksDictionary[aSkillType]?.Find(aPackLevel);

    public int[] GetSkillUpgradePackLevels(SkillTypes aSkillType) => skillUpgradesPacksDictionary.LevelsOf(aSkillType);

    public int GetSkillUpgradesPacksCount(SkillTypes aSkillTypes) =>
        skillUpgradesPacksDictionary[aSkillTypes]?.Count ?? 0;

    public void AddSkillUpgradesPack(SkillTypes aSkillTypes, SkillUpgradesPack? aSkillUpgradesPack) =>
        skillUpgradesPacksDictionary.Add(aSkillTypes, aSkillUpgradesPack);

    public bool RemoveSkillUpgradesPack(SkillTypes aSkillType, int aPackLevel) =>
        skillUpgradesPacksDictionary.Remove(aSkillType, aPackLevel);

    public void SwapSkillUpgradesPacks(SkillTypes aSkillTypes, int aFirstPackLevel, int aSecondPackLevel) =>
        skillUpgradesPacksDictionary[aSkillTypes]?.Swap(aFirstPackLevel, aSecondPackLevel);

    /// <summary>
    /// A null node leaves the container as it was, so a new one stays without lines. Otherwise the
    /// old packs are dropped, not merged.
    /// </summary>
    public void Deserialize(XmlNode? anXmlNode)
    {
        if (anXmlNode == null)
            return;

        // An exception in either read leaves the container partly replaced, which is why
        // UpgradeManager fills a new one and publishes it only when both are done.
        towerUpgradesPacksDictionary.Read(anXmlNode);
        skillUpgradesPacksDictionary.Read(anXmlNode);
    }

    public void Serialize(XmlNode? anXmlNode)
    {
        if (anXmlNode == null)
            return;

        towerUpgradesPacksDictionary.Write(anXmlNode);
        skillUpgradesPacksDictionary.Write(anXmlNode);
    }
}
