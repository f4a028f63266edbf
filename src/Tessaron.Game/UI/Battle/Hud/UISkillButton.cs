/*
 * Runs one skill button through its states: unavailable until the level starts, then ready, armed
 * or recovering. A press toggles the highlight and raises onPressDown for the owner of the button,
 * which later sets Cooldown after a cast. OnFrame advances the cooldown in game time and the flash
 * in real time. EndCooldown is the common exit, whether the time ran out or gems were paid.
 */
namespace Tessaron.Game.UI.Battle.Hud;

/// <summary>One skill's button: a tap arms it, a cast starts its cooldown, and a tap during that pays to end it.</summary>
public sealed class UISkillButton : CachedComponent
{
    public SkillTypes skillType;
    public required Sprite spriteReady;
    public required Sprite spriteRecovery;
    public required Sprite spriteHighlight;
    public required Sprite spriteLight;
    public required Sprite overlay;
    public required Label labelResetCost;

    /// <summary>The real time that the flash of a ready skill takes.</summary>
    public float lightingTime = 1;

    /// <summary>Raised after a press has armed or disarmed the button.</summary>
    public Action<UISkillButton>? onPressDown;

    private float cooldown;
    private float recoveringTime;
    private float lightingStartTime;
    private bool isAvailable;
    private bool isLighting;
    private int cooldownResetCost;

    /// <summary>Whether the skill is armed.</summary>
    public bool IsActive
    {
        // The highlight's own active state is the only record of being armed, so hiding that
        // sprite elsewhere would disarm the skill.
        get => spriteHighlight.Owner.IsActive;
        set => spriteHighlight.SetActive(value);
    }

    public bool IsRecovering { get; private set; }

    /// <summary>In game time. Setting more than zero starts the cooldown.</summary>
    public float Cooldown
    {
        get => cooldown;
        set
        {
            // Zero or less is stored but starts nothing. A positive value restarts the count from
            // zero, even during a running cooldown.
            cooldown = value;
            if (value <= 0)
                return;

            (IsRecovering, recoveringTime) = (true, 0);
            overlay.SetActive(true);
        }
    }

    public float Alpha
    {
        get => spriteReady.Alpha;
        set =>
            spriteReady.Alpha =
                spriteRecovery.Alpha =
                spriteHighlight.Alpha =
                spriteLight.Alpha =
                    Math.Clamp(value, 0, 1);
    }

    public void OnPressButton(bool isDown)
    {
        if (!isDown || !isAvailable)
            return;

        // Paying clears IsRecovering, so the same press goes on to arm the skill. With too few
        // gems it is still set, and the second check ends the press.
        if (IsRecovering)
            ResetCooldown();
        if (IsRecovering)
            return;

        IsActive = !IsActive;
        onPressDown?.Invoke(this);
    }

    public void ResetCooldown()
    {
        if (!Monetization.IsEnoughGems(cooldownResetCost))
            return;

        Monetization.ReduceGems(cooldownResetCost);
        ZRKAnalytics.DiamondsSpendOnSkill(skillType, cooldownResetCost);
        // EndCooldown raises CooldownEnd first, so listeners hear that before CooldownReset.
        EndCooldown();
        GameEventManager.Notify(new SkillEvent(SkillEvent.ActionTypes.CooldownReset, skillType));
        ParseManager.SyncAllData();
    }

    protected override void OnWake()
    {
        EventListener.Get(Owner, EventListener.Types.FlameStrikeButton).onPress += OnPressButton;
        IsActive = false;
        spriteLight.SetActive(false);
        overlay.SetActive(false);
    }

    protected override void OnEnable()
    {
        // The price is fixed on enabling, so the label, the affordability check and the charge
        // agree.
        cooldownResetCost = Monetization.GetSkillCooldownResetCost(skillType);
        labelResetCost.SetNumber(cooldownResetCost);
    }

    protected override void OnFrame()
    {
        // Asked each frame until the level has started. From then on the answer stays true and
        // this step is skipped.
        if (!isAvailable)
            UpdateAvailability();
        if (IsRecovering)
            UpdateCooldown();
        if (isLighting)
            UpdateFlash();
        if (overlay.GetActive())
            labelResetCost.SetAffordable(Monetization.IsEnoughGems(cooldownResetCost));
    }

    private void UpdateAvailability()
    {
        isAvailable = GlobalManager.currentLevelController is { isStarted: true };
        spriteReady.SetActive(isAvailable);
        SetLighting(isAvailable);
    }

    private void UpdateCooldown()
    {
        // Tested before the division below, so a cooldown set to zero midway ends here and never
        // becomes a divisor. With a cooldown of 10, 4 seconds passed fill the sprite to 0.4.
        if (recoveringTime >= cooldown)
        {
            EndCooldown();
            return;
        }

        recoveringTime += Time.Delta;
        spriteReady.FillAmount = recoveringTime / cooldown;
    }

    private void EndCooldown()
    {
        IsRecovering = false;
        spriteReady.FillAmount = 1;
        overlay.SetActive(false);
        // The ready flash starts here for both ways of ending.
        SetLighting(true);
        GameEventManager.Notify(new SkillEvent(SkillEvent.ActionTypes.CooldownEnd, skillType));
    }

    private void SetLighting(bool isOn)
    {
        (isLighting, lightingStartTime) = (isOn, Time.Real);
        spriteLight.SetActive(isOn);
    }

    private void UpdateFlash()
    {
        // Alpha rises and falls in a triangle: progress 0.25 gives 0.5, 0.5 gives 1, 0.75 gives
        // 0.5. A lightingTime of zero yields infinity or NaN, which fails the range test and ends
        // the flash.
        var progress = (Time.Real - lightingStartTime) / lightingTime;
        if (progress is >= 0 and < 1)
            spriteLight.Alpha = 1 - Math.Abs(2 * progress - 1);
        else
            SetLighting(false);
    }
}
