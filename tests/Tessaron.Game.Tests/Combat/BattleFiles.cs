/*
 * Builds the set of files, as pairs of path and text, that gives a test battle its own towers,
 * skills, mobs, damage table and upgrades. With is the way in: it wraps the caller's tower
 * elements, adds the constant catalogues, and generates the mob catalogue and the mob templates
 * from the one table Mobs. Tests work out hits and costs from these numbers, so a change here
 * shifts their expected results.
 */
namespace Tessaron.Game.Tests.Combat;

/// <summary>The catalogues and bare templates that a <see cref="Battle"/> lays over the game's.</summary>
internal static class BattleFiles
{
    /// <summary>
    /// With adds templates only for FlameStrike and FrostNova; Mine and SwapPosition get just their
    /// entries here. Every skill is open from the first Forest level, so progress does not stand in
    /// the way of a test.
    /// </summary>
    public const string Skills = """
        <skills>
          <skill type="FlameStrike"><attributes unlockRegion="Forest" unlockLevel="1" cooldown="10" radius="2" damage="100" /></skill>
          <skill type="Mine"><attributes unlockRegion="Forest" unlockLevel="1" cooldown="10" radius="2" damage="40" detonateRadius="1" /></skill>
          <skill type="FrostNova"><attributes unlockRegion="Forest" unlockLevel="1" cooldown="10" radius="2" duration="3" /></skill>
          <skill type="SwapPosition"><attributes unlockRegion="Forest" unlockLevel="1" cooldown="10" towerLevel="1" /></skill>
        </skills>
        """;

    /// <summary>
    /// CatalogueTests reads this text, edits it and compares costs, towers and attribute values in
    /// their order. The two tower upgrades differ in cost, currency and towers, so that a swap
    /// between them can be seen.
    /// </summary>
    public const string Upgrades = """
        <upgrades>
          <towers><tower type="ArrowTower"><pack level="1" unlockLevel="2">
            <upgrade level="1" cost="2">
              <towersList><tower type="ArrowTower1" /><tower type="ArrowTower2" /></towersList>
              <attributes>
                <attribute type="Damage" action="Increase" value="6" />
                <attribute type="ReduceArmorOnHit" action="Increase" value="1.5" />
                <attribute type="SlowValue" action="Increase" value="0.25" />
              </attributes>
            </upgrade>
            <upgrade level="2" cost="9" isBuyByCrystals="true">
              <towersList><tower type="ArrowTower1" /></towersList>
              <attributes><attribute type="Range" action="Set" value="5" /></attributes>
            </upgrade>
          </pack></tower></towers>
          <skills><skill type="FlameStrike"><pack level="1" unlockLevel="1">
            <upgrade level="1" cost="1"><attributes>
              <attribute type="AdditionalDamagePerSecond" action="Increase" value="5" />
              <attribute type="AdditionalDamageDuration" action="Increase" value="3" />
              <attribute type="Cooldown" action="Reduce" value="2" />
            </attributes></upgrade>
          </pack></skill></skills>
        </upgrades>
        """;

    /// <summary>
    /// Only the Armored column is given, and every other pairing counts as 1. By this table alone,
    /// a Pierce hit of 10 becomes 5 on Armored, a Stub hit 1 and a Magic hit 15.
    /// </summary>
    private const string Damage = """
        <table>
          <damage type="Pierce"><armor type="Armored" multiplier="0.5" /></damage>
          <damage type="Stub"><armor type="Armored" multiplier="0.1" /></damage>
          <damage type="Magic"><armor type="Armored" multiplier="1.5" /></damage>
        </table>
        """;

    /// <summary>
    /// Nesting sets the level: ArrowTower2 is at level 2 under ArrowTower1, and the others are
    /// roots at level 1. ArtilleryTower1 and ShadowMageTower1 have templates but no place in the
    /// tree.
    /// </summary>
    private const string Tree = """
        <tree>
          <tower type="ArrowTower1"><tower type="ArrowTower2" /></tower>
          <tower type="CannonTower1" />
          <tower type="MageTower1" />
        </tree>
        """;

    /// <summary>
    /// One row for each type, because the type names both the catalogue entry and the template
    /// file. Attributes is a run of XML attributes rather than an element, which lets the
    /// LowPriority row append one that Body has no parameter for.
    /// </summary>
    private static readonly (MobTypes Type, string Attributes, string Abilities)[] Mobs =
    [
        (Battle.Plain, Body(), ""),
        (Battle.Plated, Body(armorType: "Armored", armor: 2), ""),
        (Battle.Frail, Body(life: 5), ""),
        (Battle.Flier, Body(), Battle.Ability("Flying")),
        (Battle.Spirit, Body(), Battle.Ability("Unfreezable") + Battle.Ability("Immunity", "pierceImmune='true'")),
        (Battle.LowPriority, Body() + " isLowPriority='true'", ""),
        (Battle.Inhibitor, Body(), Battle.Ability("Inhibitor", "value='1.5' radius='2'")),
    ];

    /// <summary>
    /// The tower elements go in as they are, so a test may pass faulty ones on purpose, or an empty
    /// string for an empty catalogue. The tower templates are added whichever types the text names.
    /// </summary>
    public static IEnumerable<(string, string)> With(string towers) =>
        [
            ("Properties/towers.xml", $"<towers>{towers}</towers>"),
            ("Properties/tree.xml", Tree),
            ("Properties/damage.xml", Damage),
            ("Properties/skills.xml", Skills),
            ("Properties/upgrades.xml", Upgrades),
            ("Properties/mobs.xml", $"<mobs>{string.Concat(Mobs.Select(Entry))}</mobs>"),
            .. Mobs.Select(mob => Template("Mobs", mob.Type, $"Mob type={mob.Type}")),
            Tower(TowerTypes.ArrowTower1, "BaseTower projectileType=Arrow"),
            Tower(TowerTypes.ArrowTower2, "BaseTower projectileType=Arrow"),
            Tower(TowerTypes.CannonTower1, "BaseTower projectileType=CannonBall"),
            Tower(TowerTypes.ArtilleryTower1, "Artillery projectileType=CannonBall carriage=@Carriage cannon=@Cannon"),
            Tower(TowerTypes.MageTower1, "MageTower projectileType=MagicMissile"),
            Tower(TowerTypes.ShadowMageTower1, "ShadowMageTower"),
            Template("Projectiles", ProjectileTypes.Arrow, "Projectile type=Arrow speed=21"),
            Template("Projectiles", ProjectileTypes.CannonBall, "Projectile type=CannonBall speed=21"),
            Template(
                "Projectiles",
                ProjectileTypes.MagicMissile,
                "MagicProjectile type=MagicMissile speed=21 projectileEffect=@.\n  + ParticleSystem startSize=4"
            ),
            Template("Skills", SkillTypes.FlameStrike, "FlameStrike timeToHit=0.99"),
            Template(
                "Skills",
                SkillTypes.FrostNova,
                "FrostNova timeToHit=0.99 projectileEffectType=FrostNovaBall onHitEffectType=FrostNovaSplash"
            ),
        ];

    /// <summary>
    /// The large default life lets a mob take many hits of 10 and still live, so its loss can be
    /// measured; only 100 such hits would use it up.
    /// </summary>
    private static string Body(int life = 1000, string armorType = "Unarmored", int armor = 0) =>
        $"lifePoints='{life}' loot='1' armorType='{armorType}' armorValue='{armor}' movingSpeed='1'";

    /// <summary>
    /// Attributes lands inside an element's tag and Abilities between tags, so the first must hold
    /// attributes and the second whole elements. Values are quoted with apostrophes throughout.
    /// </summary>
    private static string Entry((MobTypes Type, string Attributes, string Abilities) mob) =>
        $"<mob type='{mob.Type}'><attributes {mob.Attributes} /><abilities>{mob.Abilities}</abilities></mob>";

    /// <summary>
    /// The reference @. makes the tower's own root its fire point, so shots start at its foot.
    /// Carriage and Cannon are children of every tower, since the Artillery component refers to
    /// them by name.
    /// </summary>
    private static (string, string) Tower(TowerTypes type, string component) =>
        Template("Towers", type, $"{component} towerType={type} firePoint=@.\n  + BoxCollider\n  Carriage\n    Cannon");

    /// <summary>
    /// The type gives both the file name and the name of the root object: Arrow becomes
    /// Templates/Projectiles/Arrow.template with a root called Arrow. Only the first line of
    /// component is indented here, so further lines need their own indentation.
    /// </summary>
    private static (string, string) Template(string folder, Enum type, string component) =>
        ($"Templates/{folder}/{type}.template", $"{type}\n  + {component}\n");
}
