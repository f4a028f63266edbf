/*
 * Steers a two-part gun on each step: the carriage turns about the vertical axis and the cannon
 * tilts. CorrectGun aims at the first target in the list, or turns both parts back to the
 * rotations recorded in OnWake when the list is empty. Aiming sets a flag for each part, and
 * Attack lets a shot through when both are set. A second pair of flags tells which parts still
 * have to return to rest.
 */
namespace Tessaron.Game.Combat.Towers;

/// <summary>A tower whose gun must turn to its target before it fires, and turns back to rest without one.</summary>
public sealed class Artillery : BaseTower
{
    /// <summary>Turns about the vertical axis. All rates are in degrees a second.</summary>
    public required Transform carriage;
    public float carriageBackRotateRate = 45;
    public float carriageAimRotateRate = 45;

    /// <summary>A child of the carriage that tilts.</summary>
    public required Transform cannon;
    public float cannonBackRotateRate = 45;
    public float cannonAimRotateRate = 45;

    /// <summary>The tolerance: degrees for the carriage, the quaternion's x for the cannon.</summary>
    public float aimAngleEpsilon = 0.1f;

    private Quaternion defaultCarriageRotation = Quaternion.Identity;
    private Quaternion defaultCannonRotation = Quaternion.Identity;
    /// <summary>
    /// Both start as restored, so a gun that has not aimed yet is left where it stands.
    /// </summary>
    private bool isCarriageRestored = true;
    private bool isCannonRestored = true;
    private bool isCarriageAimed;
    private bool isCannonAimed;

    public void CorrectGun()
    {
        // A frozen gun neither follows its target nor returns to rest.
        if (isFrozen)
            return;

        if (targetsList.Count == 0)
            RestoreGunPosition();
        else
            DirectGunOn(targetsList[0]);
    }

    public void DirectGunOn(Mob? aTarget)
    {
        // Without a living target the gun and its flags stay as they are.
        if (aTarget is not { IsDead: false })
            return;

        var aim = aTarget.Body.Position;
        var line = aim - carriage.Position;
        // The height is dropped so that the carriage turns without tilting.
        var yaw = Rotations.Look(line with { Y = 0 });
        // The turn is limited by the rate: 45 degrees a second over a step of 0.02 s allows 0.9
        // degrees.
        var turned = Rotations.Towards(carriage.LocalRotation, yaw, carriageAimRotateRate * Time.Delta);
        isCarriageAimed = Rotations.Angle(turned, yaw) <= aimAngleEpsilon;
        carriage.LocalRotation = isCarriageAimed ? yaw : turned;

        // Measured after the carriage has turned, because the cannon is its child and may have
        // moved with it.
        line = aim - cannon.Position;
        // The carriage already supplies the heading, so the cannon needs just height against
        // horizontal distance: a line of (3, 2, 4) becomes (0, 2, 5).
        var pitch = Rotations.Look(new Vector3(0, line.Y, (line with { Y = 0 }).Length()));
        turned = Rotations.Towards(cannon.LocalRotation, pitch, cannonAimRotateRate * Time.Delta);
        // For a pure tilt, x is the sine of half the angle, so near the level 0.1 allows about
        // 11.5 degrees, far more than the carriage's 0.1 degrees.
        isCannonAimed = MathF.Abs(turned.X - pitch.X) <= aimAngleEpsilon;
        cannon.LocalRotation = isCannonAimed ? pitch : turned;

        // From here on both parts have a way back to rest, which RestoreGunPosition takes once the
        // targets are gone.
        isCarriageRestored = isCannonRestored = false;
    }

    public void RestoreGunPosition()
    {
        // Each part has its own flag, so one that has arrived stays still while the other goes on
        // turning.
        if (!isCarriageRestored)
            isCarriageRestored = TurnBack(carriage, defaultCarriageRotation, carriageBackRotateRate);
        if (!isCannonRestored)
            isCannonRestored = TurnBack(cannon, defaultCannonRotation, cannonBackRotateRate);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Recorded before aiming changes the rotations, so the gun returns to the pose it was set
        // up with.
        defaultCarriageRotation = carriage.LocalRotation;
        defaultCannonRotation = cannon.LocalRotation;
    }

    protected override void OnStep()
    {
        base.OnStep();
        // The gun is corrected after the base step, so whatever that step does still sees the aim
        // of the step before.
        CorrectGun();
    }

    protected override void Attack()
    {
        if (isCarriageAimed && isCannonAimed)
            base.Attack();
    }

    private static bool TurnBack(Transform part, Quaternion rest, float rate)
    {
        // At 45 degrees a second, a part that is 90 degrees off takes about 2 s to come to rest.
        part.LocalRotation = Rotations.Towards(part.LocalRotation, rest, rate * Time.Delta);
        return Rotations.AreEqual(part.LocalRotation, rest);
    }
}
