/*
 * Answers whether a kind has a stack, hands out that stack and adds empty ones, each call going to
 * the family that the kind's enum type selects. It goes through Registered alone, so without a
 * registered manager the queries give null or false and the additions do nothing, with no message
 * logged. A stack that has been emptied by spawning still counts as a pool.
 */
namespace Tessaron.Game.Core.Pools;

// A kind has a stack once the first of its objects has been returned, or one was added for it.
public sealed partial class PoolManager
{
    public static bool HasPool(ProjectileTypes kind) => GetPool(kind) is not null;

    public static bool HasPool(MobTypes kind) => GetPool(kind) is not null;

    public static bool HasPool(EffectTypes kind) => GetPool(kind) is not null;

    public static bool HasPool(SkillTypes kind) => GetPool(kind) is not null;

    public static bool HasPool(GameHelperTypes kind) => GetPool(kind) is not null;

    public static bool HasPool(TowerTypes kind) => GetPool(kind) is not null;

    /// <summary>
    /// The result is the live stack, not a copy: it grows and shrinks as objects are returned and
    /// spawned, so spawning or despawning while looping over it breaks the loop.
    /// </summary>
    public static IReadOnlyCollection<Projectile>? GetPool(ProjectileTypes kind) =>
        Registered?.Projectiles.GetStack(kind);

    public static IReadOnlyCollection<Mob>? GetPool(MobTypes kind) => Registered?.Mobs.GetStack(kind);

    public static IReadOnlyCollection<Effect>? GetPool(EffectTypes kind) => Registered?.Effects.GetStack(kind);

    public static IReadOnlyCollection<BaseSkill>? GetPool(SkillTypes kind) => Registered?.Skills.GetStack(kind);

    public static IReadOnlyCollection<GameHelper>? GetPool(GameHelperTypes kind) => Registered?.Helpers.GetStack(kind);

    public static IReadOnlyCollection<BaseTower>? GetPool(TowerTypes kind) => Registered?.Towers.GetStack(kind);

    public static void AddPool(ProjectileTypes kind) => Registered?.Projectiles.AddStack(kind);

    public static void AddPool(MobTypes kind) => Registered?.Mobs.AddStack(kind);

    public static void AddPool(EffectTypes kind) => Registered?.Effects.AddStack(kind);

    public static void AddPool(SkillTypes kind) => Registered?.Skills.AddStack(kind);

    public static void AddPool(GameHelperTypes kind) => Registered?.Helpers.AddStack(kind);

    public static void AddPool(TowerTypes kind) => Registered?.Towers.AddStack(kind);
}
