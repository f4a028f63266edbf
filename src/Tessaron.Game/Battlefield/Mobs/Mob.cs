namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>One enemy on the battlefield: a pooled object that walks the tracks until it dies or gets through.</summary>
public partial class Mob : CachedComponent
{
    public MobTypes type;

    /// <summary>Where projectiles aim, flames cling and the death effect appears.</summary>
    public Transform? rootBone;
    public Vector3 healthBarOffset;

    /// <summary>The started wave whose count this mob belongs to.</summary>
    public int waveIndex;
    public bool isInvulnerable;

    /// <summary>A delayed death is pending, so the mob costs no lives and starts no waves.</summary>
    public bool isMarkedToDeath;

    internal bool isDead;

    // The mob keeps its own place in the live list, so that entering and leaving it neither search nor allocate.
    private readonly LinkedListNode<Mob> listNode;
    private MobAttributes attributes = new();
    private float speed;
    private float speedRate = 1;
    private bool isSummoning;
    private IndependentWave? independentWave;

    public Mob() => listNode = new(this);

    /// <summary>The definition of the mob's kind. Giving it another resets it.</summary>
    public MobAttributes Attributes
    {
        get => attributes;
        set
        {
            attributes = value;
            Reset();
        }
    }

    public float Speed => speed;

    public float SpeedRate
    {
        get => speedRate;
        set
        {
            speedRate = Math.Max(0, value);
            speed = speedRate * attributes.movingSpeed;
        }
    }

    public bool IsDead => isDead;

    /// <summary>Whether the mob is in the level's live list: not dying, and not past the goal.</summary>
    public bool IsInBattle => listNode.List is not null;

    public bool IsLowPriority => attributes.isLowPriority;
    public bool IsFlying => attributes.HasAbility(MobAbilityTypes.Flying);
    public bool IsSwimming => attributes.HasAbility(MobAbilityTypes.Swimming);
    public bool IsBoss => attributes.HasAbility(MobAbilityTypes.Boss);
    public bool IsHasCollectablObject => attributes.HasAbility(MobAbilityTypes.SpawnObject);
    public bool IsUnfreezable => attributes.HasAbility(MobAbilityTypes.Unfreezable);

    /// <summary>The root bone, or the mob itself when its template names none.</summary>
    public Transform Body => rootBone ?? Transform;

    protected static LevelController? CurrentLevel => GlobalManager.currentLevelController;

    protected bool IsSummoning => isSummoning;

    /// <summary>Begins a new life. Whoever takes the mob from the pool then gives it a wave and a place.</summary>
    public virtual void Reset()
    {
        immuneList.Clear();
        hasImmunities = false;
        RemoveAllBuffs();
        Health = attributes.lifePoints;
        Armor = attributes.armorValue;
        speed = attributes.movingSpeed;
        currentTrack = null;
        subtrackState = ToLaneStart;
        isDead = isSpawning = isSummoning = isInvulnerable = isMarkedToDeath = false;
        CheckAbilities();
        independentWave = null;
        needToSwitchTrackType = false;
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
        isSummoning = true;
    }

    public void StopSummoning() => isSummoning = false;

    protected override void OnWake()
    {
        attributes = MobManager.GetMobAttributes(type) ?? attributes;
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
        if (isDead)
            return;
        UpdateAbilities();
        UpdateBuffs();

        // A burn may have killed it just now, and the dead reach no goal.
        if (!isDead)
            Act();
    }

    /// <summary>What a living mob does in a step, after its abilities and buffs.</summary>
    protected virtual void Act()
    {
        if (isSummoning && !isFrozen)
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
