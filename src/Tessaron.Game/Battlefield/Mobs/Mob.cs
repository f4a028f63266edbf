namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>One enemy on the battlefield: a pooled object that walks the tracks until it dies or gets through.</summary>
public partial class Mob : MobCore
{
    public MobTypes type;

    /// <summary>Where projectiles aim, flames cling and the death effect appears.</summary>
    public Transform? rootBone;
    public Vector3 healthBarOffset;

    /// <summary>The started wave whose count this mob belongs to.</summary>
    public int waveIndex;

    /// <summary>A delayed death is pending, so the mob costs no lives and starts no waves.</summary>
    public bool isMarkedToDeath;

    // The mob keeps its own place in the live list, so that entering and leaving it neither search nor allocate.
    private readonly LinkedListNode<Mob> listNode;
    private float speedRate = 1;
    private IndependentWave? independentWave;

    public Mob() => listNode = new(this);

    /// <summary>The definition of the mob's kind. Giving it another resets it.</summary>
    public MobAttributes Attributes
    {
        get => pace.attributes;
        set
        {
            pace.attributes = value;
            Reset();
        }
    }

    public float Speed => pace.speed;

    public float SpeedRate
    {
        get => speedRate;
        set
        {
            speedRate = Math.Max(0, value);
            pace.speed = speedRate * pace.attributes.movingSpeed;
            Stir();
        }
    }

    public bool IsDead => pace.isDead;

    /// <summary>Whether the mob is in the level's live list: not dying, and not past the goal.</summary>
    public bool IsInBattle => listNode.List is not null;

    public bool IsLowPriority => pace.attributes.isLowPriority;
    public bool IsFlying => pace.attributes.HasAbility(MobAbilityTypes.Flying);
    public bool IsSwimming => pace.attributes.HasAbility(MobAbilityTypes.Swimming);
    public bool IsBoss => pace.attributes.HasAbility(MobAbilityTypes.Boss);
    public bool IsHasCollectablObject => pace.attributes.HasAbility(MobAbilityTypes.SpawnObject);
    public bool IsUnfreezable => pace.attributes.HasAbility(MobAbilityTypes.Unfreezable);

    /// <summary>The root bone, or the mob itself when its template names none.</summary>
    public Transform Body => rootBone ?? Transform;

    protected static LevelController? CurrentLevel => GlobalManager.currentLevelController;

    protected bool IsSummoning => pace.isSummoning;

    /// <summary>Begins a new life. Whoever takes the mob from the pool then gives it a wave and a place.</summary>
    public virtual void Reset()
    {
        Stir();
        immuneList.Clear();
        pace.hasImmunities = false;
        RemoveAllBuffs();
        Health = pace.attributes.lifePoints;
        Armor = pace.attributes.armorValue;
        pace.speed = pace.attributes.movingSpeed;
        currentTrack = null;
        subtrackState = ToLaneStart;
        pace.isDead = pace.isSpawning = pace.isSummoning = isInvulnerable = isMarkedToDeath = false;
        CheckAbilities();
        independentWave = null;
        pace.needToSwitchTrackType = false;
        removeFromListResult = false;

        LeaveLiveList();
        if (CurrentLevel is { } level)
        {
            level.mobList.AddLast(listNode);
            level.mobGrid.Enter(this);
        }
    }

    /// <summary>The squared distance along the ground, whatever the heights.</summary>
    public float GetSqrPlaneDistanceTo(Vector3 worldPosition) => SqrPlaneDistance(Transform.Position, worldPosition);

    /// <summary>The one measure along the ground, so that a search of the grid and a check of a mob always agree.</summary>
    internal static float SqrPlaneDistance(Vector3 position, Vector3 worldPosition)
    {
        var offset = position - worldPosition;
        return offset.X * offset.X + offset.Z * offset.Z;
    }

    public bool IsWithin(float radius, Vector3 worldPosition) =>
        GetSqrPlaneDistanceTo(worldPosition) <= radius * radius;

    /// <summary>Adds to the speed rate and gives the change that was made, which is smaller when the rate meets zero.</summary>
    public float ChangeSpeedRate(float change)
    {
        change = Math.Max(change, -speedRate);
        SpeedRate += change;
        return change;
    }

    /// <summary>Makes the mob stand and run an extra wave until that is done.</summary>
    public void StartSummoning(IndependentWave wave)
    {
        independentWave = wave;
        pace.isSummoning = true;
        Stir();
    }

    public void StopSummoning()
    {
        pace.isSummoning = false;
        Stir();
    }

    protected override void OnWake()
    {
        pace.attributes = MobManager.GetMobAttributes(type) ?? pace.attributes;
        Reset();
        healthBar = UIInfoPanel.GetHealthBar(this);
        RegisterClips();
    }

    protected override void OnStart()
    {
        if (ProfileManager.CurrentProfile is not { } profile || profile.HasMobType(type))
            return;
        profile.UnlockMob(type);
        UITooltipPanel.AddMobTip(type);
    }

    protected override void OnFrame() => UpdateAnimation();

    protected override void OnStep()
    {
        if (pace.isDead)
            return;
        UpdateAbilities();
        UpdateBuffs();

        // A burn may have killed it just now, and the dead reach no goal.
        if (!pace.isDead)
            Act();
    }

    /// <summary>What a living mob does in a step, after its abilities and buffs.</summary>
    protected virtual void Act()
    {
        if (pace.isSummoning && !pace.isFrozen)
            ContinueSummoning();
        else
            Move();
    }

    protected void ContinueSummoning()
    {
        if (independentWave?.Update() != true)
            StopSummoning();
    }

    private bool LeaveLiveList()
    {
        gridPlace.Grid?.Leave(this);
        if (listNode.List is not { } list)
            return false;
        list.Remove(listNode);
        return true;
    }
}
