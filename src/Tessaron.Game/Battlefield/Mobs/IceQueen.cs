namespace Tessaron.Game.Battlefield.Mobs;

/// <summary>The boss who sits on her throne until she is badly hurt, then ends the waves, breaks it and walks.</summary>
public sealed class IceQueen : Mob
{
    private const float JumpFadeInTime = 0.2f;

    /// <summary>The share of the jump after which she starts to run.</summary>
    private const float LandingShare = 0.75f;

    public AnimationClip? animationJumpOffTheThrone;
    public AnimationClip? animationThroneIdle;
    public AnimationClip? animationThroneDestruction;
    public Transform? throneTransform;
    public Animator? throneObjectAnimation;
    public float hpThresholdFactor = 0.33f;
    public Vector3 healthBarOffset1 = new(0, 4, 0);
    public Vector3 healthBarOffset2 = new(0, 2, 0);

    private bool hasMoved;
    private float hpThreshold;
    private Vector3 destructionPosition;
    private Quaternion destructionRotation;

    // The throne is held back in the world while she walks away, so a new life has to fetch it again.
    private (Vector3 Position, Quaternion Rotation)? throneSeat;

    public override void Reset()
    {
        base.Reset();
        hasMoved = false;
        healthBarOffset = healthBarOffset1;
        if (throneTransform is null)
            return;
        throneSeat ??= (throneTransform.LocalPosition, throneTransform.LocalRotation);
        (throneTransform.LocalPosition, throneTransform.LocalRotation) = throneSeat.Value;
        throneTransform.Owner.SetActive(true);
    }

    // The queen's frames also keep her throne in place.
    protected override bool CanRestFromFrames => false;

    public override void MakeMeSpawning() => ShowEffect(spawnEffect, GetSpawnEffectPosition());

    public override void UpdateAnimation()
    {
        if (!hasMoved && !IsDead)
        {
            KeepPlaying(animation, animationIdle);
            KeepPlaying(throneObjectAnimation, animationThroneIdle);
        }
        else if (IsDead || !IsPlaying(animationJumpOffTheThrone))
            base.UpdateAnimation();
        else if (animation?[animationJumpOffTheThrone!] is { } jump && jump.Time >= LandingShare * jump.Length)
            FadeTo(animationRun, runFadeInTime);
    }

    protected override void OnWake()
    {
        base.OnWake();
        hpThreshold = Attributes.lifePoints * hpThresholdFactor;
        Register(animation, animationJumpOffTheThrone, WrapMode.Once);
        Register(throneObjectAnimation, animationThroneIdle, WrapMode.Loop);
        Register(throneObjectAnimation, animationThroneDestruction, WrapMode.Once);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!hasMoved || throneTransform is null)
            return;
        throneTransform.Position = destructionPosition;
        throneTransform.Rotation = destructionRotation;
    }

    protected override void Act()
    {
        if (!hasMoved)
        {
            if (Health <= hpThreshold)
                LeaveThrone();
        }
        else if (IsSummoning)
            ContinueSummoning();
        else
            Move();
    }

    private static void KeepPlaying(Animator? animator, AnimationClip? clip)
    {
        if (clip is not null && animator?.IsPlaying(clip) == false)
            animator.Play(clip);
    }

    private void LeaveThrone()
    {
        hasMoved = true;
        CurrentLevel?.waveController?.RemoveAllWaves(stopCurrent: true);
        // Taken with or without a jump to play, since every frame from now on puts the throne back here.
        if (throneTransform is not null)
            (destructionPosition, destructionRotation) = (throneTransform.Position, throneTransform.Rotation);

        if (animationJumpOffTheThrone is not null)
        {
            FadeTo(animationJumpOffTheThrone, JumpFadeInTime);
            if (animationThroneDestruction is not null)
                throneObjectAnimation?.CrossFade(animationThroneDestruction, JumpFadeInTime);
            healthBarOffset = healthBarOffset2;
        }
        PoolManager.SpawnAt(Body.Position, EffectTypes.FrostExplosion);
    }
}
