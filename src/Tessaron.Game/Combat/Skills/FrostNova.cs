/*
 * Starts on activation by throwing a ball effect from the sky to the object's position, with
 * Freeze as the callback for the end of the flight. Freeze then walks the live mobs, gives those
 * within the radius a freezing buff or renews the one they have, and removes the object from the
 * scene. The position must be set before activation, as the throw reads it there.
 */
namespace Tessaron.Game.Combat.Skills;

/// <summary>A ball of ice thrown from the sky, which freezes every mob around where it lands.</summary>
public sealed class FrostNova : BaseSkill
{
    public float timeToHit = 2;
    public AudioClip? hitSound;
    public float hitSoundVolume = 1;
    public EffectTypes projectileEffectType;
    public EffectTypes onHitEffectType;

    public override SkillTypes Type => SkillTypes.FrostNova;

    public override bool IsActive
    {
        set
        {
            base.IsActive = value;
            if (!value)
                return;

            // The ball starts above the world's origin at the camera's starting height, wherever
            // the target lies.
            var sky = new Vector3(0, TouchController.CameraStartPosition.Y, 0);
            // Without a ball there is no throw to call Freeze, so the object has to remove itself
            // here.
            if (PoolManager.SpawnAt(sky, projectileEffectType) is { } ball)
                ball.Throw(sky, Transform.Position, timeToHit, aTimeToDespawn: 0, onEndThrowMethod: Freeze);
            else
                RemoveFromScene();
        }
    }

    public void Freeze()
    {
        var attributes = GetAttributes<FrostNovaAttributes>();
        var centre = Transform.Position;
        AudioController.PlaySound(hitSound, hitSoundVolume);
        PoolManager.SpawnAt(centre, onHitEffectType)?.Cover(attributes.radius);
        GameCamera.Shake(10);
        foreach (var mob in LiveMobs.NewestFirst)
        {
            if (mob.GetSqrPlaneDistanceTo(centre) <= attributes.SqrRadius)
                Freeze(mob);
        }
        RemoveFromScene();
    }

    public void Freeze(Mob aMob)
    {
        if (aMob.IsUnfreezable)
            return;

        var duration = GetAttributes<FrostNovaAttributes>().duration;
        // A buff of another class stored under Freezing matches neither case and is left as it is.
        switch (aMob.GetBuff(BuffTypes.Freezing))
        {
            case null:
                new FreezingBuff(duration).Attach(aMob);
                break;
            case FreezingBuff buff:
                buff.Free();
                // The longer duration wins: a buff of 5 s hit by a nova of 3 s keeps 5, while one
                // of 2 s is raised to 3.
                buff.duration = Math.Max(buff.duration, duration);
                buff.Apply();
                break;
        }
    }
}
