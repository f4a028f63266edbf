/*
 * Holds one pool for each family of objects and takes back those that have finished their work.
 * Spawning pops an object from its family's pool or creates one; despawning switches it off and
 * stacks it under the type that it reports at that moment. Each pool is built when first needed
 * and reads its parent then, so assigning another parent later has no effect on it. Without a
 * registered manager a despawn does nothing, and the object stays as it is.
 */
namespace Tessaron.Game.Core.Pools;

/// <summary>The pools of a level scene, for everything that comes and goes many times in a battle.</summary>
public sealed partial class PoolManager : SceneSingleton<PoolManager>
{
    public const string NO_POOL_MANAGER_MSG =
        "PoolManager not exists! Please, add an empty object and attach to it a PoolManager script component.";

    // A family without a parent of its own stands under the manager.
    public Transform? projectilesParent;
    public Transform? mobsParent;
    public Transform? effectsParent;
    public Transform? skillsParent;
    public Transform? helpersParent;
    public Transform? towersParent;

    // Made on first use, because an object that wakes before the manager may already spawn.
    private Pool<ProjectileTypes, Projectile> Projectiles =>
        field ??= new(projectilesParent ?? Transform, ResourcesManager.GetTemplate);

    private Pool<MobTypes, Mob> Mobs => field ??= new(mobsParent ?? Transform, ResourcesManager.GetTemplate);

    private Pool<EffectTypes, Effect> Effects =>
        field ??= new(effectsParent ?? Transform, ResourcesManager.GetTemplate);

    private Pool<SkillTypes, BaseSkill> Skills =>
        field ??= new(skillsParent ?? Transform, ResourcesManager.GetTemplate);

    private Pool<GameHelperTypes, GameHelper> Helpers =>
        field ??= new(helpersParent ?? Transform, ResourcesManager.GetTemplate);

    private Pool<TowerTypes, BaseTower> Towers =>
        field ??= new(towersParent ?? Transform, ResourcesManager.GetTemplate);

    /// <summary>
    /// Push ignores an object that rests already or no longer exists, so returning the same one
    /// twice stacks it once.
    /// </summary>
    public static void Despawn(Projectile? aProjectile)
    {
        if (aProjectile is not null)
            Registered?.Projectiles.Push(aProjectile.type, aProjectile);
    }

    public static void Despawn(Mob? aMob)
    {
        if (aMob is not null)
            Registered?.Mobs.Push(aMob.type, aMob);
    }

    public static void Despawn(Effect? anEffect)
    {
        if (anEffect is not null)
            Registered?.Effects.Push(anEffect.Type, anEffect);
    }

    public static void Despawn(BaseSkill? aBaseSkill)
    {
        if (aBaseSkill is not null)
            Registered?.Skills.Push(aBaseSkill.Type, aBaseSkill);
    }

    public static void Despawn(GameHelper? aGameHelper)
    {
        if (aGameHelper is not null)
            Registered?.Helpers.Push(aGameHelper.Type, aGameHelper);
    }

    /// <summary>
    /// OnDespawn runs only if Push really stacked the tower, so a second return does not repeat it.
    /// By then the tower is switched off and already available to the next spawn.
    /// </summary>
    public static void Despawn(BaseTower? aBaseTower)
    {
        if (aBaseTower is not null && Registered?.Towers.Push(aBaseTower.towerType, aBaseTower) == true)
            aBaseTower.OnDespawn();
    }
}
