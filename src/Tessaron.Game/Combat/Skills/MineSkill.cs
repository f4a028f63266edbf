namespace Tessaron.Game.Combat.Skills;

/// <summary>Carries an unarmed <see cref="Mine"/> under the finger, and arms it when it is dropped on a road.</summary>
public sealed class MineSkill() : DamageSkill(SkillTypes.Mine, [TrackPair.TRACK_PAIR_TAG])
{
    private Mine? mine;

    protected override float Radius => GetAttributes<MineAttributes>().radius;

    public override void Reset()
    {
        base.Reset();
        PoolManager.Despawn(mine);
        mine = null;
    }

    public override void OnMove(Vector2 aCurrentPosition)
    {
        base.OnMove(aCurrentPosition);
        if (IsActive)
            mine ??= PoolManager.Spawn(Type) as Mine;
        mine?.Transform.Position = targetPosition;
    }

    protected override BaseSkill? TakeSceneObject()
    {
        var carried = mine;
        mine = null;
        return carried;
    }
}
