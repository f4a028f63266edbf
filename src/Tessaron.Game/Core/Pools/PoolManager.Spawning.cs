namespace Tessaron.Game.Core.Pools;

// The order of reset and activation differs by family, and the pooled classes rely on it. A new object gets no
// reset, effects aside: its wake and enable hooks prepare it.
public sealed partial class PoolManager
{
    private static PoolManager? Required
    {
        get
        {
            if (FindInstance() is null)
                ZRKDebug.Log(NO_POOL_MANAGER_MSG);

            return Registered;
        }
    }

    public static Projectile? Spawn(ProjectileTypes aProjectileType)
    {
        var pool = Required?.Projectiles;
        if (pool?.Pop(aProjectileType) is not { } projectile)
            return pool?.Create(aProjectileType);

        projectile.Owner.SetActive(true);
        projectile.Reset();
        return projectile;
    }

    public static Mob? Spawn(MobTypes aMobType) => Spawn(Required?.Mobs, aMobType, static mob => mob.Reset());

    public static BaseSkill? Spawn(SkillTypes aSkillType) =>
        Spawn(Required?.Skills, aSkillType, static skill => skill.Reset());

    public static GameHelper? Spawn(GameHelperTypes aGameHelperType) =>
        Spawn(Required?.Helpers, aGameHelperType, static helper => helper.Reset());

    public static BaseTower? Spawn(TowerTypes aTowerType, Effect? aSpawnWithEffect = null)
    {
        var pool = Required?.Towers;
        var resting = pool?.Pop(aTowerType);
        if ((resting ?? pool?.Create(aTowerType)) is not { } tower)
            return null;

        tower.OnSpawn();
        // A new tower keeps its template's own state, as a new projectile, mob, skill object or marker does.
        if (resting is not null)
            tower.Owner.SetActive(true);
        if (aSpawnWithEffect.Exists())
            tower.FrozenEffect = aSpawnWithEffect;

        return tower;
    }

    public static Effect? Spawn(EffectTypes anEffectType) => SwitchOn(Get(anEffectType));

    public static Effect? SpawnAt(Vector3 aWorldPosition, EffectTypes anEffectType)
    {
        var effect = Get(anEffectType);
        effect?.Transform.Position = aWorldPosition;
        return SwitchOn(effect);
    }

    /// <summary>An effect that is still switched off.</summary>
    public static Effect? Get(EffectTypes anEffectType)
    {
        var pool = Required?.Effects;
        var effect = pool?.Pop(anEffectType) ?? pool?.Create(anEffectType);
        effect?.Owner.SetActive(false);
        return effect;
    }

    /// <summary>A new collectable, which is never pooled.</summary>
    public static SceneObject? SpawnCollectableObject(string name) =>
        ResourcesManager.GetTemplateSpawnObject(name)?.Instantiate();

    private static TObject? Spawn<TKind, TObject>(Pool<TKind, TObject>? pool, TKind kind, Action<TObject> reset)
        where TKind : struct, Enum
        where TObject : Component
    {
        if (pool?.Pop(kind) is not { } item)
            return pool?.Create(kind);

        reset(item);
        item.Owner.SetActive(true);
        return item;
    }

    private static Effect? SwitchOn(Effect? effect)
    {
        effect?.Reset();
        effect?.Owner.SetActive(true);
        return effect;
    }
}
