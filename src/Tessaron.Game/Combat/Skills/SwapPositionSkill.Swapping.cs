/*
 * Carries out the swap once both picks are made. The first tower goes to the second pick's place;
 * a second tower comes back the other way, while a free site becomes the tower's new site.
 * Positions and construction sites change together, and trails are thrown along the way.
 */
namespace Tessaron.Game.Combat.Skills;

public sealed partial class SwapPositionSkill
{
    private const float TrailStartHeight = 2;
    private const float TrailEndHeight = 0.07f;
    private const float TrailSwerve = 2;
    private const float TrailFlightTime = 0.4f;
    private const float TrailLingerTime = 1;

    private static readonly Quaternion QUATERNION_90_CW = Rotations.About(Vector3.UnitY, 90);

    public override void Perform()
    {
        // The swap must come first, because base.Perform ends in Reset, which clears both picks.
        SwapPosition();
        base.Perform();
    }

    private static void ThrowTrail(Vector3 from, Vector3 to)
    {
        var start = from + Vector3.UnitY * TrailStartHeight;
        var end = to + Vector3.UnitY * TrailEndHeight;
        var half = (end - start) / 2;
        // The curve's middle point is pushed sideways from the midpoint by a quarter turn of the
        // flight direction. The opposite flight is pushed to the opposite side, so the two trails
        // of an exchange bow apart.
        var middle = start + half + Vector3.Transform(half.Normalized() * TrailSwerve, QUATERNION_90_CW);
        PoolManager
            .SpawnAt(start, EffectTypes.SwapTrail)
            ?.BezierThrow(start, middle, end, TrailFlightTime, TrailLingerTime, EffectTypes.SwapFinish);
    }

    private void SwapPosition()
    {
        if (object1 is not { } tower || object2 is null)
            return;

        // Both positions are taken before anything moves, since the tower's own is overwritten
        // before the other tower needs it.
        var (from, to) = (tower.Transform.Position, object2.Transform.Position);
        AudioController.PlaySwapPositionSound();
        ThrowTrail(from, to);
        tower.Transform.Position = to;
        if (object2 is BaseTower other)
        {
            ThrowTrail(to, from);
            other.Transform.Position = from;
            (tower.ConstructionSite, other.ConstructionSite) = (other.ConstructionSite, tower.ConstructionSite);
        }
        else if (object2 is ConstructionSite site)
        {
            // The old site is freed before its reference is replaced. An active site owner marks a
            // free site, which is what HighlightSwapableObjects looks for; in an exchange of
            // towers both sites stay occupied, so just the references change hands.
            tower.ConstructionSite?.Owner.SetActive(true);
            tower.ConstructionSite = site;
            site.Owner.SetActive(false);
        }
        ZRKAnalytics.UseAbility(Type, to);
    }
}
