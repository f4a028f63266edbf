using Tessaron.Engine.Graphics;
using Tessaron.Game.Battlefield.Level;
using Tessaron.Game.Battlefield.Mobs;
using Tessaron.Game.Combat.Skills;
using Tessaron.Game.Combat.Skills.Catalogue;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Playtest.Players;

/// <summary>Casts one aimed skill where it does the most, and no more often than its cooldown allows.</summary>
/// <param name="lead">The seconds by which to aim ahead of the mobs.</param>
/// <param name="worth">What the skill does to a mob that it hits, from 0 to 1.</param>
public sealed class Caster(DamageSkill skill, float radius, float lead, Func<Mob, float> worth)
{
    /// <summary>How many mobs' worth a cast has to do.</summary>
    private const float Crowd = 3;

    /// <summary>A mob this near to doing harm is a crowd by itself.</summary>
    private const float LastStretch = 4;

    /// <summary>After this long with the skill ready, half a crowd will do.</summary>
    private const float Patience = 12;

    /// <summary>Lanes and changes of pace put mobs a little off where they were foreseen.</summary>
    private const float AimMargin = 0.85f;

    private readonly List<(Vector3 Place, float Worth)> marks = [];
    private float readyAt;

    /// <summary>One for each aimed skill that the current profile has.</summary>
    public static List<Caster> ForProfile()
    {
        List<Caster> casters = [];
        foreach (var type in Enum.GetValues<SkillTypes>().Where(ProfileManager.CurrentProfile!.HasSkill))
        {
            switch (SkillManager.GetSkillAttributes(type))
            {
                case FlameStrikeAttributes flame:
                    casters.Add(new(new FlameStrikeSkill(), flame.radius, 2, mob => Harm(mob, flame.damage)));
                    break;
                case MineAttributes mine:
                    casters.Add(new(new MineSkill(), mine.radius, 0.6f, mob => Harm(mob, mine.damage)));
                    break;
                case FrostNovaAttributes nova:
                    casters.Add(new(new FrostNovaSkill(), nova.radius, 0.9f, Hold));
                    break;
            }
        }

        return casters;

        static float Harm(Mob mob, float damage) => mob.isInvulnerable ? 0 : MathF.Min(mob.Health / damage, 1);

        static float Hold(Mob mob) => mob.IsUnfreezable || !IsUnderFire(mob) ? 0 : mob.HealthPercentage;
    }

    public bool TryCast(LevelController level, Approaches approaches)
    {
        if (level.gameTimer < readyAt)
            return false;

        marks.Clear();
        foreach (var mob in level.mobList)
        {
            var isUrgent = mob.IsBoss || approaches.DistanceOf(mob) < LastStretch + mob.Speed * lead;
            marks.Add((Approaches.Foresee(mob, lead), worth(mob) * (isUrgent ? Crowd : 1)));
        }

        var (target, best) = (Vector3.Zero, 0f);
        foreach (var (centre, _) in marks)
        {
            var sum = 0f;
            foreach (var mark in marks)
                sum += Vector3.Distance(mark.Place, centre) <= radius * AimMargin ? mark.Worth : 0;
            if (sum > best)
                (target, best) = (centre, sum);
        }

        if (best < (level.gameTimer > readyAt + Patience ? Crowd / 2 : Crowd) || !CastAt(target))
            return false;

        readyAt = level.gameTimer + skill.Cooldown;
        return true;
    }

    private static bool IsUnderFire(Mob mob)
    {
        foreach (var tower in GlobalManager.currentLevelController!.towerList)
        {
            if (tower.Targets.Contains(mob))
                return true;
        }

        return false;
    }

    /// <summary>Aims as a finger does, so that the skill itself says where it may land.</summary>
    private bool CastAt(Vector3 target)
    {
        skill.OnActive(true);
        skill.OnMove(Camera.Main!.WorldToScreenPoint(target).AsVector2());
        var isAllowed = skill.IsAvailable;
        skill.OnPress(isDown: false);
        return isAllowed;
    }
}
