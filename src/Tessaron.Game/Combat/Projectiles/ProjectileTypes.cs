namespace Tessaron.Game.Combat.Projectiles;

/// <summary>The kinds of shot; each name is also that of a template.</summary>
public enum ProjectileTypes
{
    Arrow,
    CannonBall,
    MagicMissile,
    ArtilleryBall,
    FireArrow,
    IncinerationBall,
    IceMissile,
    ShadowMissile,
    IceMissile2,
}
