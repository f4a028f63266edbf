namespace Tessaron.Game.Combat.Towers;

/// <summary>A built tower: it recharges, picks targets and fires by the shared definition of its kind.</summary>
public partial class BaseTower : InteractiveObject
{
    public const string TOWER_TAG = "Tower";

    public TowerTypes towerType;
    public ProjectileTypes projectileType;
    public Transform? firePoint;
    public AudioClip? attackSound;
    public float attackSoundVolume = 1;

    protected float currentRechargeTime;
    protected float totalRechargeTime;
    protected bool readyToAtack;

    private TowerAttributes? attributes;
    private float shootingRate = 1;

    /// <summary>Raised for each volley and each pulse that hits, for whatever shows it.</summary>
    public event Action? Fired;

    public override ConstructionTypes ConstructionType => ConstructionTypes.Tower;

    public ConstructionSite? ConstructionSite { get; set; }

    /// <summary>The gold paid for the tower and its upgrades so far.</summary>
    public int TotalCost { get; set; }

    /// <summary>The depth of the tower's kind in the tower tree, or -1.</summary>
    public int TowerLevel => ProfileManager.CurrentProfile?.TowerTree.GetTowerLevel(towerType) ?? -1;

    public bool HasAntiAir => attributes?.HasAbility(TowerAbilityTypes.AntiAir) == true;

    /// <summary>The definition. The number of targets and the pulse are taken from it when it is set.</summary>
    public TowerAttributes? Attributes
    {
        get => attributes;
        set
        {
            if (value != attributes)
            {
                attributes?.onChanged.RemoveListener(OnAttributesChanged);
                value?.onChanged.AddListener(OnAttributesChanged);
            }
            attributes = value;
            TotalCost = value?.goldCost ?? TotalCost;
            CheckAbilities();
        }
    }

    /// <summary>Multiplies the rate of fire; at 0 the tower never fires.</summary>
    public float ShootingRate
    {
        get => shootingRate;
        set
        {
            shootingRate = Math.Clamp(value, 0, float.MaxValue);
            totalRechargeTime = CalculateRechargeTime();
        }
    }

    public float CalculateRechargeTime() =>
        attributes is null ? float.MaxValue : 1 / (attributes.rateOfFire * shootingRate);

    public virtual void OnSpawn()
    {
        ShootingRate = 1;
        currentRechargeTime = totalRechargeTime;
        readyToAtack = false;
        timeToProtectCooldown = 0;
        TotalCost = attributes?.goldCost ?? 0;
        targetsList.Clear();
        GlobalManager.currentLevelController?.towerList.AddLast(this);
    }

    public virtual void OnDespawn()
    {
        RemoveAllBuffs();
        GlobalManager.currentLevelController?.towerList.Remove(this);
        ConstructionSite = null;
    }

    public void CheckAbilities()
    {
        if (attributes is null)
            return;

        numberOfTargets = (attributes.GetAbility(TowerAbilityTypes.Multishot) as Multishot)?.numberOfTargets ?? 1;
        TakePulseFrom(attributes);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ProfileManager.OnCurrentProfileChanged.AddListener(OnCurrentProfileChanged);
        OnCurrentProfileChanged(ProfileManager.CurrentProfile);
    }

    protected override void OnDestroy()
    {
        OnDestory();
        base.OnDestroy();
    }

    protected virtual void OnDestory()
    {
        ProfileManager.OnCurrentProfileChanged.RemoveListener(OnCurrentProfileChanged);
        attributes?.onChanged.RemoveListener(OnAttributesChanged);
    }

    protected virtual void OnCurrentProfileChanged(Profile? aProfile) =>
        Attributes = TowerManager.GetTowerAttributes(towerType);

    protected virtual void OnAttributesChanged(TowerAttributes aTowerAttributes) => Attributes = aTowerAttributes;
}
