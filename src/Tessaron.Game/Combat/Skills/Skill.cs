namespace Tessaron.Game.Combat.Skills;

/// <summary>Turns the player's touches into a cast of one skill, or into its cancellation.</summary>
public abstract class Skill(SkillTypes type)
{
    public ThisDelegate? onPerform;
    public ThisDelegate? onDiscard;

    private readonly SkillAttributes? attributes = SkillManager.GetSkillAttributes(type);

    public delegate void ThisDelegate();

    public SkillTypes Type => type;

    /// <summary>Whether the skill is being aimed.</summary>
    public bool IsActive { get; private set; }

    public float Cooldown => attributes?.cooldown ?? float.PositiveInfinity;

    public T GetAttributes<T>()
        where T : SkillAttributes => (T)attributes!;

    /// <summary>Takes away whatever the skill shows while it is aimed.</summary>
    public abstract void Reset();

    public abstract void OnPress(bool isDown);

    public abstract void OnMove(Vector2 aCurrentPosition);

    public virtual void OnActive(bool isSkillActive) => IsActive = isSkillActive;

    public virtual void Perform()
    {
        onPerform?.Invoke();
        OnActive(false);
    }

    public virtual void Discard()
    {
        onDiscard?.Invoke();
        OnActive(false);
    }
}
