/*
 * Setting State drives the whole field: it switches the steps on or off, refills the life points
 * on occupation and swaps the models. While the field is enabled and the level is running, each
 * step advances a timer that pays the income into the level's gold. Losing the last life point
 * sets State back to false, which ends the payments.
 */
namespace Tessaron.Game.Battlefield.Sites;

/// <summary>A site that pays gold while it is occupied, until raiding mobs wear it out.</summary>
public sealed class ResourceField : StateConstruction
{
    public SceneObject? activeModelSwamp,
        inactiveModelSwamp;
    public SceneObject? activeModelSnow,
        inactiveModelSnow;
    public SceneObject? activeModelVolcano,
        inactiveModelVolcano;
    public Vector3 HealthbarOffset;
    public int income;
    public float timeInterval;
    public int maxLifepoints = 3;

    private int lifePoints;

    // Kept while the field is free, so that occupying it again takes up the payment where it was.
    private float curTimer;
    private UIHealthBar? healthBar;

    public override ConstructionTypes ConstructionType => ConstructionTypes.ResourceField;

    /// <summary>Whether it is occupied. Only an occupied field is enabled, and so takes steps.</summary>
    public override bool State
    {
        get => base.State;
        set
        {
            base.State = Enabled = value;
            if (value)
                SetLifePoints(maxLifepoints);
            ShowModel();
        }
    }

    public ResourceFieldModelType ModelType
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Assigning the state to itself runs its setter, which shows the models of the new
            // kind and, on an occupied field, refills the life points.
            var isOccupied = State;
            State = isOccupied;
        }
    }

    /// <summary>Degrees about the vertical axis.</summary>
    public float Angle
    {
        get => Transform.Angles.Y;
        set => Transform.Angles = new Vector3(0, value, 0);
    }

    public float HealthPercentage => maxLifepoints > 0 ? (float)lifePoints / maxLifepoints : 0;

    public void DecreaseLifePoints() => WearDownTo(lifePoints - 1);

    public void RemoveAllLifePoints() => WearDownTo(0);

    protected override void OnStart()
    {
        lifePoints = maxLifepoints;
        healthBar = UIInfoPanel.GetHealthBar(this);
    }

    protected override void OnStep()
    {
        if (GlobalManager.currentLevelController is not { isStarted: true, isFinished: false } level)
            return;
        curTimer += Time.Delta;
        if (curTimer < timeInterval)
            return;
        // Keeps the remainder, so payments do not drift: with an interval of 5, a timer at 5.02
        // goes on from 0.02.
        curTimer -= timeInterval;
        level.gold += income;
    }

    private void WearDownTo(int points)
    {
        // A field already worn out is left alone, so a further hit cannot take the points below
        // zero.
        if (lifePoints <= 0)
            return;
        SetLifePoints(points);
        if (points == 0)
            State = false;
    }

    private void SetLifePoints(int points)
    {
        lifePoints = points;
        // The bar is fetched only in OnStart, so the state may be set before there is one.
        if (healthBar.Exists())
            healthBar.Value = HealthPercentage;
    }

    private void ShowModel()
    {
        var isSnow = ModelType == ResourceFieldModelType.Snow;
        var isVolcano = ModelType == ResourceFieldModelType.Volcano;
        Show(activeModelSnow, inactiveModelSnow, isSnow);
        Show(activeModelVolcano, inactiveModelVolcano, isVolcano);
        // Swamp is the fallback for a kind that is neither of the others.
        Show(activeModelSwamp, inactiveModelSwamp, !isSnow && !isVolcano);

        void Show(SceneObject? occupied, SceneObject? free, bool isThisKind)
        {
            occupied?.SetActive(isThisKind && State);
            free?.SetActive(isThisKind && !State);
        }
    }
}
