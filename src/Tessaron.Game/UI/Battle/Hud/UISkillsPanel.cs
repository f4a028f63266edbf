/*
 * Keeps at most one skill armed and links its button to its controller. A button's onPressDown
 * reaches OnButtonPressDown, which disarms the rest and activates the matching Skill. Touch events
 * are then forwarded to that skill until it raises onPerform or onDiscard. Both end in
 * OnDiscardSkill, which clears the activeSkillButton and activeSkill pair.
 */
namespace Tessaron.Game.UI.Battle.Hud;

/// <summary>The skill bar: arms one skill at a time, and hands the touches on the field to its controller.</summary>
public sealed class UISkillsPanel : UIFadingPanel
{
    public required UISkillButton[] skillButtonsArray;

    /// <summary>
    /// Holds one controller per skill type, so its events are subscribed once and it is reused on
    /// later arming.
    /// </summary>
    private readonly Dictionary<SkillTypes, Skill> skillDictionary = [];
    private UISkillButton? activeSkillButton;
    private Skill? activeSkill;

    public override UIPanelType PanelType => UIPanelType.UISkillsPanel;

    public bool HasActiveSkillButton => activeSkillButton is not null;

    public bool HasActiveSkill => activeSkill is not null;

    /// <summary>
    /// With no armed button the left side is null, which equals no skill type.
    /// </summary>
    public bool IsActiveSkillButton(SkillTypes aSkillType) => activeSkillButton?.skillType == aSkillType;

    public UISkillButton? GetSkillButton(SkillTypes aSkillType) =>
        Array.Find(skillButtonsArray, button => button.skillType == aSkillType);

    /// <summary>The controller of the armed button's skill, which is made on first use.</summary>
    public Skill? GetActiveSkill()
    {
        if (activeSkillButton?.skillType is not { } type)
            return null;

        // A type that CreateSkill does not know gives null and is not stored, so the next call
        // tries again.
        if (!skillDictionary.TryGetValue(type, out var skill) && (skill = CreateSkill(type)) is not null)
        {
            skill.onPerform += OnPerformSkill;
            skill.onDiscard += OnDiscardSkill;
            skillDictionary[type] = skill;
        }
        return skill;
    }

    public void OnButtonPressDown(UISkillButton aSkillButton)
    {
        // Setting IsActive only switches the highlight and raises no event, so this loop cannot
        // call back into the method.
        foreach (var button in skillButtonsArray)
        {
            if (button != aSkillButton)
                button.IsActive = false;
        }

        // The old skill is switched off before the fields change. A second press on the armed
        // button leaves it inactive, so both fields end up null.
        activeSkill?.OnActive(false);
        activeSkillButton = aSkillButton.IsActive ? aSkillButton : null;
        ActivateSkill();
    }

    public void OnSkillPressEvent(bool isDown)
    {
        if (activeSkill is null)
            ActivateSkill();
        activeSkill?.OnPress(isDown);
    }

    public void OnSkillMoveEvent(Vector2 aCurrentPosition) => activeSkill?.OnMove(aCurrentPosition);

    public void OnSkillActiveEvent(bool isActive)
    {
        // An unchanged state is ignored, so the skill is not activated twice in a row.
        if (activeSkill is not { } skill || skill.IsActive == isActive)
            return;

        skill.OnActive(isActive);
        // The skill gets the last touch position at once rather than waiting for the next
        // movement.
        skill.OnMove(TouchController.LastPosition);
    }

    public void OnPerformSkill()
    {
        if (activeSkill is null || activeSkillButton is null)
            return;

        // The cooldown must be handed over first, because OnDiscardSkill clears both fields.
        activeSkillButton.Cooldown = activeSkill.Cooldown;
        OnDiscardSkill();
    }

    public void OnDiscardSkill()
    {
        activeSkillButton?.IsActive = false;
        (activeSkillButton, activeSkill) = (null, null);
    }

    public override void OnEscape() => PassEscapeDown();

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var button in skillButtonsArray)
        {
            // Without a profile the comparison is null against false, so the button stays as it
            // is.
            if (ProfileManager.CurrentProfile?.HasSkill(button.skillType) == false)
                button.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in skillButtonsArray)
            button.onPressDown += OnButtonPressDown;
    }

    private static Skill? CreateSkill(SkillTypes type) =>
        type switch
        {
            SkillTypes.FlameStrike => new FlameStrikeSkill(),
            SkillTypes.Mine => new MineSkill(),
            SkillTypes.SwapPosition => new SwapPositionSkill(),
            SkillTypes.FrostNova => new FrostNovaSkill(),
            _ => null,
        };

    private void ActivateSkill()
    {
        activeSkill = GetActiveSkill();
        activeSkill?.OnActive(true);
    }
}
