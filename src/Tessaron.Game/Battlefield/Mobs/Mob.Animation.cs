using System.Collections;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Game.Battlefield.Mobs;

// Choosing the clip that shows what the mob is doing. Any clip may be absent.
public partial class Mob : IClipListener
{
    private const float DiveFadeInTime = 0.1f;

    public AnimationClip? animationIdle;
    public AnimationClip? animationRun;
    public AnimationClip? animationDeath;
    public AnimationClip? animationWaterDeath;
    public AnimationClip? animationSwim;
    public AnimationClip? animationSpawn;
    public AnimationClip? animationDive;
    public AnimationClip? animationSummoning;
    public float idleFadeInTime = 1;
    public float runFadeInTime = 0.3f;
    public float swimToRunFadeInTime = 0.7f;
    public float runToSwimFadeInTime = 1.3f;
    public float summoningFadeInTime = 1;
    public EffectTypes? spawnEffect;
    public bool spawnEffectAtRootBone;

    /// <summary>The model, which blinks when the mob is hurt and takes the wash while it is frozen.</summary>
    public ModelRenderer? figure;
    public Color frozenWash;

    public bool IsSpawning => pace.isSpawning;
    public bool IsFrozen => pace.isFrozen;

    public void Freeze() => SetFrozen(true);

    public void Unfreeze() => SetFrozen(false);

    public Vector3 GetSpawnEffectPosition() => (spawnEffectAtRootBone ? Body : Transform).Position;

    /// <summary>Has the mob appear with its spawn clip, standing still until that has played.</summary>
    public virtual void MakeMeSpawning()
    {
        if (animationSpawn is not null)
        {
            pace.isSpawning = true;
            animation?.Play(animationSpawn);
            pace.speed = 0;
            Stir();
        }
        ShowEffect(spawnEffect, GetSpawnEffectPosition());
    }

    public virtual void UpdateAnimation()
    {
        if (pace.isDead)
        {
            if (animation is not { IsPlayingAny: true })
                ReturnToPool();
            return;
        }

        // The choice depends on nothing but these inputs and on which clips play. Once it has found nothing to do,
        // it would find the same again until one of them changes, and a crowd of running mobs mostly has none.
        // Such a mob rests from the frames until something that the choice reads changes: see Stir.
        var inputs = ClipChoiceInputs();
        if (inputs == pace.steadyClipInputs && !pace.haveClipsChanged)
        {
            Rest();
            return;
        }
        pace.haveClipsChanged = false;
        ChooseClip();
        pace.steadyClipInputs = inputs == ClipChoiceInputs() && !pace.haveClipsChanged ? inputs : NoClipChoice;
        if (pace.steadyClipInputs != NoClipChoice)
            Rest();
    }

    public IEnumerator DelayedSplash()
    {
        yield return Wait.Seconds(runToSwimFadeInTime / 2);
        PoolManager.SpawnAt(Transform.Position, EffectTypes.WaterSplash);
    }

    protected static void Register(Animator? animator, AnimationClip? clip, WrapMode wrapMode)
    {
        if (clip is not null)
            animator?.Add(clip, wrapMode);
    }

    protected static void ShowEffect(EffectTypes? effect, Vector3 position)
    {
        if (effect is not null)
            PoolManager.SpawnAt(position, effect.Value);
    }

    protected bool IsPlaying(AnimationClip? clip) => animation?.IsPlaying(clip) == true;

    /// <summary>Fades a clip in, unless it is absent or already plays.</summary>
    protected void FadeTo(AnimationClip? clip, float fadeTime)
    {
        if (clip is not null && !IsPlaying(clip))
            animation?.CrossFade(clip, fadeTime);
    }

    void IClipListener.OnClipsChanged(Animator animator)
    {
        pace.haveClipsChanged = true;
        Stir();
    }

    /// <summary>Whether the frames may pass the mob by while its clip choice has nothing to do.</summary>
    protected virtual bool CanRestFromFrames => true;

    /// <summary>Ends a rest from the frames. Called wherever anything that the clip choice reads changes.</summary>
    private void Stir()
    {
        if (!pace.restsFromFrames)
            return;
        pace.restsFromFrames = false;
        RestFromFrames(false);
    }

    private void Rest()
    {
        if (pace.restsFromFrames || !CanRestFromFrames)
            return;
        pace.restsFromFrames = true;
        RestFromFrames(true);
    }

    private void ChooseClip()
    {
        if (pace.isFreezingBuffed)
            return;
        else if (pace.isSpawning)
            EndSpawningAfterClip();
        else if (pace.isSummoning)
            FadeTo(animationSummoning, summoningFadeInTime);
        else if (pace.speed <= 0)
            FadeTo(animationIdle, idleFadeInTime);
        else if (currentTrack?.trackType == TrackType.Ground)
        {
            // Asked first, as the fade only matters when the run starts.
            if (!IsPlaying(animationRun))
                FadeTo(animationRun, IsPlaying(animationSwim) ? swimToRunFadeInTime : runFadeInTime);
        }
        else if (currentTrack is not null && currentTrackType == TrackType.Water)
            StartSwimming();
    }

    /// <summary>What the clip choice reads of the mob itself, as bits.</summary>
    private int ClipChoiceInputs()
    {
        var inputs = pace.isFreezingBuffed ? 1 : 0;
        inputs |= pace.isSpawning ? 2 : 0;
        inputs |= pace.isSummoning ? 4 : 0;
        inputs |= pace.speed <= 0 ? 8 : 0;
        inputs |= currentTrack is null ? 16 : 32 << (int)currentTrack.trackType;
        return inputs | (256 << (int)currentTrackType);
    }

    private void SetFrozen(bool frozen)
    {
        pace.isFrozen = frozen;
        figure?.Wash = frozen ? frozenWash : Color.Clear;
        foreach (var state in animation is null ? [] : animation.States)
            state.Speed = frozen ? 0 : 1;
    }

    private void RegisterClips()
    {
        animation?.ClipListener = this;
        Register(animation, animationIdle, WrapMode.Loop);
        Register(animation, animationRun, WrapMode.Loop);
        Register(animation, animationDeath, WrapMode.Once);
        Register(animation, animationSwim, WrapMode.Loop);
        Register(animation, animationSpawn, WrapMode.Once);
        Register(animation, animationWaterDeath, WrapMode.Once);
        Register(animation, animationDive, WrapMode.Once);
        Register(animation, animationSummoning, WrapMode.Loop);
        if (animationRun is null || animation is null)
            return;
        animation.Clip = animationRun;
        animation.Play(animationRun);
    }

    private void EndSpawningAfterClip()
    {
        if (IsPlaying(animationSpawn))
            return;
        pace.isSpawning = false;
        pace.speed = pace.attributes.movingSpeed;
        Stir();
    }

    private void StartSwimming()
    {
        if (animationSwim is null || IsPlaying(animationSwim) || IsPlaying(animationDive) || animation is null)
            return;
        if (animationDive is null)
            animation.CrossFade(animationSwim, runToSwimFadeInTime);
        else
        {
            animation.CrossFade(animationDive, DiveFadeInTime);
            animation.CrossFadeQueued(animationSwim);
        }
        StartRoutine(DelayedSplash());
    }

    private void PlayDeath()
    {
        var clip = currentTrackType == TrackType.Water ? animationWaterDeath ?? animationDeath : animationDeath;
        if (clip is null)
            animation?.Stop();
        else
            animation?.CrossFade(clip);
    }
}
