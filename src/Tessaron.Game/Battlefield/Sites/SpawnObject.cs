namespace Tessaron.Game.Battlefield.Sites;

/// <summary>A drop that pulses where a mob died, until the player presses it or it decays.</summary>
public sealed class SpawnObject : CachedComponent
{
    /// <summary>What a drop is worth.</summary>
    public enum RewardType
    {
        DIAMONDS = 1,
        STARS = 2,
    }

    /// <summary>The pulse turns round this far before it reaches a size.</summary>
    private const float PulseTolerance = 0.5f;
    private const float VanishingSize = 0.05f;
    private const float CollectedShrinkRate = 5.5f;

    public bool lookAtCamera = true;
    public Vector2 startSize;
    public Vector2 endSize;

    /// <summary>How fast it pulses, and also the seconds before its decay begins.</summary>
    public float timeToScale;
    public RewardType rewardType = RewardType.DIAMONDS;
    public int rewardCurrency;
    public ParticleSystem? EndParticle;
    public AudioClip? EndAudio;
    public float EndAudioSoundVolume = 1;

    private Vector2 currentScaleTo;
    private bool isIdel = true;
    private float killDuration = 0.5f;
    private float decayTimeCurrent;

    /// <summary>Seconds until it shrinks away.</summary>
    public int DecayTime { get; set; }

    public void OnPress(bool isDown)
    {
        if (!isIdel)
            return;
        if (rewardType == RewardType.DIAMONDS)
            Monetization.AddGems(rewardCurrency);
        if (EndAudio is not null)
        {
            AudioController.PlaySound(EndAudio, EndAudioSoundVolume);
            killDuration = EndAudio.Length;
        }
        if (EndParticle is not null)
        {
            EndParticle.Play();
            killDuration = Math.Max(killDuration, EndParticle.Duration);
        }
        StopBeingCollectable();
        CallAfter(killDuration, Owner.Destroy);
    }

    public void Die()
    {
        StopBeingCollectable();
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        if (lookAtCamera && GameCamera.instance is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
        if (timeToScale > 0)
        {
            Transform.LocalScale = Vector3.Zero;
            currentScaleTo = endSize;
        }
        decayTimeCurrent = -timeToScale;
    }

    protected override void OnFrame()
    {
        if (isIdel)
            Pulse();
        else
            ScaleTowards(Vector2.Zero, CollectedShrinkRate);
        decayTimeCurrent += Time.Delta;
    }

    private void Pulse()
    {
        ScaleTowards(currentScaleTo, timeToScale);
        var size = Transform.LocalScale.X;
        if (Math.Abs(size - currentScaleTo.X) <= PulseTolerance)
            currentScaleTo = currentScaleTo.IsNear(startSize) ? endSize : startSize;

        if (decayTimeCurrent <= DecayTime)
            return;
        startSize = endSize = Vector2.Zero;
        if (size <= VanishingSize)
            Die();
    }

    // The depth follows the width: the drop is a solid model, and one flattened to nothing could not be pressed.
    private void ScaleTowards(Vector2 size, float rate) =>
        Transform.LocalScale = Vectors.Slerp(Transform.LocalScale, new Vector3(size, size.X), rate * Time.Delta);

    private void StopBeingCollectable()
    {
        isIdel = false;
        collider?.Enabled = false;
    }
}
