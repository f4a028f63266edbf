/*
 * Holds what one pooled button offers and how it looks. The panel takes a button, calls Show and
 * then one Init overload, which stores the target and goes through Become for the type, the price
 * and the picture's name. The panel's repeated gold check then sets IsLocked, which draws the
 * picture. Hide clears the offer so that the button can be used again.
 */
namespace Tessaron.Game.UI.Battle.Ring;

/// <summary>A button of the ring: builds, upgrades or sells a tower, seals a spawn or occupies a field.</summary>
public sealed partial class UIBuildingButton : CachedComponent
{
    /// <summary>
    /// Shared by the buttons, so that selecting one can deselect another. Hide and OnDestroy clear
    /// it, or a later tap would call a pooled or destroyed button.
    /// </summary>
    private static UIBuildingButton? lastActiveButton;

    public required Sprite icon;
    public required Sprite background;
    public required Sprite highlight;
    public required Label label;

    /// <summary>Tells that another tap on the selected button will pay.</summary>
    public SceneObject? confirmMark;

    private string spriteName = "";
    private bool isHovered;
    private bool isHighlighted;
    private bool isLocked;
    private BaseTower? tower;
    private Sealing? sealing;
    private ResourceField? resourceField;

    public enum Type
    {
        Building,
        Sale,
        Sealing,
        Resource,
    }

    public Type ButtonType { get; private set; }

    public TowerTypes TowerType { get; private set; }

    public TowerAttributes? TowerAttributes { get; private set; }

    public int Cost { get; private set; }

    public int RefundGold { get; private set; }

    /// <summary>The button's place on the ring, in degrees clockwise from straight up.</summary>
    public float Angle { get; set; }

    /// <summary>Whether the gold does not suffice. Setting this is also what shows the button's picture.</summary>
    public bool IsLocked
    {
        get => isLocked;
        set
        {
            isLocked = value;
            icon.ShowPicture(value ? spriteName + "Gray" : spriteName);
            background.SpriteName = value ? "GrayRoundBillet" : "BlueRoundBillet";
            label.SetAffordable(!value);
            UpdateHighlight();
        }
    }

    /// <summary>Whether the button is selected by a tap, or lies under the held finger.</summary>
    public bool IsHovered
    {
        get => isHovered;
        set
        {
            isHovered = value;
            UpdateHighlight();
        }
    }

    public bool IsHighlighted
    {
        get => isHighlighted;
        set
        {
            isHighlighted = value;
            UpdateHighlight();
        }
    }

    private static UIBuildingPanel? Ring => UIManager.GetPanel<UIBuildingPanel>();

    public void Init(TowerTypes aTowerType, bool isLocked)
    {
        (TowerType, TowerAttributes) = (aTowerType, TowerManager.GetTowerAttributes(aTowerType));
        // TowerType has to be set by now, as Become makes the picture's name from it. A tower
        // without attributes costs 0.
        Become(Type.Building, TowerAttributes?.goldCost ?? 0);
        // Follows Become, so that the setter draws the new picture and not the previous one.
        IsLocked = isLocked;
    }

    public void Init(BaseTower aTower)
    {
        tower = aTower;
        Become(Type.Sale, 0);
        // Adding 0.5 before Floor rounds halves up: 0.5 of 85 is 42.5, which becomes 43. With no
        // level the refund stays 0.
        if (GlobalManager.currentLevelController is { } level)
            RefundGold = (int)MathF.Floor(level.refundPercent * aTower.TotalCost + 0.5f);
        // Replaces the 0 that Become has just written.
        label.SetNumber(RefundGold);
    }

    public void Init(Sealing? aSealing)
    {
        sealing = aSealing;
        // The new picture appears when IsLocked is next set, which the panel's gold check does.
        Become(Type.Sealing, aSealing?.cost ?? 0);
    }

    public void Init(ResourceField? aResourceField)
    {
        resourceField = aResourceField;
        Become(Type.Resource, aResourceField?.cost ?? 0);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide()
    {
        Owner.SetActive(false);
        (ButtonType, TowerType, TowerAttributes, Cost, RefundGold) = (Type.Building, default, null, 0, 0);
        (tower, sealing, resourceField) = (null, null, null);
        IsHighlighted = false;
        if (lastActiveButton == this)
            lastActiveButton = null;
    }

    protected override void OnWake()
    {
        spriteName = icon.SpriteName;
        IsLocked = true;
    }

    protected override void OnDestroy()
    {
        if (lastActiveButton == this)
            lastActiveButton = null;
    }

    private void Become(Type type, int cost)
    {
        (ButtonType, Cost) = (type, cost);
        // A sale gives SaleIcon, and the IsLocked setter asks for SaleIconGray when the gold falls
        // short.
        spriteName = type == Type.Building ? TowerType.ToString() : $"{type}Icon";
        label.SetNumber(cost);
        // Hide leaves this flag alone, so a button from the pool may still be marked as hovered.
        IsHovered = false;
    }

    private void UpdateHighlight()
    {
        highlight.SetActive(isHovered || isHighlighted);
        confirmMark?.SetActive(isHovered && !isLocked);
    }
}
