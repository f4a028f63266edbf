/*
 * Checks on each step whether a mob has come within the detonation radius, and if so blasts the
 * mobs within the separate damage radius and leaves the scene. MineSkill carries the mine while it
 * is inactive, and dropping it on a road activates it.
 */
namespace Tessaron.Game.Combat.Skills;

/// <summary>Lies on a road until a mob comes near, and then hurts every mob around it.</summary>
public sealed class Mine : BaseSkill
{
    public required SceneObject geometry;
    public AudioClip? detonateSound;
    public float detonateSoundVolume = 1;

    public override SkillTypes Type => SkillTypes.Mine;

    public override void Reset()
    {
        base.Reset();
        // Explode hides the geometry, so a reused mine must show it again.
        geometry.SetActive(true);
    }

    protected override void OnStep()
    {
        // Keeps a mine that is still under the finger from going off.
        if (!IsActive)
            return;

        var attributes = GetAttributes<MineAttributes>();
        var centre = Transform.Position;
        foreach (var mob in LiveMobs.NewestFirst)
        {
            if (mob.GetSqrPlaneDistanceTo(centre) > attributes.SqrDetonateRadius)
                continue;

            Explode(attributes);
            // Leaving the loop here limits the mine to one explosion, however many mobs are near.
            return;
        }
    }

    private void Explode(MineAttributes attributes)
    {
        AudioController.PlaySound(detonateSound, detonateSoundVolume);
        LiveMobs.Blast(Transform.Position, attributes.SqrRadius, attributes.damage);
        PoolManager.SpawnAt(geometry.Transform.Position, EffectTypes.MineExplosion);
        geometry.SetActive(false);
        RemoveFromScene();
    }
}
